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
    private const int SmilingFace = 0x1F600;

    // The language tag prefers a colour font to a text font's outlines of the same faces.
    private readonly Lazy<SKTypeface?> emojiFont = new(() => SKFontManager.Default.MatchCharacter(null, ["und-Zsye"], SmilingFace));
    private readonly ConcurrentDictionary<(int Weight, int CodePoint), SKTypeface?> byCharacter = new();
    private readonly ConcurrentDictionary<(int Weight, int Block), SKTypeface?> byBlock = new();

    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        if (byCharacter.TryGetValue((weight, character), out var typeface))
        {
            return typeface;
        }

        // Neighbours in Unicode mostly share a font, which spares a new alphabet one question for each of its letters.
        var block = (weight, character / BlockLength);
        typeface = IfItHas(IsAmongEmoji(character) ? emojiFont.Value : byBlock.GetValueOrDefault(block), character)
            ?? SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
        byBlock[block] = typeface ?? byBlock.GetValueOrDefault(block);
        return byCharacter[(weight, character)] = typeface;
    }

    private static bool IsAmongEmoji(int character) => character is (>= 0x2600 and <= 0x27BF) or (>= 0x2B00 and <= 0x2BFF) or (>= 0x1F300 and <= 0x1FAFF);

    private static SKTypeface? IfItHas(SKTypeface? typeface, int character)
    {
        using var font = typeface?.ToFont();
        return font?.ContainsGlyph(character) == true ? typeface : null;
    }
}
