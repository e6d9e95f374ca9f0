namespace Tumelin.Game.Carousel.Avatar;

/// <summary>The avatar chooser: a carousel of every avatar picture.</summary>
public sealed class AvatarScroller : Component
{
    /// <summary>The second avatar, so that the chooser opens with a neighbour on either side.</summary>
    private const int OpeningIndex = 1;

    public required ScrollView scrollView { get; init; }

    public static void OnSelectionChanged(int index) => Log.Info($"OnSelectionChanged index:{index}");

    /// <summary>Builds the list, which also moves the mark to the player's current avatar.</summary>
    public void Initilize()
    {
        scrollView.OnSelectionChanged(OnSelectionChanged);
        scrollView.UpdateData([.. Enumerable.Range(1, Avatars.Count)]);
    }

    protected override void OnEnable() => scrollView.SelectCell(OpeningIndex);

    protected override void OnStart() => Initilize();

    public sealed class Context : ISelectionContext
    {
        public int SelectedIndex { get; set; } = -1;

        /// <summary>A choice is waiting for the backend, and no cell may start another.</summary>
        public bool IsChoosing { get; set; }
    }

    public sealed class ScrollView : SelectableCarousel<int, Context>
    {
        private Action<int>? onSelectionChanged;

        public void OnSelectionChanged(Action<int> callback) => onSelectionChanged = callback;

        protected override void SelectionChanged(int index) => onSelectionChanged?.Invoke(index);
    }
}
