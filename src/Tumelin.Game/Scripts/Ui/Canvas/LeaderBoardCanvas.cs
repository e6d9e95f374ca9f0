namespace Tumelin.Game.Scripts.Ui.Canvas;

/// <summary>The three leaderboards, one at a time, over the player's own row.</summary>
public sealed partial class LeaderBoardCanvas : Component
{
    /// <summary>The player's own row, which the boards share.</summary>
    public required Node userBoard { get; init; }

    public required Template<LeaderBoardItem> RowTemplate { get; init; }

    public required Label userNameText { get; init; }

    public required Label scoreText { get; init; }

    public required Label rankText { get; init; }

    public required Image avatarImage { get; init; }

    public required string guidString { get; init; }

    public required Node moneyLeaderboardPanel { get; init; }

    public required Node moneyLeaderboardContent { get; init; }

    public required TopRankItem firstRank { get; init; }

    public required TopRankItem secondRank { get; init; }

    public required TopRankItem thirdRank { get; init; }

    public required Node chanceLeaderboardPanel { get; init; }

    public required Node chanceLeaderboardContent { get; init; }

    public required Node winnerLeaderboardPanel { get; init; }

    public required Node winnerLeaderboardContent { get; init; }

    /// <summary>The player's rank on the money board, whose row shows the local name and avatar; -1 on the other boards.</summary>
    public int currentRank { get; private set; } = LeaderBoardData.Hidden;

    public IReadOnlyList<TopRankItem> Podium => [firstRank, secondRank, thirdRank];

    public static void OnBackButton() => MenuCanvas.Instance.CloseLeaderboardCanvas();

    public void OnGuidButton() => MenuCanvas.Instance.SetHelp(guidString);

    public void ShowMoneyLeaderBoard()
    {
        // A slot whose rank the reply lacks must not keep a player from an earlier board.
        foreach (var slot in Podium)
        {
            slot.SetItemActive(false);
        }

        Run(Show(moneyLeaderboardPanel, moneyLeaderboardContent, currentMoneyLeaderboard, FillMoneyLeaderboard, Podium));
    }

    public void ShowChanceLeaderBoard() => Run(Show(chanceLeaderboardPanel, chanceLeaderboardContent, currentChanceLeaderboard, FillChanceLeaderboard, []));

    public void ShowWinnerLeaderBoard() => Run(Show(winnerLeaderboardPanel, winnerLeaderboardContent, currentWinnerLeaderboard, FillWinnerLeaderboard, []));

    /// <summary>Fills the own row, or hides it for a rank below 0.</summary>
    public void UserLeaderBoardData(string money, int rank)
    {
        userBoard.Active = rank >= 0;
        if (userBoard.Active)
        {
            rankText.Text = $"{rank}";
            Log.Info(rankText.Text);
            userNameText.Text = SaveSystem.Player.userName;
            scoreText.Text = money;
            avatarImage.Sprite = MenuCanvas.GetProfilePicture();
        }
    }

    /// <summary>The name and picture for a row. On the player's own, the local profile is fresher than the board.</summary>
    public (string Name, Sprite? Picture) Portrait(int rank, string name, int avatarId) =>
        currentRank >= 1 && currentRank == rank ? (SaveSystem.Player.userName, MenuCanvas.GetProfilePicture()) : (name, Avatars.Picture(avatarId));

    private async Task Show(Node panel, Node content, List<LeaderBoardData> rows, Func<Task<bool>> fill, IReadOnlyList<TopRankItem> podium)
    {
        Helper.DestroyChildren(content);
        rows.Clear();
        panel.BringToFront();
        if (!await MenuCanvas.Instance.WhileLoading(fill))
        {
            Notice.ConnectionFailed();
            Node.Active = false;
            return;
        }

        foreach (var row in rows)
        {
            if (row.rank >= 1 && row.rank <= podium.Count)
            {
                podium[row.rank - 1].SetItemData(row.rank, row.score, row.avatarID, row.name);
            }
            else
            {
                RowTemplate.Instantiate(content).UpdateItemUi(row);
            }
        }
    }
}
