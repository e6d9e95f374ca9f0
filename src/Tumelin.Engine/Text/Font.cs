using SkiaSharp;
using Topten.RichTextKit;

namespace Tumelin.Engine.Text;

/// <summary>One weight of a typeface, read at its first use. What it lacks comes from the system's fonts.</summary>
public sealed class Font
{
    private readonly Lazy<SKTypeface> typeface;

    internal Font(Func<Stream> open)
    {
        typeface = new(() =>
        {
            using var stream = open();
            using var data = SKData.Create(stream);
            return SKTypeface.FromData(data);
        });
        Mapper = new SingleFontMapper(this);
    }

    internal SKTypeface Typeface => typeface.Value;

    internal FontMapper Mapper { get; }

    /// <summary>Does the slow part of the first use, on any thread: reading the font and the shaper's tables.</summary>
    public void Preload(string sample) => _ = new ShapedText(sample, this, 16, TextAlign.Right, width: null, maxLines: 1);

    private sealed class SingleFontMapper(Font font) : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => font.Typeface;
    }
}
