/*
 * Takes the picture's size and layout from the dump's big-endian header, then reads pixels from
 * the byte array only when asked. SavePng goes through the same indexer to cut out an area.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Tumelin.Testing.Window;

/// <summary>A screen's pixels, read from an X window dump with four bytes to a pixel.</summary>
public sealed class Screenshot
{
    private const int ColourEntryLength = 12;

    private readonly byte[] dump;
    /// <summary>
    /// Offset of the first pixel: the header's length plus twelve bytes for each colour entry, so
    /// 160 and 256 give 3232.
    /// </summary>
    private readonly int start;
    private readonly int rowLength;

    public Screenshot(byte[] dump)
    {
        this.dump = dump;
        (Width, Height, rowLength, start) = (Field(4), Field(5), Field(12), Field(0) + (Field(19) * ColourEntryLength));

        int Field(int position) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * position));
    }

    public int Width { get; }

    public int Height { get; }

    public SKColor this[SKPointI at] => new SKColor(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(start + (at.Y * rowLength) + (4 * at.X)))).WithAlpha(255);

    public void SavePng(string path, SKRectI area)
    {
        using var picture = new SKBitmap(area.Width, area.Height);
        // Turns a running index into a column and a row: with a width of 450, index 451 is (1, 1)
        // from the area's corner.
        picture.Pixels = [.. Enumerable.Range(0, area.Width * area.Height).Select(i => this[area.Location + new SKPointI(i % area.Width, i / area.Width)])];
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
