/*
 * Builds the banner that drops in at the top of the screen on the toast layer. ToastCanvas holds
 * the label, the box and its two colours, while the animator's states move and fade the box
 * according to ActiveFlag.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class ToastBanner
{
    private const string Appear = "Appear";
    private const string Vanish = "Vanish";

    public static ToastCanvas Build()
    {
        var note = Text(Strong, White, maxLines: 4);
        var banner = Box(Failure, Radius, Lip).FitHeight().Align(Alignment.Top).Inset(Gutter, 1.5f * Step).Containing(note.Margin(Gutter, 13, Gutter, 13 + Lip));
        // Vanish has no way back to idle and needs none: it ends in the same hidden pose, and the
        // flag can raise the banner again from there.
        var animator = new Animator()
            .State(ToastCanvas.IdleState, 1, _ => Pose(0))
            .State(Appear, 0.25f, time => Pose(Ease.OutBack(time)))
            .State(Vanish, 0.2f, time => Pose(1 - time))
            .When(ToastCanvas.ActiveFlag, true, from: ToastCanvas.IdleState, to: Appear)
            .When(ToastCanvas.ActiveFlag, false, from: Appear, to: Vanish)
            .When(ToastCanvas.ActiveFlag, true, from: Vanish, to: Appear);

        // SafeArea gets this wrapper rather than the banner, whose own offset Pose overwrites.
        var safe = new Node(banner);
        return new ToastCanvas { toastAnimator = animator, toastText = note, Background = banner, errorColor = Failure, noramalColor = Success }
            .On(new Node(safe) { Layer = Layers.Toast }.With(animator).With(new SafeArea { SafeRects = [safe] }));

        // OutBack overshoots 1, so the alpha is clamped while the offset isn't: 1.1 gives full
        // alpha and 4 units past the resting place.
        void Pose(float shown) => (banner.Node.Alpha, banner.Node.Offset) = (Math.Clamp(shown, 0, 1), new Vector2(0, (shown - 1) * 5 * Step));
    }
}
