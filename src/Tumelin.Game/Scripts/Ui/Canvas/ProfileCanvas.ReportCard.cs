namespace Tumelin.Game.Scripts.Ui.Canvas;

// The two lists of the report card, each with one row for every league.
public sealed partial class ProfileCanvas
{
    public required Node historyPanel { get; init; }

    public required Template<HistoryItem> historyItem { get; init; }

    public required Node historyContent { get; init; }

    public required Node resultPanel { get; init; }

    public required Template<ResultItem> resultItem { get; init; }

    public required Node resultContent { get; init; }

    public void ShowHistory() => Run(FillList(historyPanel, historyContent, APIManager.Instance.leagueListUrl, AddHistoryRow));

    public void ShowResultPanel() => Run(FillList(resultPanel, resultContent, APIManager.Instance.archiveUrl, AddResultRow));

    /// <summary>Asks for one league after the other. The first failure ends it, and the rows made so far stay.</summary>
    private static Task<bool> FillList(Node panel, Node content, string path, Func<JsonTree, bool> addRow) => MenuCanvas.Instance.WhileLoading(async () =>
    {
        Helper.DestroyChildren(content);
        foreach (var league in DataController.Instance.leagueStatuses)
        {
            if (await QuizBackend.Get($"{path}{league.id}") is not { IsObject: true } reply || !addRow(reply))
            {
                Notice.ConnectionFailed();
                return false;
            }
        }

        panel.BringToFront();
        return true;
    });

    private bool AddHistoryRow(JsonTree league)
    {
        if (!league["packages"].IsListOfObjects)
        {
            return false;
        }

        historyItem.Instantiate(historyContent).Initialize(league);
        return true;
    }

    private bool AddResultRow(JsonTree archive)
    {
        if (archive["profile"] is not (({ IsObject: true } or { IsMissing: true } or { IsNull: true }) and var result))
        {
            return false;
        }

        resultItem.Instantiate(resultContent)
            .Initialize(result["created_date"].Text ?? "", result["league_name"].Text ?? "", result["score"].AsInt, result["rank"].AsInt);
        return true;
    }
}
