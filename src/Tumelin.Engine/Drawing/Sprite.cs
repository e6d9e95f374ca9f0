using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>What an image shows: a shape, a vector drawing or a downloaded picture.</summary>
public abstract class Sprite
{
    internal abstract void Paint(Painter painter, SKRect rect, SKColor tint);
}
