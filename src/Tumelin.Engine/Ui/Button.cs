/*
 * Turns pointer events into clicks and a visible state. Hover, Press and Release record flags,
 * from which ShowState, together with Interactable, works out the image's wash and the node's
 * alpha and scale. Tap runs the callbacks and leaves the flags alone.
 */
using System.Numerics;
using Tumelin.Engine.Input;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Ui;

public sealed class Button : Component, IPressable
{
    /// <summary>Units by which a pressed button draws in, whatever its size.</summary>
    private const float PressDepth = 5;

    private bool hovered;
    private bool pressed;

    /// <summary>The listeners that behaviour adds and removes.</summary>
    public event Action? Clicked;

    /// <summary>The scene's own binding, which runs first and which <see cref="RemoveAllListeners"/> leaves.</summary>
    public Action? OnClick { get; set; }

    public required Image TargetGraphic { get; init; }

    public required ButtonLook Look { get; init; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public bool IsUsable => Interactable && Node.IsVisible && (OnClick ?? Clicked) is not null;

    PointerShape IPressable.Shape => IsUsable ? PointerShape.Hand : PointerShape.Arrow;

    public void RemoveAllListeners() => Clicked = null;

    void IPressable.Hover(bool over)
    {
        hovered = over;
        ShowState();
    }

    void IPressable.Press(Vector2 point)
    {
        pressed = true;
        ShowState();
    }

    void IPressable.Release()
    {
        pressed = false;
        ShowState();
    }

    void IPressable.Tap()
    {
        OnClick?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>
    /// The default of Interactable is stored without running its setter, so a button left at it
    /// gets its first look here.
    /// </summary>
    protected override void OnCreate() => ShowState();

    private void ShowState()
    {
        // Disabled outranks pressed, and pressed outranks hovered.
        TargetGraphic.Wash = !Interactable ? Look.Disabled : pressed ? Look.Pressed : hovered ? Look.Hover : Look.Normal;
        Node.Alpha = Interactable ? 1 : Look.DisabledAlpha;
        // At width 100 the scale is 1 - 5/100 = 0.95; the Max keeps the divisor above zero and the
        // scale from going negative.
        Node.Scale = Interactable && pressed ? new Vector2(1 - (PressDepth / Math.Max(Node.Size.Width, PressDepth))) : Vector2.One;
    }
}
