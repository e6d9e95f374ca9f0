/*
 * Turns backend replies into the rows that Show draws. Show clears a board's list, awaits its fill
 * and draws the rows only when the fill yields true. A fill checks the reply's shape before it
 * adds anything, so a failure leaves the list empty. The own row and currentRank are shared by the
 * boards, so a fill that succeeds has to set or hide both.
 */
namespace Tumelin.Game.Scripts.Ui.Canvas;

// Fetching the boards. Each fill yields false when no reply came or the reply can't be read as that board.
public sealed partial class LeaderBoardCanvas
{
    /// <summary>A money score ends in so many digits that only break ties.</summary>
    private const int TieBreakDigits = 4;

    /// <summary>
    /// The fills only append to these lists; without the clearing in Show, a reopened board would
    /// show its rows twice.
    /// </summary>
    private readonly List<LeaderBoardData> currentMoneyLeaderboard = [];
    private readonly List<LeaderBoardData> currentChanceLeaderboard = [];
    private readonly List<LeaderBoardData> currentWinnerLeaderboard = [];

    private static APIManager Api => APIManager.Instance;

    public async Task<bool> FillMoneyLeaderboard()
    {
        // Having no current league counts as success with an empty board, so the player sees no
        // connection error and the screen stays open.
        if (DataController.Instance.CurrentLeague is not { } league)
        {
            HideOwnRank();
            return true;
        }

        var reply = await QuizBackend.Get($"{Api.baseMoneyLeaderboardUrl}{league.id}{Api.endLeaderboardUrl}");
        if (reply is not { IsObject: true } || !reply["leaderboard"].IsListOfObjects)
        {
            return false;
        }

        Log.Info($"leaderboard {reply["leaderboard"].Count}");
        // Rows take the score without its tie-break digits, so "1234560007" becomes "123456". An
        // entry without an avatar id gets avatar 1.
        currentMoneyLeaderboard.AddRange(reply["leaderboard"].Items.Select(entry => new LeaderBoardData(
            entry["extra"]["username"].Text ?? "",
            Money(entry["score"]),
            Texts.Toman,
            IntOr(entry["extra"]["avatarId"], 1),
            entry["rank"].AsInt)));
        // A reply without a rank for the player gives -1, which makes the next call hide the own
        // row. Portrait compares this rank with each row's, so it has to be set before Show draws
        // them.
        currentRank = IntOr(reply["user"]["rank"], LeaderBoardData.Hidden);
        // The tie-break goes first and the grouping comes after: "1234560007" is cut to "123456"
        // and shown as "123,456". Grouped first, the cut would take commas along with the digits.
        UserLeaderBoardData(MenuCanvas.TrimNumber(Money(reply["user"]["score"])), currentRank);
        return true;
    }

    public async Task<bool> FillChanceLeaderboard()
    {
        var reply = await Api.GetRequest(Api.baseProfileUrl, $"{Api.baseChanceLeaderboardUrl}?tblProfile_ID={SaveSystem.Player.profileId}");
        if (reply is not { IsObject: true } || !reply["all_lottery"].IsListOfObjects)
        {
            return false;
        }

        currentChanceLeaderboard.AddRange(reply["all_lottery"].Items.Select(entry =>
            new LeaderBoardData(entry["username"].Text ?? "", entry["lottery_chance"].Text ?? "", "شانس", LeaderBoardData.Hidden, entry["rank"].AsInt)));
        // Keeps Portrait from swapping in the local name and avatar on this board. The player's
        // rank here goes only to the own row below.
        currentRank = LeaderBoardData.Hidden;
        var own = reply["self_lottery"];
        UserLeaderBoardData($"{own["lottery_chance"].AsInt}", IntOr(own["rank"], LeaderBoardData.Hidden));
        return true;
    }

    public async Task<bool> FillWinnerLeaderboard()
    {
        // Here the reply is itself the list, with no object around it and no entry for the player.
        if (await Api.GetRequest(Api.baseProfileUrl, Api.baseWinLeaderboardUrl) is not { IsListOfObjects: true } reply)
        {
            return false;
        }

        // With no rank, each winner becomes an ordinary row in the order of the reply.
        currentWinnerLeaderboard.AddRange(reply.Items.Select(entry =>
            new LeaderBoardData(entry["username"].Text ?? "", entry["reward"].Text ?? "", "", entry["avatarId"].AsInt, LeaderBoardData.Hidden)));
        HideOwnRank();
        return true;
    }

    // Cut as text, since a score with its tie-break doesn't fit in 32 bits.
    private static string Money(JsonTree score) => score.GivenText switch
    {
        null => "0",
        { Length: > TieBreakDigits } digits => digits[..^TieBreakDigits],
        var digits => digits,
    };

    /// <summary>
    /// The fallback replaces only a missing value; one that is present goes through AsInt, whatever
    /// it holds.
    /// </summary>
    private static int IntOr(JsonTree value, int fallback) => value.IsMissing ? fallback : value.AsInt;

    /// <summary>
    /// Clears the rank together with the row, so that neither lingers from the board shown before.
    /// </summary>
    private void HideOwnRank() => (currentRank, userBoard.Active) = (LeaderBoardData.Hidden, false);
}
