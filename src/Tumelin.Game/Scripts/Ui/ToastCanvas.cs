/*
 * Shows a notice by setting its colour, text and timer and raising the animator's flag. OnUpdate
 * takes each frame's time off the timer, and once it drops below zero CloseToast lowers the flag
 * again.
 */
namespace Tumelin.Game.Scripts.Ui;

/// <summary>The one banner for short notices. A new notice replaces the one that is showing.</summary>
public sealed class ToastCanvas : Component, IUpdatable
{
    public const string ActiveFlag = "isActive";
    public const string IdleState = "IdleToast";

    private bool checkShow;
    private float showTimer;

    public static ToastCanvas Instance { get; private set; } = null!;

    public required Animator toastAnimator { get; init; }

    public required Label toastText { get; init; }

    public required Image Background { get; init; }

    public required SKColor errorColor { get; init; }

    public required SKColor noramalColor { get; init; }

    public float defaultShowTime { get; init; } = 2;

    /// <param name="time">Seconds; less than 1 asks for <see cref="defaultShowTime"/>.</param>
    public void ShowToast(string note, float time, bool isError)
    {
        Background.Color = isError ? errorColor : noramalColor;
        checkShow = true;
        // With the default of 2, a request for 0.5 seconds lasts 2, while a request for 1 is kept.
        showTimer = time < 1 ? defaultShowTime : time;
        toastText.Text = note;
        // While a toast is up the flag is already true, and setting it again would change nothing.
        // Going back to the idle state first lets the new notice play from the start.
        if (toastAnimator.GetBool(ActiveFlag))
        {
            toastAnimator.Play(IdleState);
        }

        toastAnimator.SetBool(ActiveFlag, true);
    }

    public void CloseToast()
    {
        checkShow = false;
        OnToastEnd();
    }

    /// <summary>
    /// Lowers only the animator's flag; CloseToast also stops the timer.
    /// </summary>
    public void OnToastEnd() => toastAnimator.SetBool(ActiveFlag, false);

    protected override void OnCreate() => Instance = KeepOnlyFirst(Instance);

    protected override void OnStart() => OnToastEnd();

    void IUpdatable.OnUpdate()
    {
        if (checkShow && (showTimer -= Stage.FrameTime) < 0)
        {
            CloseToast();
        }
    }
}
