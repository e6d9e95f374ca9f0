using System.Numerics;
using SkiaSharp;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Input;
using Tumelin.Engine.Layout;
using Tumelin.Engine.Scenes;
using Tumelin.Engine.Text;

namespace Tumelin.Engine.Ui;

/// <summary>One line of editable text in either direction.</summary>
public sealed class InputField : Graphic, IPressable, IDraggable, IUpdatable
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 2;

    private readonly TextEditor editor = new();
    private (string Text, ShapedText Shaped)? line;
    private string textBeforeEdit = "";
    private float slide;
    private float restingTime;
    private bool caretLit;

    /// <summary>Raised once for each edit that the player ends, with Enter or a press elsewhere. Any other edit is undone.</summary>
    public event Action<string>? EditEnded;

    public required TextStyle Style { get; init; }

    public required SKColor Color { get; init; }

    /// <summary>The colour of the caret and, thinned, of the selection.</summary>
    public required SKColor Accent { get; init; }

    public TextAlign TextAlign { get; init; } = TextAlign.Centre;

    /// <summary>Keeps the text away from the edges; a click there still starts an edit.</summary>
    public Insets Padding { get; init; }

    public int MaxLength { get; init; } = 200;

    /// <summary>Makes of any text what the field may hold.</summary>
    public Func<string, string> Filter { get; init; } = text => text;

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.Reset(textBeforeEdit = value);
            Touch();
        }
    }

    public bool IsFocused => Stage.Input.Focus == this;

    public bool IsHovered { get; private set; }

    /// <summary>Where the caret stands, from the field's left edge.</summary>
    public float CaretX => TextLeft() + Shaped.CaretX(ShownPosition(editor.Caret));

    PointerShape IPressable.Shape => PointerShape.Text;

    private ShapedText Shaped
    {
        get
        {
            if (line is not { } known || known.Text != Text)
            {
                // Each character is swapped for one of the same length, so positions hold in both strings.
                var shown = DisplayText.Clean(Text[..ShownPosition(Text.Length)].Replace('\r', ' ')).Replace('\n', ' ');
                line = known = (Text, new ShapedText(DisplayText.WithPersianDigits(shown), Style.Font, Style.Size, TextAlign.Left, width: null, maxLines: null));
            }

            return known.Shaped;
        }
    }

    /// <summary>Shows the text, unless an edit is under way: that goes on, and falls back on this text if it is undone.</summary>
    public void Refresh(string text)
    {
        textBeforeEdit = text;
        if (!IsFocused)
        {
            Text = text;
        }
    }

    void IPressable.Hover(bool over) => IsHovered = over;

    void IPressable.Press(Vector2 point)
    {
        MoveCaretTo(point, select: false);
        Stage.Input.SetFocus(this);
    }

    void IDraggable.Drag(Vector2 point, Vector2 step) => MoveCaretTo(point, select: true);

    internal void Insert(string typed)
    {
        editor.Insert(typed, Filter, MaxLength);
        Touch();
    }

    internal void Key(EditKey key, bool shift)
    {
        switch (key)
        {
            case EditKey.Left or EditKey.Right:
                Step(forward: key == (Shaped.IsRightToLeft ? EditKey.Left : EditKey.Right), shift);
                break;
            case EditKey.Home or EditKey.End:
                editor.MoveTo(key == EditKey.Home ? 0 : Text.Length, shift);
                break;
            case EditKey.SelectAll:
                editor.MoveTo(0, select: false);
                editor.MoveTo(Text.Length, select: true);
                break;
            case EditKey.Backspace:
                editor.Backspace();
                break;
            case EditKey.Delete:
                editor.Delete();
                break;
            case EditKey.Copy when editor.HasSelection:
                Device.Clipboard.Text = Text[editor.SelectionStart..editor.SelectionEnd];
                break;
            case EditKey.Cut when editor.HasSelection:
                Key(EditKey.Copy, shift);
                editor.Delete();
                break;
            case EditKey.Paste:
                Insert(Device.Clipboard.Text);
                break;
            case EditKey.Enter:
                Stage.Input.SetFocus(null);
                break;
        }

        Touch();
    }

    internal void EndEdit()
    {
        textBeforeEdit = Text;
        Touch();
        EditEnded?.Invoke(Text);
    }

    internal void Revert() => Text = textBeforeEdit;

    internal override void Paint(Painter painter)
    {
        using var clip = painter.Clip(Padding.Shrink(painter.Area));
        var left = TextLeft();
        var band = TextAlign.Place(new SKSize(0, Style.Size * 1.4f), painter.Area);
        if (IsFocused && editor.HasSelection)
        {
            foreach (var span in Shaped.Spans(ShownPosition(editor.SelectionStart), ShownPosition(editor.SelectionEnd)))
            {
                painter.Fill(band with { Left = left + span.Left, Right = left + span.Right }, 0, Accent.WithAlpha(0x48));
            }
        }

        Shaped.Paint(painter, new SKPoint(left, painter.Area.MidY - (Shaped.Size.Height / 2)), Color);
        if (IsFocused && caretLit)
        {
            painter.Fill(SKRect.Create(CaretX - (CaretWidth / 2), band.Top, CaretWidth, band.Height), CaretWidth, Accent);
        }
    }

    protected override void OnDisable()
    {
        if (IsFocused)
        {
            Stage.Input.DropEdit();
        }
    }

    void IUpdatable.OnUpdate()
    {
        if (IsFocused)
        {
            restingTime += Stage.FrameTime;
            Change(ref caretLit, restingTime % (2 * BlinkSeconds) < BlinkSeconds);
        }
    }

    /// <summary>Code may set a longer text than can be typed; the rest of it is not shown.</summary>
    private int ShownPosition(int position) => Math.Min(position, MaxLength);

    private void Step(bool forward, bool select)
    {
        var target = editor.HasSelection && !select
            ? forward ? editor.SelectionEnd : editor.SelectionStart
            : forward ? editor.NextStop : editor.PreviousStop;
        editor.MoveTo(target, select);
    }

    private void MoveCaretTo(Vector2 point, bool select)
    {
        var x = Node.ScreenTransform.Unmap(point).X - TextLeft();

        // From the end: where several stops share a place, as in a ligature, the last is the one that is meant.
        var stops = editor.Stops.Where(stop => stop <= MaxLength).Reverse();

        // Beside the text, take the end that lies on that side, whatever the direction of its last word.
        var nearest = x < 0 || x > Shaped.Size.Width
            ? x < 0 == Shaped.IsRightToLeft ? Text.Length : 0
            : stops.MinBy(stop => Math.Abs(Shaped.CaretX(stop) - x));
        editor.MoveTo(nearest, select);
        Touch();
    }

    /// <summary>Where the text starts. One that is too long slides just far enough to show the caret, or at rest its beginning.</summary>
    private float TextLeft()
    {
        var room = SKRect.Inflate(Padding.Shrink(SKRect.Create(Node.Size)), -CaretWidth, 0);
        if (Shaped.Size.Width <= room.Width)
        {
            return slide = TextAlign.Place(Shaped.Size, room).Left;
        }

        var caret = Shaped.CaretX(IsFocused ? ShownPosition(editor.Caret) : 0);
        slide = Math.Min(Math.Max(slide, room.Left - caret), room.Right - caret);
        return slide = Math.Min(Math.Max(slide, room.Right - Shaped.Size.Width), room.Left);
    }

    private void Touch()
    {
        (restingTime, caretLit) = (0, true);
        Node.Redraw();
    }
}
