using System.Text;

namespace Tumelin.Engine.Text;

/// <summary>Makes any text fit to be shaped for a Persian reader.</summary>
internal static class DisplayText
{
    private const char LeftToRightMark = '\u200E';
    private const char ThinSpace = '\u2009';
    private const char PersianZero = '۰';

    /// <summary>A text with any right-to-left letter in it reads from the right, even when it opens with a Latin word.</summary>
    public static bool IsRightToLeft(string text) => text.Any(IsRightToLeft);

    /// <summary>Leaves only whole characters that can be drawn, and line feeds.</summary>
    public static string Clean(ReadOnlySpan<char> text)
    {
        var clean = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            _ = rune.Value switch
            {
                '\r' => clean,
                '\n' or '\u2028' or '\u2029' => clean.Append('\n'),

                // The shaper throws on a direction isolate that spans a line break; a zero-width space keeps its place.
                >= '\u2066' and <= '\u2069' => clean.Append('\u200B'),
                _ when Rune.IsControl(rune) => clean.Append(' '),
                _ => clean.Append(rune),
            };
        }

        return clean.ToString();
    }

    /// <summary>Shows digits in their Persian form, except within a Latin word such as a code or an address. Lengths don't change.</summary>
    public static string WithPersianDigits(string text) => string.Create(text.Length, text, static (shown, text) =>
    {
        text.CopyTo(shown);
        foreach (var range in text.AsSpan().SplitAny(' ', '\n'))
        {
            var word = shown[range];
            if (word.ContainsAnyInRange('a', 'z') || word.ContainsAnyInRange('A', 'Z'))
            {
                continue;
            }

            foreach (ref var c in word)
            {
                c = char.IsAsciiDigit(c) ? (char)(c - '0' + PersianZero) : c;
            }
        }
    });

    /// <summary>
    /// Sets numbers right among Persian words. The sign of "+98" stays on the left, where the bidirectional rules would
    /// move it, and a number is kerned away from a unit written against it, where its ۱ would pass for the letter ا.
    /// </summary>
    public static string WithNumbersSetOff(string text)
    {
        var set = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var (previous, c, next) = (i > 0 ? text[i - 1] : ' ', text[i], i + 1 < text.Length ? text[i + 1] : ' ');
            if (c is '+' or '-' && char.IsWhiteSpace(previous) && char.IsDigit(next))
            {
                set.Append(LeftToRightMark);
            }
            else if (char.IsDigit(previous) && IsRightToLeft(c))
            {
                set.Append(ThinSpace);
            }

            set.Append(c);
        }

        return set.ToString();
    }

    private static bool IsRightToLeft(char c) => c is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') && char.IsLetter(c);
}
