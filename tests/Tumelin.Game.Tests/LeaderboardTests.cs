/*
 * Opens the money, lottery and winners boards on canned replies and compares the texts and
 * pictures that reach the screen. OnMoneyBoard arranges the reply before the board is opened and
 * hands the running game to the test, which disposes it. Podium and Rows flatten what is shown
 * into one string for each slot or row, so that rank, name and amount are checked together.
 */
namespace Tumelin.Game.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void The_money_board_has_a_podium_and_rows_and_shows_the_player_under_the_local_name()
    {
        using var game = OnMoneyBoard(MoneyBoard(
            [MoneyEntry(1), MoneyEntry(2), MoneyEntry(3), MoneyEntry(4), """{"rank":5}"""],
            user: """{"rank":2,"score":12345678}"""));

        Assert.EndsWith("api/v1/stats/leaderboard/7?subject=user&period=total", game.Backend.CallsTo("leaderboard").Single().Url);
        // The player is second, so that slot has the local name instead of the one in the entry.
        // The podium groups its digits and the rows below do not, and an entry with only a rank
        // becomes a row with no name and a zero.
        Assert.Equal(["1 رقیب 1    1,234تومان", "2 سارا    1,234تومان", "3 رقیب 3    1,234تومان"], Podium(game));
        Assert.Equal(["4 رقیب 4    1234تومان", "5     0تومان"], Rows(game));
        Assert.Same(Avatars.Picture(1), game.Shown<LeaderBoardItem>().Last().avatar.Sprite);
    }

    [Theory]
    [InlineData("500000000", "50,000")]
    [InlineData("98765432109876", "9,876,543,210")]
    [InlineData("9999", "9,999")]
    [InlineData("null", "0")]
    public void The_own_score_is_cut_exactly_like_an_entrys(string score, string shown)
    {
        // The same score goes into the entry and the player's own part, and both must read alike.
        // Longer scores lose their last four digits, as 500000000 becomes 50,000, while 9999 stays
        // whole. The longest has more digits than an int or a float can hold exactly.
        using var game = OnMoneyBoard(MoneyBoard([MoneyEntry(1, score)], user: $$"""{"rank":1,"score":{{score}}}"""));
        var board = game.Menu.leaderBoardCanvas;

        Assert.Equal((shown, $"   {shown}تومان"), (board.scoreText.Text, board.firstRank.moneyText.Text));
    }

    [Fact]
    public void A_slot_or_an_own_row_that_the_new_board_lacks_is_hidden()
    {
        using var game = OnMoneyBoard(MoneyBoard([MoneyEntry(1), MoneyEntry(2), MoneyEntry(3)]));
        game.Backend.Answer("leaderboard", MoneyBoard([MoneyEntry(1), MoneyEntry(3), MoneyEntry(4)], user: "{}"));

        game.Open("پول");

        // The first character is enough because the ranks here have one digit. Rank 2 is missing
        // from the second reply, so its slot must not keep the old entry.
        Assert.Equal(['1', '3'], Podium(game).Select(slot => slot[0]));
        Assert.False(game.Menu.leaderBoardCanvas.userBoard.IsVisible);
    }

    [Fact]
    public void Without_a_league_the_money_board_is_empty_and_the_other_two_work()
    {
        using var game = TestGame.InMenu(arrange: backend => backend.Answer("quiz/leagues/", "[]"));
        game.Open(Texts.Leaderboards);
        var board = game.Menu.leaderBoardCanvas;
        Assert.Empty(game.Backend.CallsTo("leaderboard"));
        Assert.Contains("هنوز کسی توی این لیگ پولی جمع نکرده.", game.Texts);

        game.Open("قرعه‌کشی");
        Assert.EndsWith("Profile/LotteryChance?tblProfile_ID=77", game.Backend.Calls[^1].Url);
        Assert.Equal(["1 آرش    12345شانس"], Rows(game));
        Assert.Equal(("12345", false), (board.scoreText.Text, game.Shown<LeaderBoardItem>().Single().avatar.Node.IsVisible));

        game.Open("برنده‌ها");
        var winner = game.Shown<LeaderBoardItem>().Single();
        Assert.Equal(("   5,000 تومان", false, false), (winner.score.Text, winner.rank.Node.IsVisible, board.userBoard.IsVisible));
        Assert.Same(Avatars.Picture(29), winner.avatar.Sprite);

        game.Tap(Icons.Help);
        Assert.Contains(board.guidString, game.Texts);
    }

    [Fact]
    public void A_board_with_an_entry_that_is_no_object_closes_like_one_that_never_came()
    {
        // The 7 is valid JSON but no object, and it makes the whole board fail instead of being
        // skipped.
        using var game = OnMoneyBoard(MoneyBoard([MoneyEntry(1), "7"]));

        Assert.Equal((Texts.ConnectionFailed, false), (game.Toast, game.Menu.leaderBoardCanvas.Node.IsVisible));
    }

    [Fact]
    public void The_end_of_a_long_board_can_be_reached_and_looks_as_it_does_on_a_short_one()
    {
        Assert.Equal(EndOfBoard(firstRank: 4990), EndOfBoard(firstRank: 4));

        static byte[] EndOfBoard(int firstRank)
        {
            // Both boards end at rank 5000 and differ only in length: starting at 4990 gives 11
            // entries after the first, starting at 4 gives 4997.
            using var game = OnMoneyBoard(MoneyBoard([MoneyEntry(1), .. Enumerable.Range(firstRank, 5001 - firstRank).Select(rank => MoneyEntry(rank))], "{}"));
            game.Stage.Input.Wheel(new Vector2(225, 600), 10_000);
            game.Settle();
            // A pixel takes four bytes, so i / 4 % 450 is its column, and columns 0 to 15 are left
            // out.
            using var frame = game.Draw();

            // Without the scroll bar at the left.
            return [.. frame.Bytes.Where((_, i) => i / 4 % 450 >= 16)];
        }
    }

    private static TestGame OnMoneyBoard(string reply)
    {
        var game = TestGame.InMenu(arrange: backend => backend.Answer("leaderboard", reply));
        game.Open(Texts.Leaderboards);
        return game;
    }

    /// <summary>
    /// Sorted by text, which begins with the rank, so the order of the slots on the stage does not
    /// matter.
    /// </summary>
    private static IEnumerable<string> Podium(TestGame game) =>
        game.Shown<TopRankItem>().Where(slot => slot.rankText.Node.IsVisible).Select(slot => $"{slot.rankText.Text} {slot.usernameText.Text} {slot.moneyText.Text}").Order();

    private static IEnumerable<string> Rows(TestGame game) => game.Shown<LeaderBoardItem>().Select(row => $"{row.rank.Text} {row.userName.Text} {row.score.Text}");
}
