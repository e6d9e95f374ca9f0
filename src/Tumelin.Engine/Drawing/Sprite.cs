using SkiaSharp;
using Tumelin.Engine.Layout;

namespace Tumelin.Engine.Drawing;

/// <summary>What an image shows: a shape, a vector drawing or a downloaded picture.</summary>
public abstract class Sprite
{
    internal abstract void Paint(Painter painter, SKRect rect, SKColor tint);

    /// <summary>The largest rectangle of the picture's proportions in the middle of the room.</summary>
    private protected static SKRect Fit(SKSize picture, SKSize room)
    {
        var zoom = Math.Min(room.Width / picture.Width, room.Height / picture.Height);
        return Alignment.Centre.Place(new SKSize(picture.Width * zoom, picture.Height * zoom), SKRect.Create(room));
    }

    /// <summary>Null for white, which changes nothing.</summary>
    private protected static SKPaint? Tinting(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return new SKPaint { ColorFilter = filter };
    }
}
