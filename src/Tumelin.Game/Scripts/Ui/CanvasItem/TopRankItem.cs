/*
 * Fills a podium place and shows or hides its four parts together. SetItemData switches the nodes
 * on before it writes, so a place hidden earlier by SetItemActive(false) comes back with its new
 * data. Name and picture come as a pair from the leaderboard canvas's Portrait.
 */
namespace Tumelin.Game.Scripts.Ui.CanvasItem;

/// <summary>One place on the money board's podium.</summary>
public sealed class TopRankItem : Component
{
    public required Label rankText { get; init; }

    public required Label usernameText { get; init; }

    public required Label moneyText { get; init; }

    public required Image avatarImage { get; init; }

    public void SetItemActive(bool active) => rankText.Node.Active = usernameText.Node.Active = moneyText.Node.Active = avatarImage.Node.Active = active;

    public void SetItemData(int rank, string money, int avatarId, string username)
    {
        SetItemActive(true);
        rankText.Text = $"{rank}";
        moneyText.Text = LeaderBoardData.Indent + MenuCanvas.TrimNumber(money) + Texts.Toman;
        (usernameText.Text, avatarImage.Sprite) = MenuCanvas.Instance.leaderBoardCanvas.Portrait(rank, username, avatarId);
    }
}
