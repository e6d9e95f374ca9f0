using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>A rounded rectangle in the image's colour.</summary>
/// <param name="lip">The height of a darker edge along the bottom, which makes the box look raised.</param>
public sealed class RoundedBox(float radius, float lip = 0) : Sprite
{
    private static readonly SKColor LipShade = new(0x1C, 0x08, 0x6E, 0x54);

    internal override void Paint(Painter painter, SKRect rect, SKColor tint)
    {
        if (lip > 0)
        {
            painter.Fill(rect with { Top = rect.Top + lip }, radius, Colors.Wash(tint, LipShade));
        }

        painter.Fill(rect with { Bottom = rect.Bottom - lip }, radius, tint);
    }
}
