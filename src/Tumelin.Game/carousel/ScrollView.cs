/*
 * Stamps the fill time before the cells get their leagues, because their countdowns read it, and
 * routes cell clicks to SelectCell.
 */
namespace Tumelin.Game.Carousel;

/// <summary>The league carousel.</summary>
public sealed class ScrollView : SelectableCarousel<League, Context>
{
    public override void UpdateData(IReadOnlyList<League> items)
    {
        Context.FilledAt = UtcNow;
        base.UpdateData(items);
    }

    protected override void Initialize()
    {
        base.Initialize();
        Context.OnCellClicked = SelectCell;
    }
}
