/*
 * Launches the game against a scripted backend and a made-up device, and checks what start-up asks
 * for, stores and shows. A TestDevice holds the preferences, the protected store and the files, so
 * passing one device to two launches plays a restart. The launch fetches a profile token, the
 * profile, a game token and the leagues, and only then reaches the menu. InMenu goes that far by
 * itself, while Launch hands over earlier, so that a test can play, stall or mend the backend on
 * the way.
 */
using System.Security.Cryptography;
using System.Text;
using Tumelin.Engine.Ui;
using Tumelin.Game.Scripts.Data;

namespace Tumelin.Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// Tests seed and read the save under this name, so it has to match the one the game uses, or a
    /// seeded file would go unnoticed.
    /// </summary>
    private const string SaveFile = "process.quib";

    [Fact]
    public void A_first_launch_registers_with_exactly_these_requests_and_a_second_finds_the_player()
    {
        // A desktop build asks no store for updates, which keeps the list below to the profile and
        // quiz calls.
        var device = new TestDevice { Platform = Engine.Platform.RuntimePlatform.Desktop };
        using (var first = TestGame.InMenu(device: device))
        {
            // The signature was worked out with another implementation of HMAC.
            Assert.Equal(
                [
                    """POST https://profile.test/Profile/Register application/json  {"data":"{\"tblProfile_UserName\":\"IDd3v1\",\"tblProfile_DeviceID\":\"d3v1c3-0001\",\"tblProfile_Mobile\":\"\",\"tblProfile_Email\":\"\",\"tblProfile_AvatarID\":30,\"tblProfile_Gem\":5,\"tblProfile_AppID\":14,\"tblProfile_IsGuest\":1}","signature":"q9Oq1znU577RLt0J7j2HzUcU5ijZ6WE97ci20Y2Ress","token":"123456789"}""",
                    "GET https://profile.test/Profile/GetInfo application/json (token, profile-secret) ",
                    "POST https://quiz.test/api/v1/auth/third-party/ application/x-www-form-urlencoded (organization, 3) organization_token=token%20abcded3v1c3-0001&organization=3",
                    """POST https://quiz.test/api/v1/auth/third-party/ application/json  {"organization_token":"profile-secret","organization":3}""",
                    "GET https://quiz.test/api/v1/quiz/leagues/ application/json (Authorization, token game-secret) ",
                ],
                first.Backend.Calls.Select(call => $"{call.Method} {call.Url} {call.ContentType} {string.Concat(call.Headers)} {call.Body}"));
            Assert.Equal("100", first.Menu.coinText.Text);
        }

        // The first game is disposed by now, and its token is still on the device. The reply has a
        // null mobile and no user name, and both must end as empty strings rather than null.
        using var second = TestGame.InMenu(device: device, arrange: backend => backend.Answer("GetInfo", """{"tblProfile_Gem":3,"tblProfile_Mobile":null}"""));

        Assert.Empty(second.Backend.CallsTo("Register"));
        Assert.Equal(ProfileToken, device.ProtectedStore.Get("profileToken"));
        Assert.Equal((3, "", ""), (second.Saved.coin, second.Saved.userName, second.Saved.mobile));
    }

    /// <summary>
    /// The rows break the launch at different calls. In the first league row one league is usable
    /// and the other has a status the game doesn't take, and even that holds the launch back.
    /// </summary>
    [Theory]
    [InlineData("Register", "{}")]
    [InlineData("Register", """{"token":null}""")]
    [InlineData("GetInfo", "[]")]
    [InlineData("GetInfo", """{"errorCode":"InvalidToken"}""")]
    [InlineData("quiz/leagues/", """[{"id":1,"status":"ongoing"},{"id":2,"status":"finished"}]""")]
    [InlineData("quiz/leagues/", """[{"id":1,"status":null},{"id":2}]""")]
    public void An_unusable_reply_shows_the_retry_panel_and_the_retry_ends_with_each_league_once(string path, string reply)
    {
        using var game = TestGame.Launch(backend => backend.Answer(path, reply));
        game.Play(5);
        Assert.False(game.IsInMenu);

        game.Backend.Mend();
        game.Tap(Texts.Retry);
        game.WaitForMenu();

        // League 1 from the broken reply must be gone, and nothing may be listed twice after the
        // second attempt.
        Assert.Equal([7, 8, 9], DataController.Instance.leagueStatuses.Select(league => league.id));
        // Register is sent again only where it was the call that failed. Otherwise the token from
        // the first attempt is kept, and a second call would mean it was lost.
        Assert.Equal(path == "Register" ? 2 : 1, game.Backend.CallsTo("Register").Count);
    }

    /// <summary>
    /// Replacing a token takes both a local backend and a 401. A 500 says nothing about the token,
    /// and with another backend the stale one is kept even on a 401.
    /// </summary>
    [Theory]
    [InlineData(true, 401, true)]
    [InlineData(true, 500, false)]
    [InlineData(false, 401, false)]
    public void Only_a_token_that_the_local_backend_does_not_know_is_replaced(bool local, int status, bool replaced)
    {
        var device = new TestDevice();
        device.ProtectedStore.Set("profileToken", "stale");
        using var game = TestGame.Launch(device: device, settings: TestGame.Settings with { BackendIsLocal = local });
        // Only calls that carry the stale token get the bad status, so a newly registered token
        // works at once.
        game.Backend.Route(call => call.Headers.Contains(("token", "stale")), _ => Reply("{}", status));

        game.Play(3);

        Assert.Equal((replaced, replaced ? ProfileToken : "stale"), (game.IsInMenu, device.ProtectedStore.Get("profileToken")));
    }

    [Fact]
    public void An_old_plain_token_goes_only_once_its_protected_copy_is_written()
    {
        // With the protected store full the copy can't be written, so the plain token has to
        // survive the first launch, or the player would be lost. The second launch has room and
        // may remove it.
        var device = new TestDevice { ProtectedStore = { IsFull = true } };
        device.Preferences.Set("profileToken", ProfileToken);
        TestGame.InMenu(device: device).Dispose();
        Assert.Equal(ProfileToken, device.Preferences.Get("profileToken"));

        device.ProtectedStore.IsFull = false;
        TestGame.InMenu(device: device).Dispose();

        Assert.Null(device.Preferences.Get("profileToken"));
    }

    [Fact]
    public void A_save_file_that_cannot_be_read_is_not_written_over()
    {
        var device = new TestDevice { Files = { IsLocked = true } };
        device.Files.Set(SaveFile, "whole, for all we know");

        using var game = TestGame.InMenu(device: device);

        // The coins come from the backend, so play goes on without the save, and the locked text
        // must still be there unchanged.
        Assert.Equal(("100", "whole, for all we know"), (game.Menu.coinText.Text, device.Files.Get(SaveFile)));
    }

    /// <summary>
    /// Alpha comes last in the text but first in the number: #f80c doubles its digits to FF 88 00
    /// CC and becomes CCFF8800. Five digits or a colour name fall back to white.
    /// </summary>
    [Theory]
    [InlineData("#FF8800", 0xFFFF8800)]
    [InlineData("#f80c", 0xCCFF8800)]
    [InlineData("#11223344", 0x44112233)]
    [InlineData("#12345", 0xFFFFFFFF)]
    [InlineData("sky blue", 0xFFFFFFFF)]
    public void League_colours_are_html_colours_or_else_white(string hex, uint argb)
    {
        using var game = TestGame.InMenu(arrange: backend => backend.Answer("quiz/leagues/", $"[{League(1, $",\"first_color\":\"{hex}\"")}]"));

        Assert.Equal(new SKColor(argb), game.Shown<Carousel.LeagueItem>().Single().back.Color);
        // No row spells out a valid white, so white here means a failed conversion, which has to
        // be logged.
        Assert.Equal(argb == 0xFFFFFFFF, game.Log.Errors.Contains($"Failed to convert hex string to color: {hex}"));
    }

    [Fact]
    public void The_mascot_crawls_in_from_off_screen_and_lines_up_head_first()
    {
        // Stalling the first request keeps the loading screen up for as long as the animation is
        // watched.
        using var game = TestGame.Launch(backend => backend.Stall("Register"));
        var segments = game.Shown<AnimationManager>().Single().bodySegments;
        game.Frame();
        Assert.All(segments, segment => Assert.True(segment.ScreenBounds.Right < 0));

        game.Play(3);

        // Neighbouring segments come to rest 38 units apart, from 111 to 339.
        Assert.Equal([111, 149, 187, 225, 263, 301, 339], segments.Select(segment => MathF.Round(segment.ScreenBounds.MidX)));
        Assert.Equal(0.1f, game.Shown<Slider>().Single().Value);
    }

    [Fact]
    public void The_save_file_is_the_iv_and_the_ciphertext_of_exactly_this_record()
    {
        using var game = TestGame.InMenu();
        var first = game.Device.Files.Get(SaveFile);
        // Saving the unchanged record a second time gives two files to compare, whose first 16
        // bytes, the IV, must differ.
        SaveSystem.Instance.Save();
        var bytes = Convert.FromBase64String(game.Device.Files.Get(SaveFile)!);
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(TestGame.SaveKeyText);

        // The text is compared whole, so a renamed key, another order or an escaped Persian letter
        // fails here, as would a save that older files no longer match.
        Assert.Equal(
            """{"<UsedBooster>k__BackingField":[],"<Profile>k__BackingField":{"userName":"سارا","deviceId":"","mobile":"","email":"","avatarId":30,"coin":100,"appId":14,"profileId":77,"isGuest":0,"isLogin":0,"hasData":false},"<gameDatabase>k__BackingField":{"gameToken":"game-secret"}}""",
            Encoding.UTF8.GetString(aes.DecryptCbc(bytes[16..], bytes[..16])));
        Assert.NotEqual(Convert.FromBase64String(first!)[..16], bytes[..16]);
    }

    [Fact]
    public void A_file_written_elsewhere_loads_whatever_its_keys_and_their_order()
    {
        // Made with OpenSSL from {"extra":1,"<Profile>k__BackingField":{"coin":9,"userName":"نگار"},"<UsedBooster>k__BackingField":[4,5]}
        var device = new TestDevice();
        device.Files.Set(SaveFile, "AAECAwQFBgcICQoLDA0ODxRctYwC5a9/62Mmjn74zRcRfe/xr3Y5eDZrWfZl8eUnxPnEscFb3UILrzqp67zEVgGmkAFc2FLsGnYA6fLUhvHvQbmdto8qNcnFMqlqCIO9c+IedC9rkb1UU2ZcGFU9m1v9we4XljCvoTp0TOZyyLI=");
        using var game = TestGame.Launch(device: device);

        // The record is read straight after the launch, before a profile reply can replace the
        // coins and the name. The file has no game database, and its token must come out empty
        // rather than null.
        var record = SaveSystem.Instance.gameData.DataKeeper;
        Assert.Equal((9, "نگار", ""), (record.Profile.coin, record.Profile.userName, record.gameDatabase.gameToken));
        Assert.Equal([4, 5], record.UsedBooster);
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    public void A_damaged_file_on_a_full_disk_is_logged_and_the_player_plays_on_with_an_old_plain_token(string file)
    {
        var device = new TestDevice();
        device.Files.Set(SaveFile, file);
        device.Files.IsFull = true;
        device.Preferences.Set("profileToken", ProfileToken);

        using var game = TestGame.InMenu(device: device);

        // Two lines fit the two troubles set up here: a file that can't be read and a disk that
        // can't take a new one.
        Assert.Equal(2, game.Log.Errors.Count(line => line.Contains("save file")));
        Assert.Empty(game.Backend.CallsTo("Register"));
        // The full disk concerns only the files. The protected store still has room, so the plain
        // token moves there.
        Assert.Equal((ProfileToken, null), (device.ProtectedStore.Get("profileToken"), device.Preferences.Get("profileToken")));
    }
}
