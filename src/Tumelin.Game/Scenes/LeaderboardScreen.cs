/*
 * Builds the leaderboard screen: three tabs over three pages, for money, chances and winners, with
 * the player's own row beneath them. Build makes the lists first, gives their content nodes to a
 * LeaderBoardCanvas, then arranges the canvas's own parts on the screen. List rows are made from
 * the BoardRow template, and the player's row shares the Entry layout with them. The money page
 * has a podium for the first three ranks above its list.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class LeaderboardScreen
{
    private const float RowHeight = 56;

    public static LeaderBoardCanvas Build()
    {
        // Each list is used twice: its Content goes to the board, and the list itself goes into
        // the page that scrolls it.
        var (money, chance, winners) = (List(), List(), List());
        var board = new LeaderBoardCanvas
        {
            userBoard = Box(Gold, Radius, Lip).Height(RowHeight + Lip).Inset(Gutter, 0).Hidden().Node,
            RowTemplate = new(BoardRow),
            userNameText = Line(Strong, Ink, align: TextAlign.Right),
            scoreText = Line(Strong, Ink, align: TextAlign.Left),
            rankText = Line(Strong, Ink),
            avatarImage = Picture(null),
            guidString = HelpTexts.Leaderboards,
            moneyLeaderboardPanel = Page(),
            moneyLeaderboardContent = money.Content,
            firstRank = PodiumSlot(stepHeight: 130, portrait: 76, crowned: true),
            secondRank = PodiumSlot(stepHeight: 108, portrait: 64),
            thirdRank = PodiumSlot(stepHeight: 92, portrait: 64),
            chanceLeaderboardPanel = Page(Scrolling(chance, "هنوز کسی شانس قرعه‌کشی نگرفته.")),
            chanceLeaderboardContent = chance.Content,
            winnerLeaderboardPanel = Page(Scrolling(winners, "هنوز هیچ قلکی تقسیم نشده.")),
            winnerLeaderboardContent = winners.Content,
        };
        // The money page starts empty and is filled here because it places the podium slots and
        // reads board.Podium, which need the finished board. The other two pages depend only on
        // their lists. The empty note looks at the podium instead of the list, since the first
        // ranks have slots of their own: with one to three players the list could be empty while
        // the podium isn't.
        board.moneyLeaderboardPanel.Add(Column(
            Line(Small, Lavender).Showing(() => DataController.Instance.CurrentLeague?.title).Inset(Gutter, 0),
            new Node(
                Picture(Art.Podium).Height(130).Align(Alignment.Bottom),
                Row(0, board.secondRank, board.firstRank, board.thirdRank).Height(Length.Fill)).Sized(390, 232).Margin(top: -Step),
            Scrolling(money, "هنوز کسی توی این لیگ پولی جمع نکرده.", () => !board.Podium.Any(slot => slot.rankText.Node.Active))));
        // The box is Lip taller than a row, and this margin takes the same Lip off again, so the
        // entry keeps the height of 56 that list rows have.
        board.userBoard.Add(Entry(board.rankText, board.avatarImage, board.userNameText, board.scoreText).Margin(bottom: Lip));

        return board.On(Screen(
            TopBar(LeaderBoardCanvas.OnBackButton, ScreenTitle(Texts.Leaderboards), IconButton(Icons.Help, board.OnGuidButton)),
            TabBar(
                Tab("پول", Icons.Money, board.moneyLeaderboardPanel, board.ShowMoneyLeaderBoard),
                Tab("قرعه‌کشی", Icons.Ticket, board.chanceLeaderboardPanel, board.ShowChanceLeaderBoard),
                Tab("برنده‌ها", Icons.Trophy, board.winnerLeaderboardPanel, board.ShowWinnerLeaderBoard)),
            new Node(board.winnerLeaderboardPanel, board.chanceLeaderboardPanel, board.moneyLeaderboardPanel),
            board.userBoard));
    }

    /// <summary>
    /// The portrait stands 2 above its step, and the texts are kept within the step. For the first
    /// rank the portrait reaches 130 + 2 + 76 = 208 and the crown 22 more, 230 in all, which just
    /// fits the podium's height of 232.
    /// </summary>
    private static TopRankItem PodiumSlot(float stepHeight, float portrait, bool crowned = false)
    {
        var slot = new TopRankItem
        {
            rankText = Line(crowned ? Display : Title, Ink),
            usernameText = Line(Small, Ink),
            moneyText = Line(Small, Ink),
            avatarImage = Picture(null).Square(portrait).Align(Alignment.Bottom).Margin(bottom: stepHeight + 2),
        };
        if (crowned)
        {
            // The negative margin lifts the crown 22 above the portrait; with a height of 30, its
            // lower 8 overlap the picture.
            slot.avatarImage.Containing(Picture(Art.Crown).Sized(40, 30).Align(Alignment.Top).Margin(top: -22));
        }

        return slot.Containing(
            slot.avatarImage,
            Column(0, slot.rankText.Height(Length.Fill), slot.usernameText, slot.moneyText).Height(stepHeight - 18).Align(Alignment.Bottom).Inset(6));
    }

    private static LeaderBoardItem BoardRow()
    {
        var row = new LeaderBoardItem
        {
            userName = Line(Strong, Ink, align: TextAlign.Right),
            score = Line(Strong, GoldInk, align: TextAlign.Left),
            rank = Line(Strong, Violet),
            avatar = Picture(null),
        };
        return row.On(Box(Paper).Height(RowHeight).Containing(Entry(row.rank, row.avatar, row.userName, row.score)));
    }

    /// <summary>
    /// Rank, avatar and score have fixed widths and the name gets what is left, so the columns line
    /// up from row to row and with the player's own row.
    /// </summary>
    private static Node Entry(Label rank, Image avatar, Label name, Label score) =>
        Row(rank.Width(36).Margin(right: 6), avatar.Square(42).Margin(right: Step), name.Margin(right: Step / 2), score.Width(132).Margin(left: Gutter))
            .Height(Length.Fill);
}
