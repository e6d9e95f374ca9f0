/*
 * Forwards each notice to the one ToastCanvas with a colour choice and a duration, so
 * ToastCanvas.Instance must be set before the first call.
 */
namespace Tumelin.Game.Scripts.Ui;

/// <summary>The game's usual toasts.</summary>
internal static class Notice
{
    private const float UsualSeconds = 2;

    public static void Success(string note) => ToastCanvas.Instance.ShowToast(note, UsualSeconds, isError: false);

    public static void Error(string note, float seconds = UsualSeconds) => ToastCanvas.Instance.ShowToast(note, seconds, isError: true);

    public static void ConnectionFailed() => Error(Texts.ConnectionFailed);
}
