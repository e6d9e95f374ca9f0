namespace Tumelin.Game.Scripts.Ui.CanvasItem;

public sealed class LeaderBoardItem : Component
{
    /// <summary>The faceless avatar, for a player who has none.</summary>
    private const int UnknownAvatar = 29;

    public required Label userName { get; init; }

    public required Label score { get; init; }

    public required Label rank { get; init; }

    public required Image avatar { get; init; }

    public void UpdateItemUi(LeaderBoardData leaderBoardData)
    {
        var row = leaderBoardData;
        (userName.Text, avatar.Sprite) = MenuCanvas.Instance.leaderBoardCanvas.Portrait(row.rank, row.name, row.avatarID > 0 ? row.avatarID : UnknownAvatar);
        rank.Text = $"{row.rank}";
        score.Text = LeaderBoardData.Indent + (row.trim ? MenuCanvas.TrimNumber(row.score) : row.score) + row.unit;
        rank.Node.Active = row.rank != LeaderBoardData.Hidden;
        avatar.Node.Active = row.avatarID != LeaderBoardData.Hidden;
    }
}
