namespace Tumelin.Game.Scripts.Ui.CanvasItem;

/// <summary>One league in the history, with a row for each of its packages.</summary>
public sealed class HistoryItem : Component
{
    public required Label leagueTitle { get; init; }

    public required Template<HistoryPackage> historyPackage { get; init; }

    public void Initialize(JsonTree leagueDetail)
    {
        leagueTitle.Text = leagueDetail["title"].Text ?? "";
        foreach (var package in leagueDetail["packages"].Items)
        {
            historyPackage.Instantiate(Node).Initialize(package["title"].Text ?? "", package["stats"]["correct"].AsInt);
        }
    }
}
