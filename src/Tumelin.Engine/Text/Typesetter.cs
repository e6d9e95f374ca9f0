using Tumelin.Engine.Drawing;

namespace Tumelin.Engine.Text;

/// <summary>A text and the room it has. <paramref name="Height"/> may be infinite.</summary>
internal readonly record struct TextBox(string Text, TextStyle Style, TextAlign Align, float Width, float Height, int MaxLines);

/// <summary>Fits texts into boxes and keeps the recent results, so labels hold no layout of their own.</summary>
internal sealed class Typesetter
{
    private const int LongestText = 4000;
    private const int LongestLine = 200;
    private const int MostParagraphs = 200;
    private const int EntryCost = 50;
    private const int Budget = 30_000;

    private static readonly float[] ShrinkSteps = [1, 0.9f, 0.8f, 0.7f];

    private readonly FrameCache<TextBox, ShapedText> cache = new(Fit, text => EntryCost + text.Length);

    public ShapedText Set(TextBox box) => cache[box];

    public void EndFrame() => cache.EndFrame(Budget);

    /// <summary>Wraps; failing that, shrinks; failing that, ends in an ellipsis.</summary>
    private static ShapedText Fit(TextBox box)
    {
        var text = Prepare(box.Text, (int)Math.Min(LongestText, (long)LinesAt(ShrinkSteps[^1]) * LongestLine));
        foreach (var step in ShrinkSteps)
        {
            if (Shape(step, maxLines: null) is var whole && whole.LineCount <= LinesAt(step))
            {
                return whole;
            }
        }

        return Shape(ShrinkSteps[^1], LinesAt(ShrinkSteps[^1]));

        ShapedText Shape(float step, int? maxLines) =>
            new(text, box.Style.Font, box.Style.Size * step, box.Align, Math.Max(box.Width, box.Style.Size), maxLines);

        int LinesAt(float step) =>
            (int)Math.Clamp((box.Height + 1) / (box.Style.Size * step * TextStyle.LineHeight), 1, Math.Min(box.MaxLines, LongestText));
    }

    private static string Prepare(string text, int longest)
    {
        // What could never be shown is not worth shaping.
        var paragraphs = DisplayText.Clean(text.AsSpan(0, Math.Min(text.Length, longest))).Split('\n', MostParagraphs + 1);
        var clean = string.Join('\n', paragraphs.Take(MostParagraphs)) + (text.Length > longest || paragraphs.Length > MostParagraphs ? "…" : "");
        return DisplayText.WithNumbersSetOff(DisplayText.WithPersianDigits(clean.Trim(' ')));
    }
}
