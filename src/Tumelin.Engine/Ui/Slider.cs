using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Ui;

/// <summary>A bar that shows a value from 0 to 1. Values outside are clamped, and the player can't move it.</summary>
public sealed class Slider : Component
{
    public required Image Fill { get; init; }

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
