using System.Numerics;
using Tumelin.Engine.Drawing;
using Tumelin.Engine.Scenes;
using Tumelin.Engine.Ui;

namespace Tumelin.Engine.Input;

/// <summary>
/// Takes the pointer, in the stage's units, and the keyboard to the controls they are meant for. A tap does only what the
/// player saw: its control is usable from press to release, and did not slip under the pointer during a double click.
/// </summary>
public sealed class InputRouter
{
    private const float DragThreshold = 8;

    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromSeconds(0.4);

    /// <summary>Whoever keeps clicking on a control for this long has seen it.</summary>
    private static readonly TimeSpan TimeToSee = TimeSpan.FromSeconds(0.6);

    private readonly Stage stage;
    private readonly VelocityTracker velocity;
    private Vector2? pointer;
    private Vector2? pressPoint;
    private IPressable? hovered;
    private IPressable? pressed;
    private IDraggable? grabbed;
    private bool dragging;
    private Click? lastClick;
    private long? strayingSince;

    internal InputRouter(Stage stage)
    {
        this.stage = stage;
        velocity = new VelocityTracker(stage.Device.Clock);
    }

    public PointerShape Shape => hovered?.Shape ?? PointerShape.Arrow;

    /// <summary>The field that takes the keys.</summary>
    public InputField? Focus { get; private set; }

    /// <summary>The frontmost node at the point that takes or stops taps.</summary>
    public Node? HitTest(Vector2 point) => HitTest(stage.Root, Transform.Identity, point);

    public void PointerMove(Vector2 point)
    {
        var previous = pointer ?? point;
        pointer = point;
        if (pressPoint is not { } start)
        {
            Hover();
            return;
        }

        velocity.Add(point);
        if (!dragging && grabbed is not null && Vector2.Distance(start, point) > DragThreshold)
        {
            // A drag is never a tap.
            dragging = true;
            previous = start;
            ReleasePressed();
        }

        if (dragging && grabbed is { Node.IsVisible: true })
        {
            stage.Guard(step => grabbed.Drag(point, step), point - previous);
        }
    }

    public void PointerDown(Vector2 point)
    {
        CancelPress();
        pointer = point;
        if (HitTest(point)?.Get<InputField>() != Focus)
        {
            // The edit ends first, so that the button being pressed sees its outcome.
            SetFocus(null);
        }

        var hit = HitTest(point);
        pressPoint = point;
        velocity.Add(point);
        grabbed = hit?.GetUpwards<IDraggable>();
        var target = grabbed?.Grab() != true && hit?.Get<IPressable>() is { IsUsable: true } usable ? usable : null;
        pressed = HoldsBack(point, target) ? null : target;
        stage.Guard(control => control?.Press(point), pressed);
    }

    public void PointerUp(Vector2 point)
    {
        PointerMove(point);
        var (control, isClick) = (pressed, pressPoint is not null && !dragging);
        EndPress(dragging ? velocity.VelocityAt(point) : Vector2.Zero);

        // The control may have moved, closed or been covered since the press.
        var taker = control is { IsUsable: true } && HitTest(point) == control.Node ? control : null;
        lastClick = isClick ? new Click(point, stage.Device.Clock.GetTimestamp(), taker) : null;
        stage.Guard(static taker => taker?.Tap(), taker);
        Hover();
    }

    public void PointerLeave()
    {
        pointer = null;
        Hover();
    }

    public void Wheel(Vector2 point, float notches) =>
        stage.Guard(list => list?.Wheel(notches), HitTest(point)?.GetUpwards<IDraggable>());

    public void Type(string text) => stage.Guard(field => field?.Insert(text), Focus);

    public void Key(EditKey key, bool shift = false) => stage.Guard(field => field?.Key(key, shift), Focus);

    /// <summary>Ends a press without a tap, for when its release may never come.</summary>
    public void CancelPress() => EndPress(Vector2.Zero);

    internal void SetFocus(InputField? field)
    {
        var left = Focus;
        Focus = field;
        if (left != field)
        {
            stage.Guard(static left => left?.EndEdit(), left);
        }
    }

    /// <summary>Takes the keyboard from a field whose edit the player didn't finish.</summary>
    internal void DropEdit()
    {
        var left = Focus;
        Focus = null;
        left?.Revert();
    }

    /// <summary>Things move, lock and get covered while the player does nothing, too.</summary>
    internal void CatchUpWithFrame()
    {
        if (pressed is { IsUsable: false })
        {
            ReleasePressed();
        }

        if (Focus?.Node is { ScreenBounds: var bounds } field && HitTest(new Vector2(bounds.MidX, bounds.MidY)) != field)
        {
            DropEdit();
        }

        if (stage.NeedsRedraw)
        {
            Hover();
        }
    }

    private static Node? HitTest(Node node, Transform parent, Vector2 point)
    {
        var transform = node.Within(parent);
        if (!node.Active || !transform.Map(node.Area).Contains(point.X, point.Y))
        {
            return null;
        }

        if (node.IsClosing)
        {
            return node;
        }

        node.PlaceChildren();
        var height = transform.Unmap(point).Y;
        var (first, end) = node.ChildrenBetween(height, height);
        for (var i = end - 1; i >= first; i--)
        {
            if (HitTest(node.Children[i], transform, point) is { } hit)
            {
                return hit;
            }
        }

        return node.StopsTaps || node.Get<IPressable>() is not null || node.Get<IDraggable>() is not null ? node : null;
    }

    /// <summary>Keeps stray repeats from the control, until they have gone on for long enough to be meant.</summary>
    private bool HoldsBack(Vector2 point, IPressable? control)
    {
        var clock = stage.Device.Clock;
        var since = strayingSince ?? clock.GetTimestamp();
        strayingSince = control is not null && IsStrayRepeat(point, control) && clock.GetElapsedTime(since) < TimeToSee ? since : null;
        return strayingSince is not null;
    }

    /// <summary>The press repeats a click that this control didn't take, so the player can't have meant it.</summary>
    private bool IsStrayRepeat(Vector2 point, IPressable control) =>
        lastClick is { } last
        && last.Taker != control
        && Vector2.Distance(last.Point, point) < DragThreshold
        && stage.Device.Clock.GetElapsedTime(last.Time) < DoubleClickTime;

    private void Hover()
    {
        var now = pointer is { } point && !dragging ? HitTest(point)?.Get<IPressable>() : null;
        if (now != hovered)
        {
            hovered?.Hover(false);
            hovered = now;
            hovered?.Hover(true);
        }
    }

    private void ReleasePressed()
    {
        pressed?.Release();
        pressed = null;
    }

    private void EndPress(Vector2 fling)
    {
        ReleasePressed();
        stage.Guard(list => list?.Drop(fling), grabbed);
        (grabbed, dragging, pressPoint) = (null, false, null);
        velocity.Reset();
    }

    /// <param name="Taker">Null when the click was no tap on anything.</param>
    private readonly record struct Click(Vector2 Point, long Time, IPressable? Taker);
}
