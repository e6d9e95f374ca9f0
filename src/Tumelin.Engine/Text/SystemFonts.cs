using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace Tumelin.Engine.Text;

/// <summary>
/// Finds a font for a character that ours lacks. Left alone, the shaper asks the system for every such character each
/// time it lays a text out, and one odd name would freeze the window.
/// </summary>
internal sealed class SystemFonts : ICharacterMatcher
{
    private const int BlockLength = 256;
    private const int FirstEmoji = 0x1F300;
    private const int LastEmoji = 0x1FAFF;

    /// <summary>The language tag that prefers a colour font to a text font's outlines of the same faces.</summary>
    private static readonly string[] AsEmoji = ["und-Zsye"];

    private readonly ConcurrentDictionary<(int Weight, int CodePoint), SKTypeface?> byCharacter = new();
    private readonly ConcurrentDictionary<(int Weight, int Block), SKTypeface> byBlock = new();

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (byCharacter.TryGetValue((weight, character), out var typeface))
        {
            return typeface;
        }

        // Neighbours in Unicode mostly share a font, which spares a new alphabet one question for each of its letters.
        var block = (weight, character / BlockLength);
        if (!byBlock.TryGetValue(block, out typeface) || !Has(typeface, character))
        {
            typeface = SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, character is >= FirstEmoji and <= LastEmoji ? AsEmoji : bcp47, character);
        }

        if (typeface is not null)
        {
            byBlock[block] = typeface;
        }

        return byCharacter[(weight, character)] = typeface;
    }

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }
}
