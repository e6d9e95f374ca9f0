using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>A decoded picture. Its pixels live for as long as anything refers to it.</summary>
public sealed class Texture : IArtwork
{
    private const long MostPixels = 40_000_000;
    private const float LongestKeptSide = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKImage image;

    private Texture(SKImage image) => this.image = image;

    /// <summary>Null when the bytes are no picture, or an absurdly large one. May run on any thread.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        using var full = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (full is null)
        {
            return null;
        }

        // Shrinking a photograph here, not when it is first drawn, spares both the frame and the memory.
        var zoom = Math.Min(1, LongestKeptSide / Math.Max(full.Width, full.Height));
        using var kept = full.Resize(new SKSizeI(Math.Max(1, (int)(full.Width * zoom)), Math.Max(1, (int)(full.Height * zoom))), Smooth);
        return kept is null ? null : new Texture(SKImage.FromBitmap(kept));
    }

    void IArtwork.Render(SKCanvas canvas, SKSize size, SKColor color)
    {
        using var paint = Colors.Tinting(color);
        canvas.DrawImage(image, SKRect.Create(size).AspectFit(image.Info.Size), Smooth, paint);
    }
}
