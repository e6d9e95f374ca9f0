namespace Tumelin.Engine.Layout;

/// <summary>A width or a height: so many units, all the room there is, or what the content needs.</summary>
public readonly record struct Length(float? Units, bool IsFill)
{
    public static Length Fill => new(null, true);

    public static Length Fit => new(null, false);

    public static implicit operator Length(float units) => new(units, false);
}
