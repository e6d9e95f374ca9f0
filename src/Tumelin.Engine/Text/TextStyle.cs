namespace Tumelin.Engine.Text;

public readonly record struct TextStyle(Font Font, float Size)
{
    /// <summary>Line pitch as a multiple of the size.</summary>
    internal const float LineHeight = 1.56f;
}
