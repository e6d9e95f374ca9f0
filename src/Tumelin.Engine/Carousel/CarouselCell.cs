using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Carousel;

/// <summary>A reusable cell of a <see cref="CarouselView{TItem, TContext}"/>.</summary>
public abstract class CarouselCell<TItem, TContext> : Component
    where TContext : class
{
    /// <summary>The one object that the view shares with all its cells.</summary>
    public TContext? Context { get; internal set; }

    internal int ShownIndex { get; set; } = -1;

    /// <summary>When the cell starts to show an item, and at every refresh.</summary>
    public abstract void UpdateContent(TItem item, int index);

    /// <param name="position">The cell's place in the visible window, from 0 to 1; the selected item rests at 0.5.</param>
    public abstract void UpdatePosition(float position);
}
