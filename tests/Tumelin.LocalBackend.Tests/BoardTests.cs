/*
 * Plays rounds as one or two players and checks the money board, the archive and the lottery board
 * that come of them. PlayAsync finishes a whole round, StartAsync only opens one, and the
 * difference counts for the lottery. Ranks start at 1, so a player's place in a list is the rank
 * minus one.
 */
namespace Tumelin.LocalBackend.Tests;

public sealed class BoardTests : BackendTest
{
    [Fact]
    public async Task Money_scores_carry_a_tie_break_that_favours_the_earlier_player()
    {
        // The later player joins first and has the name that sorts first, so neither joining order
        // nor name can explain the order checked below.
        var later = await JoinAsync("aaaa");
        var earlier = await JoinAsync("bbbb");
        var won = (await earlier.PlayAsync(Ids.FreePackage)).Score;
        Clock.Advance(TimeSpan.FromMinutes(1));
        await later.PlayAsync(Ids.FreePackage);

        var board = await earlier.MoneyBoardAsync(Ids.TimedLeague);

        var entries = board.At("leaderboard").Items();
        var scores = entries.Select(entry => entry.Number("score")).ToList();
        var rank = board.Number("user.rank");
        // Twelve rivals and the two players make fourteen.
        Assert.Equal(Enumerable.Range(1, 14), entries.Select(entry => entry.Number("rank")));
        Assert.Equal(scores.Distinct().OrderDescending(), scores);
        // Whole division by 10,000 gives the money and drops the tie-break: a score of 1,234,567
        // would be 123 of money with 4,567 to break ties.
        Assert.Equal(await earlier.PiggyBankAsync(Ids.TimedLeague), scores.Sum(score => score / 10_000));
        Assert.Equal((won, scores[rank - 1]), (board.Number("user.score") / 10_000, board.Number("user.score")));
        Assert.Equal(["IDbbbb", "IDaaaa"], entries[(rank - 1)..(rank + 1)].Select(entry => entry.Text("extra.username")));
    }

    [Fact]
    public async Task A_player_without_winnings_has_no_rank_but_a_readable_archive()
    {
        var player = await JoinAsync();
        await player.PlayAsync(Ids.FreePackage, correct: 0);

        var archive = await player.ArchiveAsync(Ids.TimedLeague);

        // The board leaves the rank out altogether for such a player.
        Assert.False((await player.MoneyBoardAsync(Ids.TimedLeague)).At("user").AsObject().ContainsKey("rank"));
        Assert.Null(archive["rank"]);
        Assert.Equal("2026-03-01T09:00:00Z", archive.Text("created_date"));
    }

    [Fact]
    public async Task Each_finished_round_is_a_lottery_chance()
    {
        var player = await JoinAsync();
        // A finished round counts even with no right answer, while the one started last stays open
        // and must not, which leaves two chances.
        await player.PlayAsync(Ids.FreePackage, correct: 0);
        await player.PlayAsync(Ids.EndlessLeaguePackage);
        await player.StartAsync(Ids.FreePackage);

        var id = (await player.ProfileAsync()).Number("tblProfile_ID");
        var board = (await GetAsync($"{Server.ProfileUrl}Profile/LotteryChance?tblProfile_ID={id}")).Json;

        var chances = board.At("all_lottery").Items().Select(entry => entry.Number("lottery_chance")).ToList();
        Assert.Equal(2, board.Number("self_lottery.lottery_chance"));
        Assert.Equal("IDdevi", board.Text($"all_lottery.{board.Number("self_lottery.rank") - 1}.username"));
        // Unlike money scores, chances may be equal, so only their order is checked.
        Assert.Equal(chances.OrderDescending(), chances);
    }
}
