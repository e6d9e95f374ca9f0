/*
 * Margins on four sides, added up per axis for measuring or taken off a rectangle.
 */
using SkiaSharp;

namespace Tumelin.Engine.Layout;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// Insets of 8 and 8 leave a width of 10 at 0, not -6.
    /// </summary>
    public SKRect Shrink(SKRect rect) =>
        SKRect.Create(rect.Left + Left, rect.Top + Top, Math.Max(0, rect.Width - Horizontal), Math.Max(0, rect.Height - Vertical));
}
