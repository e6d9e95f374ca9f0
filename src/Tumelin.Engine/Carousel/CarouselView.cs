using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Carousel;

/// <summary>Shows a list of any length with only as many cells as fit its window.</summary>
public abstract class CarouselView<TItem, TContext> : Component
    where TContext : class, new()
{
    private readonly List<CarouselCell<TItem, TContext>> cells = [];
    private bool initialized;
    private float scrollPosition;

    /// <summary>How many steps from item to item span the visible window.</summary>
    public required int WindowSpan { get; init; }

    public required Template<CarouselCell<TItem, TContext>> CellTemplate { get; init; }

    public TContext Context { get; } = new();

    protected IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>Once, before the first layout.</summary>
    protected virtual void Initialize()
    {
        while (cells.Count <= WindowSpan)
        {
            var cell = CellTemplate.Instantiate(Node);
            cell.Context = Context;
            cells.Add(cell);
        }
    }

    protected void UpdateContents(IReadOnlyList<TItem> items)
    {
        Items = items;
        Refresh();
    }

    protected void Refresh() => LayOut(refresh: true);

    /// <param name="position">Counted in items: at 2 the third item is in the middle.</param>
    protected void UpdatePosition(float position)
    {
        scrollPosition = position;
        LayOut(refresh: false);
    }

    private void LayOut(bool refresh)
    {
        if (!initialized)
        {
            initialized = true;
            Initialize();
        }

        var first = (int)MathF.Ceiling(scrollPosition - (WindowSpan / 2f));
        for (var index = first; index < first + cells.Count; index++)
        {
            // An item keeps its cell for as long as it is in the window.
            var cell = cells[((index % cells.Count) + cells.Count) % cells.Count];
            var position = 0.5f + ((index - scrollPosition) / WindowSpan);
            cell.Node.Active = index >= 0 && index < Items.Count && position <= 1;
            if (!cell.Node.Active)
            {
                cell.ShownIndex = -1;
                continue;
            }

            if (refresh || cell.ShownIndex != index)
            {
                cell.ShownIndex = index;
                cell.UpdateContent(Items[index], index);
            }

            cell.UpdatePosition(position);
        }
    }
}
