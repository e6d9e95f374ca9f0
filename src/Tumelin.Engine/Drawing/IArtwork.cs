using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>Something costly to draw that never changes, so its pixels can be kept.</summary>
internal interface IArtwork
{
    /// <summary>Draws from the canvas's origin.</summary>
    void Render(SKCanvas canvas, SKSize size, SKColor color);
}
