using SkiaSharp;
using Svg.Skia;
using Tumelin.Engine.Platform;

namespace Tumelin.Engine.Drawing;

/// <summary>An SVG drawing, read at its first use and shown in its own proportions.</summary>
internal sealed class VectorSprite(string path, Func<Stream> open) : Sprite, IArtwork
{
    private readonly Lazy<SKPicture> drawing = new(() => Read(open));
    private volatile bool preloading;
    private volatile bool unreadable;

    public void ExpectPreload() => preloading = true;

    /// <summary>A picture that can't be read is logged once, here, and left out from then on.</summary>
    public void Preload(ILog log)
    {
        try
        {
            _ = drawing.Value;
        }
        catch (Exception failure)
        {
            log.Error($"The picture {path} can't be read: {failure.Message}");
            unreadable = true;
        }

        preloading = false;
    }

    public void Render(SKCanvas canvas, SKSize size, SKColor color)
    {
        if (unreadable)
        {
            return;
        }

        var picture = drawing.Value;
        var place = SKRect.Create(size).AspectFit(picture.CullRect.Size);
        using var paint = Colors.Tinting(color);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / picture.CullRect.Width);
        canvas.DrawPicture(picture, paint);
    }

    internal override void Paint(Painter painter, SKRect rect, SKColor tint)
    {
        if (preloading)
        {
            painter.PaintAgainSoon();
        }
        else
        {
            painter.Draw(this, rect, tint);
        }
    }

    private static SKPicture Read(Func<Stream> open)
    {
        using var stream = open();
        using var svg = new SKSvg();
        var loaded = svg.Load(stream) ?? throw new InvalidDataException("The picture is no SVG drawing.");

        // A copy of the drawing commands alone lets the parsed document go.
        using var commands = loaded.Serialize();
        return SKPicture.Deserialize(commands);
    }
}
