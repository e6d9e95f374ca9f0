namespace Tumelin.Game.Carousel;

/// <summary>Feeds the store's leagues to the carousel.</summary>
public sealed class LeagueSelectionScroller : Component
{
    public required ScrollView scrollView { get; init; }

    protected override void OnStart() => scrollView.UpdateData(DataController.Instance.leagueStatuses);
}
