/*
 * Checks the life of a league on a clock that the tests move by hand: its countdown, its start,
 * and how its money is shared out when its target is reached or its time is up. Playing rounds
 * fills the piggy bank, which starts with the rivals' money. Once a league is over, its prizes
 * appear in the winners list, the player's result moves to the archive, and the league begins
 * again. WinnersAsync reads that list without a token, and Prize turns a reward text back into a
 * number.
 */
using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Tumelin.LocalBackend.Tests;

public sealed class LeagueTests : BackendTest
{
    private const int Day = 24 * 60 * 60;

    [Fact]
    public async Task The_list_counts_down_to_each_end_or_start()
    {
        var player = await JoinAsync();
        Clock.Advance(TimeSpan.FromDays(1));

        var leagues = (await player.GetAsync("api/v1/quiz/leagues/")).Json.Items();

        // One day has passed, so leagues of 7 and 14 days have 6 and 13 left, and the one that
        // starts on day 3 has 2 to go. A null stands for a league without an end.
        Assert.Equal(
            [("OnGoing", 6 * Day), ("OnGoing", null), ("OnGoing", 13 * Day), ("Not_Started", 2 * Day)],
            leagues.Select(league => (league.Text("status"), (int?)league["time_left"])));
        // Without the key the game would show a countdown at zero.
        Assert.True(leagues[1].AsObject().ContainsKey("time_left"));
    }

    [Fact]
    public async Task Every_package_has_a_picture_that_needs_no_token()
    {
        var player = await JoinAsync();

        foreach (var league in (await player.GetAsync("api/v1/quiz/leagues/")).Json.Items())
        {
            foreach (var package in (await player.LeagueAsync(league.Number("id"))).At("packages").Items())
            {
                // This goes through the bare client, so no token is sent. The letters PNG are
                // bytes 1 to 3 of the file signature, after one byte that isn't text.
                var picture = await Http.GetByteArrayAsync(package.Text("image"));
                Assert.Equal("PNG"u8, picture.AsSpan(1, 3));
            }
        }
    }

    [Fact]
    public async Task The_coming_league_can_be_played_once_its_time_has_come()
    {
        var player = await JoinAsync();
        Assert.Equal("این لیگ هنوز شروع نشده.", (await player.StartAsync(Ids.ComingLeaguePackage)).Detail);

        Clock.Advance(TimeSpan.FromDays(3));

        // The countdown has switched from the start of the league to its end.
        Assert.Equal(7 * Day, (await player.LeagueAsync(Ids.ComingLeague)).Number("time_left"));
        Assert.Equal(HttpStatusCode.OK, (await player.StartAsync(Ids.ComingLeaguePackage)).Status);
    }

    [Fact]
    public async Task A_full_piggy_bank_is_shared_out_by_rank_and_the_league_starts_anew()
    {
        var player = await JoinAsync();
        var league = await player.LeagueAsync(Ids.EndlessLeague);
        var rivalsMoney = league.Number("piggy_bank.collected_cash");
        var won = 0;
        // The last round may overshoot the target. The prizes below must add up to what was really
        // collected, overshoot included.
        while (rivalsMoney + won < league.Number("target"))
        {
            won += (await player.PlayAsync(Ids.EndlessLeaguePackage)).Score;
        }

        // The first thirteen rows are the twelve rivals and the player.
        var winners = (await WinnersAsync())[..13];
        var prizes = winners.Select(Prize).ToList();
        Assert.Equal("IDdevi", winners[0].Text("username"));
        Assert.Equal(rivalsMoney + won, prizes.Sum());
        Assert.Equal(prizes.Distinct().OrderDescending(), prizes);

        var archive = await player.ArchiveAsync(Ids.EndlessLeague);
        Assert.Equal((won, 1), (archive.Number("score"), archive.Number("rank")));
        // The new run starts with the rivals' money alone, without the player's earlier winnings.
        Assert.Equal(rivalsMoney, await player.PiggyBankAsync(Ids.EndlessLeague));
        Assert.Equal(HttpStatusCode.OK, (await player.StartAsync(Ids.EndlessLeaguePackage)).Status);
    }

    [Fact]
    public async Task A_league_that_ended_unseen_is_shared_out_once_and_starts_anew()
    {
        var player = await JoinAsync();
        var rivalsMoney = await player.PiggyBankAsync(Ids.TimedLeague);
        await player.PlayAsync(Ids.FreePackage);
        // The list has rows even while the league is running, so the check below looks for the
        // player's own name.
        Assert.NotEmpty(await WinnersAsync());

        Clock.Advance(TimeSpan.FromDays(100));

        Assert.Single(await WinnersAsync(), winner => winner.Text("username") == "IDdevi");
        var league = await player.LeagueAsync(Ids.TimedLeague);
        // A hundred days span more than fourteen weeks, but only one sharing-out names the player.
        // Keeping the old weekly rhythm would leave 5 days, so a full 7 means that the new run
        // starts when the league is next seen.
        Assert.Equal((7 * Day, rivalsMoney), (league.Number("time_left"), league.Number("piggy_bank.collected_cash")));
    }

    private static int Prize(JsonNode winner)
    {
        // The pattern comes first because the parser would also accept misplaced commas. A reward
        // of 1,250,000 is cut at the space and read as 1250000.
        Assert.Matches(@"^\d{1,3}(,\d{3})* تومان$", winner.Text("reward"));
        return int.Parse(winner.Text("reward").Split(' ')[0], NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    private async Task<JsonNode[]> WinnersAsync() => (await GetAsync(Server.ProfileUrl + "Profile/WinnerResult")).Json.Items();
}
