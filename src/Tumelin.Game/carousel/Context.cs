namespace Tumelin.Game.Carousel;

/// <summary>What the league carousel shares with its cards.</summary>
public sealed class Context : ISelectionContext
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }

    /// <summary>Every countdown runs from this moment, however late its card is first shown.</summary>
    public DateTimeOffset FilledAt { get; set; }
}
