using SkiaSharp;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Layout;

namespace Tumelin.Engine.Text;

/// <summary>Shaped text in any mix of scripts. It reads no markup and never leaves its rectangle.</summary>
public sealed class Label : Graphic
{
    public required TextStyle Style { get; init; }

    public string Text { get; set => Change(ref field, value, resizes: true); } = "";

    public SKColor Color { get; set => Change(ref field, value); }

    public TextAlign TextAlign { get; init; } = TextAlign.Centre;

    public int MaxLines { get; init; } = int.MaxValue;

    // The spare unit keeps rounding from wrapping a text that is then given exactly its own width.
    internal override SKSize? Measure(float width) => Set(width, float.PositiveInfinity).Size + new SKSize(1, 0);

    internal override void Paint(Painter painter)
    {
        if (Text.Length > 0)
        {
            var shaped = Set(painter.Area.Width, Node.Placement.Height == Length.Fit ? float.PositiveInfinity : painter.Area.Height);
            shaped.Paint(painter, TextAlign.Place(shaped.Size, painter.Area).Location, Color);
        }
    }

    private ShapedText Set(float width, float height) => Stage.Typesetter.Set(new TextBox(Text, Style, TextAlign, width, height, MaxLines));
}
