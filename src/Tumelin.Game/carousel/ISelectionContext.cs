namespace Tumelin.Game.Carousel;

public interface ISelectionContext
{
    /// <summary>-1 until something is selected.</summary>
    int SelectedIndex { get; set; }
}
