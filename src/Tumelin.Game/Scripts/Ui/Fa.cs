using System.Text;
using System.Text.RegularExpressions;

namespace Tumelin.Game.Scripts.Ui;

/// <summary>Turns Persian text into the joined letter forms, in visual order, that a plain left-to-right label can draw.</summary>
public static partial class Fa
{
    /// <summary>So many letters at the head of <see cref="Letters"/> stand alone as themselves, not as their isolated form.</summary>
    private const int SelfIsolatedLetters = 33;

    /// <summary>Each letter, its isolated presentation form, and whether it joins the letter after it.</summary>
    private static readonly (char Nominal, int Isolated, bool Dual)[] Letters =
    [
        ('ا', 0xFE8D, false), ('ب', 0xFE8F, true), ('پ', 0xFB56, true), ('ت', 0xFE95, true), ('ث', 0xFE99, true),
        ('ج', 0xFE9D, true), ('چ', 0xFB7A, true), ('ح', 0xFEA1, true), ('خ', 0xFEA5, true), ('د', 0xFEA9, false),
        ('ذ', 0xFEAB, false), ('ر', 0xFEAD, false), ('ز', 0xFEAF, false), ('ژ', 0xFB8A, false), ('س', 0xFEB1, true),
        ('ش', 0xFEB5, true), ('ص', 0xFEB9, true), ('ض', 0xFEBD, true), ('ط', 0xFEC1, true), ('ظ', 0xFEC5, true),
        ('ع', 0xFEC9, true), ('غ', 0xFECD, true), ('ف', 0xFED1, true), ('ق', 0xFED5, true), ('ک', 0xFB8E, true),
        ('گ', 0xFB92, true), ('ل', 0xFEDD, true), ('م', 0xFEE1, true), ('ن', 0xFEE5, true), ('و', 0xFEED, false),
        ('ه', 0xFEE9, true), ('ی', 0xFBFC, true), ('آ', 0xFE81, false), ('ي', 0xFEF1, true), ('ة', 0xFE93, false),
        ('ى', 0xFEEF, false), ('ؤ', 0xFE85, false), ('أ', 0xFE83, false), ('إ', 0xFE87, false), ('ك', 0xFED9, true),
        ('ئ', 0xFE89, true),
    ];

    /// <summary>Code point to its isolated, final, initial and medial form.</summary>
    private static readonly Dictionary<int, int[]> charStorage = [];

    /// <summary>Code point to whether it joins the following and the preceding letter.</summary>
    private static readonly Dictionary<int, int[]> boolStorage = [];

    static Fa()
    {
        foreach (var (position, (nominal, x, dual)) in Letters.Index())
        {
            int[] forms = dual ? [x, x + 1, x + 2, x + 3] : [x, x + 1, x, x + 1];
            charStorage[x] = forms;
            charStorage[nominal] = position < SelfIsolatedLetters ? [nominal, .. forms[1..]] : forms;
            boolStorage[x] = boolStorage[nominal] = [dual ? 1 : 0, 1];
        }
    }

    public static bool isFarsi(char c) => c is (>= '\u0600' and <= '\u06FF') or (>= '\uFE70' and <= '\uFEFF');

    public static string faConvert(string text)
    {
        List<string> lines = [];
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            lines.Add(faConvertLine(line));
        }

        return string.Concat(string.Join('\n', lines).Select(c => char.IsAsciiDigit(c) ? (char)(c - '0' + '\u0660') : c));
    }

    /// <summary>Reverses the line piece by piece: a letter is a piece, and so is a number or a run of other characters.</summary>
    public static string faConvertLine(string line)
    {
        var visual = new StringBuilder(line.Length);
        foreach (var piece in Piece().Matches(line).Reverse())
        {
            var at = piece.Index;
            _ = piece.Length == 1 && isFarsi(line[at])
                ? visual.Append(convertChar(at > 0 ? line[at - 1] : 0, line[at], at + 1 < line.Length ? line[at + 1] : 0))
                : visual.Append(piece.ValueSpan);
        }

        return visual.ToString();
    }

    /// <summary>The form of a character between its neighbours; 0 stands for no neighbour.</summary>
    public static char convertChar(int previous, int current, int next)
    {
        var backward = boolStorage.GetValueOrDefault(previous)?[0] ?? 0;
        var forward = boolStorage.GetValueOrDefault(next)?[1] ?? 0;
        return (char)(charStorage.GetValueOrDefault(current)?[backward + (2 * forward)] ?? current);
    }

    // A number in Persian or Arabic-Indic digits with the separators inside it, a run of foreign characters, or one letter.
    [GeneratedRegex(@"[\u0660-\u0669\u06F0-\u06F9]+(?:[.,/:\u066B\u066C][\u0660-\u0669\u06F0-\u06F9]+)*|[^\u0600-\u06FF\uFE70-\uFEFF]+|.")]
    private static partial Regex Piece();
}
