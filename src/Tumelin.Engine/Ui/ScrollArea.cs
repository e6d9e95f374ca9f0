using System.Numerics;
using Tumelin.Engine.Animation;
using Tumelin.Engine.Input;
using Tumelin.Engine.Layout;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Ui;

/// <summary>A window on content that is taller than it, moved by drags, flings and the wheel.</summary>
public sealed class ScrollArea : Component, IDraggable, IUpdatable
{
    private const float WheelStep = 80;
    private const float WheelSeconds = 0.15f;
    private const float FlingSeconds = 0.9f;
    private const float FastestFling = 5000;

    /// <summary>A glide with more than this still to go is stopped by a press, rather than tapped through.</summary>
    private const float NoticeableGlide = 30;

    private Tween? glide;
    private float glideTarget;

    public ScrollArea(Node content)
    {
        Content = content.FitHeight().Align(Alignment.Top);
        EnsureNode().Add(Content).Clips = true;
    }

    public Node Content { get; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Position
    {
        get => -Content.Offset.Y;
        set
        {
            glide?.Stop();
            Show(value);
        }
    }

    /// <summary>How far it can be scrolled.</summary>
    public float Range => Math.Max(0, Content.Size.Height + Content.Placement.Margin.Vertical - Node.Size.Height);

    private float Destination => glide is { IsOver: false } ? glideTarget : Position;

    bool IDraggable.Grab()
    {
        var wasGliding = Math.Abs(Destination - Position) > NoticeableGlide;
        glide?.Stop();
        return wasGliding;
    }

    void IDraggable.Drag(Vector2 point, Vector2 step) => Position -= step.Y;

    // An out-cubic curve sets off at three times its average speed.
    void IDraggable.Drop(Vector2 velocity) => GlideTo(Position - (Math.Clamp(velocity.Y, -FastestFling, FastestFling) * FlingSeconds / 3), FlingSeconds);

    void IDraggable.Wheel(float notches) => GlideTo(Destination + (notches * WheelStep), WheelSeconds);

    // The content may have shrunk.
    void IUpdatable.OnUpdate() => Show(Position);

    private void Show(float position) => Content.Offset = new Vector2(0, position > 0 ? -Math.Min(position, Range) : 0);

    private void GlideTo(float position, float seconds)
    {
        glideTarget = Math.Clamp(position, 0, Range);
        glide?.Stop();
        if (glideTarget != Position)
        {
            glide = Tweens.Between(Node, nameof(Position), () => Position, glideTarget, seconds, Show).Eased(Ease.OutCubic).AtOnce();
        }
    }
}
