using System.Numerics;
using Tumelin.Engine.Animation;
using Tumelin.Engine.Input;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Carousel;

/// <summary>
/// Turns drags, flings and the wheel into a position counted in items, and always comes to rest on one.
/// Later items lie to the left, so a drag to the right goes forward.
/// </summary>
public sealed class Scroller : Component, IDraggable, IUpdatable
{
    private const float SnapSeconds = 0.35f;
    private const float OverscrollGive = 0.3f;

    /// <summary>A fling carries as far as its speed would in this time.</summary>
    private const float InertiaSeconds = 0.12f;
    private const float FastestFling = 2500;

    /// <summary>A drag of this share of an item is enough to turn to the next.</summary>
    private const float TurningDrag = 0.2f;

    private Tween? glide;
    private float grabbedAt;
    private float wheelRest;
    private int? selection;

    /// <summary>The length of drag that moves the carousel by one item.</summary>
    public required float ItemPitch { get; init; }

    public Action<float>? onValueChanged { get; set; }

    /// <summary>Gets the index that the scroller rests on or is heading to.</summary>
    public Action<int>? onSelectionChanged { get; set; }

    public int TotalCount { get; set; }

    public float Position
    {
        get;
        private set
        {
            field = value;
            onValueChanged?.Invoke(value);
        }
    }

    private int LastIndex => Math.Max(0, TotalCount - 1);

    public void ScrollTo(int index, float seconds, Easing easing, Action? onComplete = null)
    {
        if (TotalCount > 0)
        {
            var target = Math.Clamp(index, 0, LastIndex);
            glide = Tweens.Between(Node, nameof(Position), () => Position, target, seconds, value => Position = value)
                .Eased(easing)
                .AtOnce()
                .OnComplete(onComplete);
            Select(target);
        }
    }

    bool IDraggable.Grab()
    {
        glide?.Stop();
        grabbedAt = Position;
        return Math.Abs(Position - (selection ?? 0)) > TurningDrag;
    }

    void IDraggable.Drag(Vector2 point, Vector2 step)
    {
        var moved = Position + (step.X / ItemPitch);
        var within = Math.Clamp(moved, Math.Min(Position, 0), Math.Max(Position, LastIndex));
        Position = Math.Clamp(within + ((moved - within) * OverscrollGive), -OverscrollGive, LastIndex + OverscrollGive);
    }

    void IDraggable.Drop(Vector2 velocity)
    {
        var reach = Position + (Math.Clamp(velocity.X, -FastestFling, FastestFling) * InertiaSeconds / ItemPitch);
        var target = MathF.Round(reach);
        if (target == MathF.Round(grabbedAt) && Math.Abs(reach - grabbedAt) > TurningDrag)
        {
            target += Math.Sign(reach - grabbedAt);
        }

        ScrollTo((int)target, SnapSeconds, Ease.OutCubic);
    }

    void IDraggable.Wheel(float notches)
    {
        // A touchpad sends fractions of a notch.
        wheelRest += notches;
        var steps = (int)wheelRest;
        if (steps != 0)
        {
            wheelRest -= steps;
            ScrollTo((selection ?? 0) + steps, SnapSeconds, Ease.OutCubic);
        }
    }

    void IUpdatable.OnUpdate()
    {
        if (selection is null && TotalCount > 0)
        {
            Select(0);
        }
    }

    private void Select(int index)
    {
        selection = index;
        onSelectionChanged?.Invoke(index);
    }
}
