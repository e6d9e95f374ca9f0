using SkiaSharp;

namespace Tumelin.Engine.Drawing;

/// <summary>A decoded picture. Its pixels live for as long as anything refers to it.</summary>
public sealed class Texture : IArtwork
{
    private const long MostStreamedPixels = 40_000_000;
    private const long MostOtherPixels = 4096 * 4096;
    private const int BandPixels = 8_000_000;
    private const float LongestKeptSide = 384;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKImage image;

    private Texture(SKImage image) => this.image = image;

    /// <summary>Null when the bytes are no picture, or an absurdly large one. May run on any thread.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > (Streams(codec, bytes) ? MostStreamedPixels : MostOtherPixels))
        {
            return null;
        }

        // Shrinking a photograph here, not when it is first drawn, spares both the frame and the memory.
        var zoom = Math.Min(1, LongestKeptSide / Math.Max(codec.Info.Width, codec.Info.Height));
        var size = new SKImageInfo(Math.Max(1, (int)(codec.Info.Width * zoom)), Math.Max(1, (int)(codec.Info.Height * zoom)));
        using var kept = SKSurface.Create(size);

        // A small file can unpack into a huge picture, so the codec shrinks it if it can, and a PNG is read in bands.
        var whole = codec.GetScaledDimensions(zoom);
        var bandHeight = codec.EncodedFormat == SKEncodedImageFormat.Png ? Math.Max(1, BandPixels / whole.Width) : whole.Height;
        kept.Canvas.Scale((float)size.Width / whole.Width, (float)size.Height / whole.Height);
        for (var top = 0; top < whole.Height; top += bandHeight)
        {
            var band = new SKRectI(0, top, whole.Width, Math.Min(whole.Height, top + bandHeight));
            using var rows = ReadBand(codec, new SKImageInfo(whole.Width, whole.Height), band);
            if (rows is null)
            {
                return null;
            }

            kept.Canvas.DrawImage(rows, band, Smooth);
        }

        return new Texture(kept.Snapshot());
    }

    void IArtwork.Render(SKCanvas canvas, SKSize size, SKColor color)
    {
        using var paint = Colors.Tinting(color);
        canvas.DrawImage(image, SKRect.Create(size).AspectFit(image.Info.Size), Smooth, paint);
    }

    /// <summary>Whether the rows come one after the other. In any other file the codec holds the whole picture while it reads.</summary>
    private static bool Streams(SKCodec codec, ReadOnlySpan<byte> file)
    {
        const int InterlaceFlag = 28;
        ReadOnlySpan<byte> progressiveMarker = [0xFF, 0xC2];
        return codec.EncodedFormat switch
        {
            SKEncodedImageFormat.Png => file[InterlaceFlag] == 0,
            SKEncodedImageFormat.Jpeg => file.IndexOf(progressiveMarker) < 0,
            _ => false,
        };
    }

    private static SKImage? ReadBand(SKCodec codec, SKImageInfo whole, SKRectI band)
    {
        using var rows = new SKBitmap(whole.WithSize(band.Size), SKBitmapAllocFlags.ZeroPixels);
        var result = band == whole.Rect ? codec.GetPixels(whole, rows.GetPixels()) : ReadPart();

        // Marked as final, the pixels go into the image without being copied.
        rows.SetImmutable();
        return result is SKCodecResult.Success or SKCodecResult.IncompleteInput ? SKImage.FromBitmap(rows) : null;

        SKCodecResult ReadPart()
        {
            var start = codec.StartIncrementalDecode(whole, rows.GetPixels(), rows.RowBytes, new SKCodecOptions(band));
            return start == SKCodecResult.Success ? codec.IncrementalDecode() : start;
        }
    }
}
