/*
 * Maps a text's side to a layout alignment, so that labels and input fields place their text by
 * one rule.
 */
using SkiaSharp;
using Tumelin.Engine.Layout;

namespace Tumelin.Engine.Text;

internal static class TextAlignExtensions
{
    /// <summary>To the chosen side, and halfway down.</summary>
    public static SKRect Place(this TextAlign align, SKSize size, SKRect room) =>
        (align switch { TextAlign.Left => Alignment.Left, TextAlign.Centre => Alignment.Centre, _ => Alignment.Right }).Place(size, room);
}
