using System.Diagnostics.CodeAnalysis;
using Tumelin.Engine.Animation;
using Tumelin.Engine.Platform;

namespace Tumelin.Engine.Scenes;

/// <summary>A piece of behaviour or looks on a node, which the stage calls through its life.</summary>
public abstract class Component : IElement
{
    private Node? node;
    private bool created;
    private bool enabled;
    private bool started;

    /// <summary>The node this sits on.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    private protected bool IsPlaced => node is not null;

    protected static Stage Stage => Stage.Current;

    protected static Device Device => Stage.Device;

    protected static ILog Log => Device.Log;

    protected static DateTimeOffset UtcNow => Device.Clock.GetUtcNow();

    /// <summary>A destroyed component counts as none.</summary>
    public static bool IsAlive([NotNullWhen(true)] Component? component) => component is { node.IsDestroyed: false };

    public Node EnsureNode() => node ?? new Node().With(this);

    internal void PlaceOn(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on a node already.");

    /// <summary>Brings the callbacks up to date with the node's state.</summary>
    internal void Synchronise()
    {
        if (!created && IsAlive(this))
        {
            created = true;
            Call(static component => component.OnCreate());
        }

        if (enabled == Node.IsVisible)
        {
            return;
        }

        enabled = !enabled;
        if (enabled && !started)
        {
            Stage.QueueStart(this);
        }

        Call(enabled ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>Returns true when the component has started just now.</summary>
    internal bool Start()
    {
        if (started || !enabled)
        {
            return false;
        }

        started = true;
        Call(static component => component.OnStart());
        return true;
    }

    /// <summary>Once, when the node comes on stage, active or not.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, before the first active frame.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Starts work that nobody awaits, and logs its failure.</summary>
    protected static void Run(Task work) => work.ContinueWith(
        static (failed, log) => ((ILog)log!).Error(Stage.Describe(failed.Exception!.GetBaseException())),
        Log,
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    /// <summary>Completes on the frame loop after that much frame time, or never if the node is destroyed first.</summary>
    protected Task Wait(float seconds)
    {
        var over = new TaskCompletionSource();
        Tween.Start(Node, seconds, static () => static _ => { }).OnComplete(over.SetResult);
        return over.Task;
    }

    /// <summary>For a single instance: the registered one while it lives, or else this one.</summary>
    protected T FirstOrThis<T>(T? registered)
        where T : Component => IsAlive(registered) ? registered : (T)this;

    /// <summary>As <see cref="FirstOrThis"/>, and a copy that came too late destroys its own node.</summary>
    /// <param name="stays">Whether the instance outlives its scene.</param>
    protected T KeepOnlyFirst<T>(T? registered, bool stays = true)
        where T : Component
    {
        var first = FirstOrThis(registered);
        if (first == this)
        {
            Node.Stays = stays;
        }
        else
        {
            Node.Destroy();
        }

        return first;
    }

    private void Call(Action<Component> callback) => Stage.Guard(callback, this);
}
