using SkiaSharp;
using Tumelin.Engine.Animation;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Input;
using Tumelin.Engine.Net;
using Tumelin.Engine.Platform;
using Tumelin.Engine.Text;

namespace Tumelin.Engine.Scenes;

/// <summary>Builds the top nodes of one scene.</summary>
public delegate IEnumerable<IElement> Scene();

/// <summary>
/// The running game: its scenes, its frame loop and its way to the device. There is one at a time, and it belongs
/// to the thread that made it. Whoever hosts it feeds <see cref="Input"/> and calls <see cref="Tick"/> and <see cref="Draw"/>.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly IReadOnlyList<Scene> scenes;
    private readonly FrameContext context = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly Queue<Component> starting = [];
    private readonly List<IUpdatable> updating = [];
    private readonly Painter painter = new();
    private long lastTick;
    private int? nextScene;

    /// <param name="size">In layout units, whatever the pixels.</param>
    /// <param name="scenes">In build order. The first is loaded here; its first frame is the first <see cref="Tick"/>.</param>
    public Stage(Device device, ResourceStore resources, SKSize size, IReadOnlyList<Scene> scenes)
    {
        current = current is null ? this : throw new InvalidOperationException("Another stage is still running.");
        SynchronizationContext.SetSynchronizationContext(context);
        (Device, Resources, Size, this.scenes) = (device, resources, size, scenes);
        Web = new HttpsClient(device.Network, device.Clock);
        Root = Node.CreateRoot(this);
        Input = new InputRouter(this);
        SwitchTo(0);
        lastTick = device.Clock.GetTimestamp();
    }

    /// <summary>Raised on any thread when a continuation waits for the next frame.</summary>
    public event Action? WorkArrived
    {
        add => context.Posted += value;
        remove => context.Posted -= value;
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Device Device { get; }

    public ResourceStore Resources { get; }

    public HttpsClient Web { get; }

    public InputRouter Input { get; }

    public SKSize Size { get; }

    public Node Root { get; }

    public int SceneIndex { get; private set; }

    /// <summary>Seconds since the previous frame.</summary>
    public float FrameTime { get; private set; }

    public bool NeedsRedraw { get; internal set; }

    internal TweenRunner Tweens { get; } = new();

    internal Typesetter Typesetter { get; } = new();

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(int buildIndex) => nextScene = buildIndex;

    /// <summary>Puts a top node on stage, over those of its layer.</summary>
    public void Add(IElement element)
    {
        var node = element.EnsureNode();
        Root.Insert(Root.Children.Count(other => other.Layer <= node.Layer), node);
    }

    public void Tick()
    {
        var now = Device.Clock.GetTimestamp();
        FrameTime = (float)Device.Clock.GetElapsedTime(lastTick, now).TotalSeconds;
        lastTick = now;

        context.RunPosted(this);
        Tweens.Advance(this);
        StartPending();
        UpdateAll();
        if (nextScene is { } buildIndex)
        {
            nextScene = null;
            SwitchTo(buildIndex);
        }

        // Whatever came alive during this frame starts before it is drawn.
        StartPending();
        Input.CatchUpWithFrame();
    }

    /// <summary>Draws the stage into the viewport, which has the stage's proportions.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        NeedsRedraw = false;
        Guard(static frame => frame.painter.Paint(frame.Root, frame.canvas, frame.viewport), (painter, Root, canvas, viewport));
        Typesetter.EndFrame();
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Root.Destroy();
        painter.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    internal static string Describe(Exception failure) => $"Unhandled {failure}";

    internal void QueueStart(Component component) => starting.Enqueue(component);

    /// <summary>Runs a callback of the game; its failure is logged and the loop goes on.</summary>
    internal void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Device.Log.Error(Describe(failure));
        }
    }

    private void SwitchTo(int buildIndex)
    {
        foreach (var node in Root.Children.Where(node => !node.Stays).ToArray())
        {
            node.Destroy();
        }

        SceneIndex = buildIndex;
        foreach (var element in scenes[buildIndex]())
        {
            Add(element);
        }
    }

    private void StartPending()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.Start() && component is IUpdatable updatable)
            {
                updating.Add(updatable);
            }
        }
    }

    private void UpdateAll()
    {
        updating.RemoveAll(static component => component.Node.IsDestroyed);
        foreach (var component in updating)
        {
            if (component.Node.IsVisible)
            {
                Guard(static component => component.OnUpdate(), component);
            }
        }
    }
}
