using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>A whole texture, centred and in its own proportions.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    internal override void Paint(Painter painter, SKRect rect, SKColor tint) => painter.Draw(texture, rect, tint);
}
