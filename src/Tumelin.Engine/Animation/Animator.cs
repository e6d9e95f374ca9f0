using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Animation;

/// <summary>
/// Plays one of several named states, each a pose for every moment from 0 to 1, and moves between them when a flag says so.
/// It starts in its first state, and its time passes only while it is visible.
/// </summary>
public sealed class Animator : Component, IUpdatable
{
    private readonly Dictionary<int, Clip> states = [];
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> raisedFlags = [];
    private Clip? playing;
    private float time;
    private bool justStarted;

    /// <summary>0 holds the pose, for scrubbing.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Starts its state anew each time it is shown.</summary>
    public bool Rewinds { get; init; }

    public static int StringToHash(string stateName) => stateName.GetHashCode(StringComparison.Ordinal);

    public Animator State(string name, float seconds, Action<float> pose, bool loops = false)
    {
        var clip = states[StringToHash(name)] = new Clip(name, seconds, pose, loops);
        playing ??= clip;
        return this;
    }

    public Animator When(string flag, bool value, string from, string to)
    {
        transitions.Add(new Transition(flag, value, from, to));
        return this;
    }

    public bool GetBool(string flag) => raisedFlags.Contains(flag);

    public void SetBool(string flag, bool value) => _ = value ? raisedFlags.Add(flag) : raisedFlags.Remove(flag);

    public void Play(string stateName) => Play(StringToHash(stateName), 0);

    public void Play(int stateHash, float normalizedTime)
    {
        (playing, time, justStarted) = (states[stateHash], normalizedTime, true);
        playing.Pose(time);
    }

    protected override void OnEnable()
    {
        if (playing is not null)
        {
            Play(StringToHash(playing.Name), Rewinds ? 0 : time);
        }
    }

    void IUpdatable.OnUpdate()
    {
        foreach (var (flag, value, from, to) in transitions)
        {
            if (from == playing?.Name && GetBool(flag) == value)
            {
                Play(to);
                break;
            }
        }

        if (playing is not null && !justStarted && Speed > 0 && time < 1)
        {
            time += Stage.FrameTime * Speed / playing.Seconds;
            time = playing.Loops ? time % 1 : Math.Min(1, time);
            playing.Pose(time);
        }

        justStarted = false;
    }

    private sealed record Clip(string Name, float Seconds, Action<float> Pose, bool Loops);

    private readonly record struct Transition(string Flag, bool Value, string From, string To);
}
