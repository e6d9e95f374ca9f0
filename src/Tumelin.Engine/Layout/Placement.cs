using SkiaSharp;

namespace Tumelin.Engine.Layout;

/// <summary>
/// How a node finds its rectangle. The anchors, fractions of the parent from its top left, mark out a region (in a
/// <see cref="Flow"/> the node's slot does); the margin comes off; the node takes its size and is aligned in the rest.
/// </summary>
public readonly record struct Placement(SKRect Anchors, Insets Margin, Length Width, Length Height, Alignment Align)
{
    public static Placement Fill => new(new SKRect(0, 0, 1, 1), default, Length.Fill, Length.Fill, Alignment.Centre);

    internal SKRect Anchored(SKSize parent) =>
        new(Anchors.Left * parent.Width, Anchors.Top * parent.Height, Anchors.Right * parent.Width, Anchors.Bottom * parent.Height);
}
