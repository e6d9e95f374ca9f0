/*
 * Checks the player's profile on the local backend: registration, name and avatar, and the coins.
 * Joining with a device id registers it or finds its player again, and a new player starts with
 * 500 coins. PayAsync takes coins away, and CoinsAsync reads the balance, which is brought back up
 * to 500 when a new day has begun. The tests move the clock themselves, so day changes need no
 * waiting.
 */
using System.Net;

namespace Tumelin.LocalBackend.Tests;

public sealed class ProfileTests : BackendTest
{
    [Fact]
    public async Task A_new_player_has_the_registered_profile_and_the_welcome_gift()
    {
        var player = await JoinAsync();

        var profile = await player.ProfileAsync();

        Assert.Equal(("IDdevi", "device-1"), (profile.Text("tblProfile_UserName"), profile.Text("tblProfile_DeviceID")));
        Assert.Equal((30, 14, 500), (profile.Number("tblProfile_AvatarID"), profile.Number("tblProfile_AppID"), profile.Number("tblProfile_Gem")));
        Assert.Equal(player.ProfileToken, profile.Text("tblProfile_Token"));
    }

    [Fact]
    public async Task A_taken_default_name_does_not_stop_a_registration()
    {
        await JoinAsync("device-1");

        var second = await JoinAsync("device-2");

        // The default name is ID and the first four characters of the device id. Both devices give
        // IDdevi, so the second gets a suffix.
        Assert.Equal("IDdevi-2", (await second.ProfileAsync()).Text("tblProfile_UserName"));
    }

    [Fact]
    public async Task A_device_that_registers_again_gets_its_player_back_without_a_second_gift()
    {
        var before = await JoinAsync();
        await before.PayAsync("100");

        var after = await JoinAsync();

        // The 100 coins stay spent. The second registration also issues a new token, which ends
        // the old one.
        Assert.Equal(400, await after.CoinsAsync());
        Assert.Equal(HttpStatusCode.Unauthorized, (await before.PayAsync("1")).Status);
    }

    [Fact]
    public async Task Name_and_avatar_change_apart_and_only_to_what_is_allowed()
    {
        var player = await JoinAsync("aaaa");
        await JoinAsync("bbbb");
        var tooLong = new string('x', 51);

        Assert.Equal("NoError", (await player.UpdateAsync("""{"tblProfile_UserName":"سارا'; --"}""")).Json.Text("errorCode"));
        Assert.Equal("NoError", (await player.UpdateAsync("""{"tblProfile_AvatarID":7}""")).Json.Text("errorCode"));
        // This differs from the other player's name only in case, and still counts as taken.
        Assert.Equal("DuplicateUsername", (await player.UpdateAsync("""{"tblProfile_UserName":"idBBBB"}""")).Json.Text("errorCode"));
        // One avatar id past 30, a blank name and a name of 51 characters are refused.
        string[] refused = ["""{"tblProfile_AvatarID":31}""", """{"tblProfile_UserName":" "}""", $$"""{"tblProfile_UserName":"{{tooLong}}"}"""];
        foreach (var data in refused)
        {
            Assert.Equal(HttpStatusCode.BadRequest, (await player.UpdateAsync(data)).Status);
        }

        var profile = await player.ProfileAsync();
        // Each update sent one field only, so finding both new values shows that neither reset the
        // other.
        Assert.Equal(("سارا'; --", 7), (profile.Text("tblProfile_UserName"), profile.Number("tblProfile_AvatarID")));
    }

    [Fact]
    public async Task Debits_are_positive_and_stay_within_the_balance_even_side_by_side()
    {
        var player = await JoinAsync();

        var malformed = await Task.WhenAll(player.PayAsync("0"), player.PayAsync("-5"), player.PayAsync("many"));
        // Eight debits of 100 race for 500 coins. Five may pass, and a check made apart from the
        // subtraction could let more through and push the balance below zero.
        var debits = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => player.PayAsync("100")));

        Assert.All(malformed, reply => Assert.Equal(HttpStatusCode.BadRequest, reply.Status));
        Assert.Equal(5, debits.Count(reply => reply.Json.Text("errorCode") == "NoError"));
        Assert.Equal(0, await player.CoinsAsync());
    }

    [Fact]
    public async Task Coins_are_topped_up_once_a_day()
    {
        var player = await JoinAsync();
        await player.PayAsync("300");

        // Nothing is added after 14 hours, but one hour later the balance is full. That is less
        // than 24 hours after joining, so the change of day counts and not the time passed.
        Clock.Advance(TimeSpan.FromHours(14));
        Assert.Equal(200, await player.CoinsAsync());

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(500, await player.CoinsAsync());

        // A second read on the same day must not fill the gap again.
        await player.PayAsync("15");
        Assert.Equal(485, await player.CoinsAsync());
    }

    [Fact]
    public async Task One_launch_with_the_clock_ahead_stops_neither_the_top_up_nor_the_coming_league()
    {
        var (player, today) = (await JoinAsync(), Clock.GetUtcNow());
        // Reading the coins and the league while the clock is far ahead lets the backend record
        // times that will lie in the future once the clock is put back.
        Clock.Advance(TimeSpan.FromDays(400));
        await player.CoinsAsync();
        await player.LeagueAsync(Ids.ComingLeague);
        await player.PayAsync("300");

        Clock.AdjustTime(today.AddDays(5));

        Assert.Equal(500, await player.CoinsAsync());
        Assert.Equal(HttpStatusCode.OK, (await player.StartAsync(Ids.ComingLeaguePackage)).Status);
        Clock.Advance(TimeSpan.FromDays(1));
        // The league would have begun on day 3 and have 4 days left by now. Six days left show
        // that its run was started anew on day 5, when it was seen with the clock put right.
        Assert.Equal(TimeSpan.FromDays(6).TotalSeconds, (await player.LeagueAsync(Ids.ComingLeague)).Number("time_left"));
    }
}
