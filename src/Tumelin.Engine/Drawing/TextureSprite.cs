using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>A whole texture, centred and in its own proportions.</summary>
public sealed class TextureSprite(Texture texture) : Sprite, IArtwork
{
    public Texture Texture => texture;

    void IArtwork.Render(SKCanvas canvas, SKSize size, SKColor color)
    {
        using var paint = Tinting(color);
        canvas.DrawImage(texture.Image, Fit(texture.Image.Info.Size, size), Texture.Smooth, paint);
    }

    internal override void Paint(Painter painter, SKRect rect, SKColor tint) => painter.Draw(this, rect, tint);
}
