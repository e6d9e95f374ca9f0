/*
 * Keeps the selected index in the shared context and in step with the scroller. A selection can
 * start with SelectCell, which then scrolls to the item, or with the scroller, which reports to
 * UpdateSelection. Initialize connects the scroller's callbacks.
 */
using Tumelin.Engine.Carousel;

namespace Tumelin.Game.Carousel;

/// <summary>What the league carousel and the avatar chooser share: a scroller, and one selected item.</summary>
public abstract class SelectableCarousel<TItem, TContext> : CarouselView<TItem, TContext>
    where TContext : class, ISelectionContext, new()
{
    private const float ScrollSeconds = 0.35f;

    public required Scroller scroller { get; init; }

    public virtual void UpdateData(IReadOnlyList<TItem> items)
    {
        UpdateContents(items);
        scroller.TotalCount = items.Count;
    }

    public void UpdateSelection(int index)
    {
        // SelectCell selects before it scrolls, so if the scroller then reports the same index,
        // this check ends the round.
        if (index != Context.SelectedIndex)
        {
            Context.SelectedIndex = index;
            Refresh();
            SelectionChanged(index);
        }
    }

    /// <summary>
    /// With five items and index 4 selected, 0 to 3 pass while 4 and 5 are refused. That is why
    /// stepping past either end does nothing.
    /// </summary>
    public bool CanSelect(int index) => index >= 0 && index < Items.Count && index != Context.SelectedIndex;

    public void SelectCell(int index)
    {
        if (CanSelect(index))
        {
            UpdateSelection(index);
            scroller.ScrollTo(index, ScrollSeconds, Ease.OutCubic);
        }
    }

    public void SelectNextCell() => SelectCell(Context.SelectedIndex + 1);

    public void SelectPrevCell() => SelectCell(Context.SelectedIndex - 1);

    protected override void Initialize()
    {
        base.Initialize();
        scroller.onValueChanged = UpdatePosition;
        scroller.onSelectionChanged = UpdateSelection;
    }

    protected virtual void SelectionChanged(int index)
    {
    }
}
