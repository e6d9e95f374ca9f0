using System.Globalization;
using SkiaSharp;
using Tumelin.Engine.Drawing;

namespace Tumelin.Engine.Text;

/// <summary>Centred text drawn one glyph per character, left to right, with no joining and no reordering.</summary>
public abstract class PlainLabel : Graphic
{
    private const float SmallestZoom = 0.7f;

    private Page? page;

    public required TextStyle Style { get; init; }

    public required SKColor Color { get; init; }

    /// <summary>The text as stored.</summary>
    public string BaseText { get; set => Change(ref field, value); } = "";

    /// <summary>The characters to draw, in lines that end with a line feed.</summary>
    protected abstract string DrawnText { get; }

    internal override void Paint(Painter painter)
    {
        if (page is null || page.Source != BaseText || page.Size != painter.Area.Size)
        {
            page = new Page(BaseText, painter.Area.Size, DrawnText, Style);
        }

        painter.Draw(page, painter.Area, Color);
    }

    /// <summary>Wraps the stored text in the label's width, after blanks where it can, and tells where each line starts.</summary>
    protected IReadOnlyList<int> GetLineStarts()
    {
        using var font = CreateFont(Style);
        var (text, room) = (BaseText, Node.Size.Width);
        List<int> starts = [0];
        var (width, wordStart, wordWidth) = (0f, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            var advance = char.IsSurrogate(text[i]) ? Style.Size / 2 : font.MeasureText(text.AsSpan(i, 1));
            if (text[i] == '\n')
            {
                starts.Add(i + 1);
                (width, wordStart, wordWidth) = (0, i + 1, 0);
                continue;
            }

            if (char.IsWhiteSpace(text[i]))
            {
                (width, wordStart, wordWidth) = (width + advance, i + 1, 0);
                continue;
            }

            if (width + advance > room && i > starts[^1] && !char.IsLowSurrogate(text[i]))
            {
                (wordStart, wordWidth) = wordStart > starts[^1] ? (wordStart, wordWidth) : (i, 0);
                starts.Add(wordStart);
                width = wordWidth;
            }

            width += advance;
            wordWidth += advance;
        }

        return starts;
    }

    private static SKFont CreateFont(TextStyle style) => new(style.Font.Typeface, style.Size) { Subpixel = true, Hinting = SKFontHinting.None };

    private sealed record Page(string Source, SKSize Size, string Drawn, TextStyle Style) : IArtwork
    {
        public void Render(SKCanvas canvas, SKSize size, SKColor color)
        {
            using var font = CreateFont(Style);
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            var pitch = Style.Size * TextStyle.LineHeight;
            var all = DisplayText.Clean(Drawn).Split('\n');
            var lines = all.Take(Math.Max(1, (int)(size.Height / (pitch * SmallestZoom)))).Select(WithoutInvisibles).ToArray();
            if (lines.Length < all.Length)
            {
                // The lines come in visual order, so a right-to-left one ends on the left.
                lines[^1] = DisplayText.IsRightToLeft(lines[^1]) ? "…" + lines[^1] : lines[^1] + "…";
            }

            canvas.Translate(size.Width / 2, size.Height / 2);
            canvas.Scale(Math.Min(1, Math.Min(size.Height / (pitch * lines.Length), size.Width / lines.Max(line => font.MeasureText(line)))));
            var baseline = (-pitch * lines.Length / 2) - font.Metrics.Ascent;
            foreach (var line in lines)
            {
                canvas.DrawText(line, 0, baseline, SKTextAlign.Center, font, paint);
                baseline += pitch;
            }
        }

        // Fonts give marks such as the zero-width non-joiner a visible glyph, counting on a shaper to hide it.
        private static string WithoutInvisibles(string line) => string.Concat(line.Trim().Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.Format));
    }
}
