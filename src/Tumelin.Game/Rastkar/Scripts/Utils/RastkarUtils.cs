/*
 * Passes the text on to Fa.faConvert unchanged; RtlText calls it after wrapping.
 */
namespace Tumelin.Game.Rastkar.Scripts.Utils;

public static class RastkarUtils
{
    public static string RtlFix(string text) => Fa.faConvert(text);
}
