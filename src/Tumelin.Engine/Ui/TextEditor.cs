using System.Globalization;
using System.Text;
using Tumelin.Engine.Text;

namespace Tumelin.Engine.Ui;

/// <summary>One line of text with a caret and a selection, as positions in the string. It knows nothing of the screen.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    /// <summary>Every position the caret can stand at: never within a letter and its marks.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public int NextStop => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public int PreviousStop => Stops.LastOrDefault(stop => stop < Caret);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int position, bool select)
    {
        Caret = position;
        anchor = select ? anchor : position;
    }

    /// <summary>Puts the text in place of the selection, as far as the filter and the length allow.</summary>
    public void Insert(string typed, Func<string, string> filter, int maxLength)
    {
        var (head, tail) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var longer = filter(head + DisplayText.Clean(typed).Replace('\n', ' '));
        var length = Math.Min(longer.Length, Math.Max(head.Length, maxLength - tail.Length));
        head = longer[..(length < longer.Length && char.IsLowSurrogate(longer[length]) ? length - 1 : length)];
        Text = filter(head + tail);
        MoveTo(Math.Min(head.Length, Text.Length), select: false);
    }

    /// <summary>Takes back one character, so that a mark or a non-joiner goes without its letter.</summary>
    public void Backspace()
    {
        Rune.DecodeLastFromUtf16(Text.AsSpan(0, Caret), out _, out var length);
        RemoveSelectionOrUpTo(Caret - length);
    }

    public void Delete() => RemoveSelectionOrUpTo(NextStop);

    private void RemoveSelectionOrUpTo(int position)
    {
        anchor = HasSelection ? anchor : position;
        Text = Text[..SelectionStart] + Text[SelectionEnd..];
        MoveTo(SelectionStart, select: false);
    }
}
