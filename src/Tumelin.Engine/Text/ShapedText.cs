using SkiaSharp;
using Topten.RichTextKit;
using Tumelin.Engine.Drawing;

namespace Tumelin.Engine.Text;

/// <summary>Text that was joined, ordered and broken into lines. Its coordinates start at the top left of its own extent.</summary>
internal sealed class ShapedText : IArtwork
{
    /// <summary>Room around the extent for the tails and marks that reach out of it.</summary>
    private const float Bleed = 3;

    /// <summary>A line keeps much room for descenders, so its letters look centred only when set this share of the size lower.</summary>
    private const float OpticalDrop = 0.07f;

    private static readonly TextPaintOptions Smooth = new() { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };

    private readonly TextBlock block;
    private readonly Style own;

    /// <summary>The style of the runs that come from the system's fonts; null when there are none.</summary>
    private readonly Style? borrowed;
    private readonly float left;
    private readonly float drop;

    static ShapedText() => FontFallback.CharacterMatcher = new SystemFonts();

    /// <param name="width">Null for one endless line, whose extent then includes the blanks at its end.</param>
    public ShapedText(string text, Font font, float size, TextAlign align, float? width, int? maxLines)
    {
        (IsRightToLeft, drop) = (DisplayText.IsRightToLeft(text), size * OpticalDrop);
        block = new TextBlock
        {
            FontMapper = font.Mapper,
            MaxWidth = width,
            MaxLines = maxLines,
            BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = align switch { TextAlign.Left => TextAlignment.Left, TextAlign.Centre => TextAlignment.Center, _ => TextAlignment.Right },
        };
        block.AddText(text, own = new Style { FontSize = size, FontWeight = font.Typeface.FontWeight });
        foreach (var run in Runs.Where(run => run.Typeface != font.Typeface))
        {
            run.Style = borrowed ??= new Style { FontSize = size };
        }

        var runs = Runs.Where(run => width is null || run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        left = runs.Select(run => run.XCoord).DefaultIfEmpty().Min();
        Size = new SKSize(runs.Select(run => run.XCoord + run.Width).DefaultIfEmpty().Max() - left, block.MeasuredHeight);
    }

    public SKSize Size { get; }

    public bool IsRightToLeft { get; }

    public int LineCount => block.LineCount;

    public int Length => block.Length;

    public IEnumerable<FontRun> Runs => block.Lines.SelectMany(line => line.Runs);

    public void Paint(Painter painter, SKPoint topLeft, SKColor color) =>
        painter.Draw(this, SKRect.Inflate(SKRect.Create(topLeft + new SKPoint(0, drop), Size), Bleed, Bleed), color);

    /// <summary>Where a caret stands at this position of the string: against the character before it, as that is where typing goes on.</summary>
    public float CaretX(int position)
    {
        var index = block.CharacterToCodePointIndex(position);
        var run = Runs.FirstOrDefault(run => run.Start <= Math.Max(0, index - 1) && Math.Max(0, index - 1) < run.End);
        return run is null ? 0 : run.GetXCoordOfCodePointIndex(index) - left;
    }

    /// <summary>The stretches that a range of the string covers; mixed directions can make several.</summary>
    public IEnumerable<(float Left, float Right)> Spans(int from, int to)
    {
        var (start, end) = (block.CharacterToCodePointIndex(from), block.CharacterToCodePointIndex(to));
        foreach (var run in Runs.Where(run => run.Start < end && start < run.End))
        {
            var one = run.GetXCoordOfCodePointIndex(Math.Max(start, run.Start)) - left;
            var other = run.GetXCoordOfCodePointIndex(Math.Min(end, run.End)) - left;
            yield return (Math.Min(one, other), Math.Max(one, other));
        }
    }

    void IArtwork.Render(SKCanvas canvas, SKSize size, SKColor color)
    {
        // Our letters are drawn white and then tinted: Skia would thin dark ones, and they are to weigh the same in every colour.
        using var tint = Colors.Tinting(color);
        canvas.SaveLayer(tint);
        PaintRuns(canvas, ownColor: SKColors.White, borrowedColor: SKColors.Empty);
        canvas.Restore();

        // A tint would blot out an emoji. As a text colour it reaches only the glyphs that have none of their own.
        if (borrowed is not null)
        {
            PaintRuns(canvas, ownColor: SKColors.Empty, borrowedColor: color);
        }
    }

    private void PaintRuns(SKCanvas canvas, SKColor ownColor, SKColor borrowedColor)
    {
        own.TextColor = ownColor;
        borrowed?.TextColor = borrowedColor;
        block.Paint(canvas, new SKPoint(Bleed - left, Bleed), Smooth);
    }
}
