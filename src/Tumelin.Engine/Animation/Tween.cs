using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Animation;

/// <summary>A change spread over frame time. It ends, without completing, when its node is destroyed or it is stopped.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Easing easing = Ease.OutQuad;
    private float delay;
    private int legs = 1;
    private float? elapsed;
    private bool over;

    private Tween(Node node, float seconds, Func<Action<float>> begin, string? property) =>
        (Node, this.seconds, this.begin, Property) = (node, seconds, begin, property);

    internal Node Node { get; }

    internal string? Property { get; }

    internal bool IsOver => over || Node.IsDestroyed;

    /// <param name="begin">Runs when the delay is over, notes the starting value and returns what applies the progress.</param>
    /// <param name="property">A new tween of the same property of the node takes over from the running one.</param>
    internal static Tween Start(Node node, float seconds, Func<Action<float>> begin, string? property = null) =>
        Stage.Current.Tweens.Add(new Tween(node, seconds, begin, property));

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delayed(float secondsToWait)
    {
        delay = secondsToWait;
        return this;
    }

    /// <summary>Plays so many times, out and back in turn.</summary>
    public Tween Yoyo(int loops)
    {
        legs = loops;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed = action;
        return this;
    }

    /// <summary>Moves in its very first frame, as it must when it carries on a motion and may be replaced before its second.</summary>
    internal Tween AtOnce() => Delayed(-1 / 60f);

    public void Stop() => over = true;

    internal void Advance(float frameTime)
    {
        // The time before a tween's first frame may be a long rest, which is not the tween's to skip.
        elapsed = elapsed + frameTime ?? 0;
        var running = elapsed.Value - delay;
        if (running < 0)
        {
            return;
        }

        over = running >= seconds * legs;
        var leg = over ? legs - 1 : (int)(running / seconds);
        var time = over ? 1 : (running / seconds) - leg;
        apply ??= begin();
        apply(easing(leg % 2 == 0 ? time : 1 - time));
        if (over)
        {
            completed?.Invoke();
        }
    }
}
