/*
 * Exercises the profile screen: renaming, buying an avatar, and the history and results of past
 * leagues. Many tests hold back or refuse a backend reply while the player goes on typing,
 * scrolling or leaving, then compare the saved data with what the backend was asked. A name is
 * submitted by Enter or by leaving the screen, while an avatar purchase first debits the coins and
 * then updates the profile.
 */
using Tumelin.Engine.Input;
using Tumelin.Engine.Net;
using Tumelin.Game.Carousel.Avatar;

namespace Tumelin.Game.Tests;

public sealed class ProfileTests
{
    private const string TooLong = "نام کاربری بیش از 50 کاراکتر امکان پذیر نیست!";
    /// <summary>
    /// Exactly 50 characters, the longest name that is accepted; one more letter makes the shortest
    /// that is refused for its length.
    /// </summary>
    private const string Fifty = "01234567890123456789012345678901234567890123456789";

    [Fact]
    public void A_new_name_is_signed_with_its_characters_as_they_are()
    {
        using var game = TestGame.InProfile();

        // A no-break space, an emoji outside the basic plane and a quote are characters that JSON
        // writers often escape in different ways, and a different spelling would change the
        // signature. The signed data is JSON inside a JSON string, which is why the quote appears
        // doubly escaped in the expected body.
        game.Type(game.Menu.profileCanvas.userName, "رها\u00A0😀\"");
        game.GoBack();

        // The signature was worked out with another implementation of HMAC.
        Assert.Equal(
            "{\"data\":\"{\\\"tblProfile_UserName\\\":\\\"رها\u00A0😀\\\\\\\"\\\"}\",\"signature\":\"J2EA8J3P0IGTSqzMPG7JQ8uMqqlZwRTQV3qZ0f3MD9M\",\"token\":\"profile-secret\"}",
            game.Backend.CallsTo("PUT https://profile.test/Profile/Update").Single().Body);
        Assert.Contains("رها\u00A0😀\"", game.Texts);
    }

    /// <summary>
    /// A duplicate name has its own message, and other refusals fall back to the general one. Names
    /// that are empty or too long are stopped before any call, and an unchanged name is neither
    /// sent nor remarked upon. A refused name still accounts for one file write, although the saved
    /// name remains the old one.
    /// </summary>
    [Theory]
    [InlineData(Fifty, NoError, "نام کاربری جدید مبارک!", Fifty, 1)]
    [InlineData("مینا", """{"errorCode":"DuplicateUsername"}""", "نام کاربری تکراری میباشد!", "سارا", 1)]
    [InlineData("مینا", """{"errorCode":"BadSignature"}""", Texts.ConnectionFailed, "سارا", 1)]
    [InlineData(Fifty + "x", NoError, TooLong, "سارا", 0)]
    [InlineData("", NoError, TooLong, "سارا", 0)]
    [InlineData("سارا", NoError, null, "سارا", 0)]
    public void Only_an_accepted_name_replaces_the_old_one(string typed, string reply, string? toast, string name, int sentAndSaved)
    {
        using var game = TestGame.InProfile(arrange: backend => backend.Answer("Update", reply));
        // The number of writes is read before typing, so that the saves made while the game was
        // set up are not counted.
        var (field, saves) = (game.Menu.profileCanvas.userName, game.Device.Files.Writes);

        game.Type(field, typed);
        game.Press(EditKey.Enter);
        game.Frame();

        Assert.Equal((toast, name, name), (game.Toast, field.Text, game.Saved.userName));
        Assert.Equal((sentAndSaved, sentAndSaved), (game.Backend.CallsTo("Update").Count, game.Device.Files.Writes - saves));
    }

    [Fact]
    public void The_avatar_that_was_tapped_is_bought_once_however_the_carousel_moves_meanwhile()
    {
        using var game = TestGame.InProfile(coins: 40);
        game.Backend.Stall("DecreaseCoin");
        // The debit for avatar 2 is still pending when avatar 1 is tapped and the carousel is
        // scrolled. The purchase has to remember the avatar that was tapped rather than look it up
        // when the reply comes.
        game.Tap(Cell(game, 2).chooseBtn);
        game.Tap(Cell(game, 1).chooseBtn);
        game.Stage.Input.Wheel(TestStage.CentreOf(Cell(game, 1)), 10);
        game.Settle();

        game.Backend.Mend();
        game.Settle();

        Assert.Equal("""{"tblProfile_AvatarID":2}""", JsonTree.Parse(game.Backend.CallsTo("Update").Single().Body)!["data"].Text);
        // One avatar costs 15, so 40 coins become 25. A second purchase would have left 10.
        Assert.Equal((2, 25, "25", "آواتار جدید مبارک!"), (game.Saved.avatarId, game.Backend.Coins, game.Menu.coinText.Text, game.Toast));
        Assert.Same(Avatars.Picture(2), game.Menu.avatar.Sprite);

        game.GoBack();
        game.Open(Texts.Profile);
        Assert.Equal([2], game.Shown<AvatarItem>().Where(cell => cell.buyedText.Node.IsVisible && cell.Node.Offset.X == 0).Select(cell => cell.avatarID));
    }

    [Fact]
    public void Neither_a_double_click_on_the_dock_nor_a_tap_on_the_closing_screen_buys_an_avatar()
    {
        using var game = TestGame.InProfile();
        game.Tap(Icons.Back);
        // The closing animation is still running at this moment, so the avatar button can still be
        // under the pointer.
        game.Play(0.24);
        game.Tap(Cell(game, 2).chooseBtn);
        game.Settle();
        var dock = game.ButtonWith(Texts.Profile)!.Node.ScreenBounds;
        var topEdge = new Vector2(dock.MidX, dock.Top + 2);

        // The first click opens the profile, and the second comes 0.34 seconds later, at a place
        // where the new screen has a buy button. The hit test below confirms that overlap.
        game.DoubleClick(topEdge, secondsApart: 0.34);

        Assert.Equal(Cell(game, 1).chooseBtn.Node, game.Stage.Input.HitTest(topEdge));
        Assert.Empty(game.Backend.CallsTo("DecreaseCoin"));
    }

    [Fact]
    public void A_late_debit_leaves_a_name_that_is_being_typed_alone()
    {
        using var game = TestGame.InProfile(arrange: backend => backend.Stall("DecreaseCoin"));
        game.Tap(Cell(game, 2).chooseBtn);
        game.Type(game.Menu.profileCanvas.userName, "ر");

        game.Backend.Mend();
        game.Settle();
        // Continues the text that was begun before the debit completed. If the purchase refreshed
        // the name field, the first letter would be lost and the saved name would be incomplete.
        game.Stage.Input.Type("ها");
        game.GoBack();

        Assert.Equal((2, "رها"), (game.Saved.avatarId, game.Saved.userName));
    }

    [Fact]
    public void A_half_typed_name_is_dropped_when_a_panel_covers_it_or_the_game_closes()
    {
        // The reply about a newer release is held back so that its panel opens in the middle of
        // typing.
        using var game = TestGame.InProfile(arrange: backend =>
        {
            backend.Answer("last-published", BazaarRelease(42, "2"));
            backend.Stall("last-published");
        });
        var field = game.Menu.profileCanvas.userName;
        game.Type(field, "ر");

        game.Backend.Mend();
        game.Settle();
        // The panel has taken the focus away, so neither these letters nor Enter may reach the
        // field underneath.
        game.Stage.Input.Type("ها");
        game.Press(EditKey.Enter);
        game.Open("بعداً");
        Assert.Equal("سارا", field.Text);

        game.Type(field, "ر");
        // Closing the game during an edit must not submit the half-typed name, unlike leaving the
        // screen with the back button.
        game.Stage.Dispose();
        Assert.Empty(game.Backend.CallsTo("Update"));
    }

    /// <summary>
    /// In the first case 14 coins do not cover the price of 15, so the popup about missing coins
    /// appears and nothing is bought. A refused debit leaves both coins and avatar as they were.
    /// When only the profile update is refused, the debit has already gone through: 0 coins are
    /// left and avatar 1 stays saved, but the congratulation is replaced by the failure message.
    /// </summary>
    [Theory]
    [InlineData(14, "nothing", 30, 14, null)]
    [InlineData(15, "DecreaseCoin", 30, 15, Texts.ConnectionFailed)]
    [InlineData(15, "Update", 1, 0, Texts.ConnectionFailed)]
    public void No_congratulation_follows_a_choice_that_failed(int coins, string refused, int avatar, int left, string? toast)
    {
        using var game = TestGame.InProfile(coins, backend => backend.Answer(refused, """{"errorCode":"No"}"""));

        game.Tap(Cell(game, 1).chooseBtn);
        game.Settle();

        Assert.Equal((avatar, left, toast), (game.Saved.avatarId, game.Saved.coin, game.Toast));
        Assert.Equal(coins < 15, game.Menu.notEnougCoinPupUp.IsVisible);
    }

    [Fact]
    public void The_history_lists_each_league_and_stops_at_the_first_that_fails()
    {
        using var game = TestGame.InProfile(arrange: backend => backend.Drop("leagues/8"));

        game.Open("کارنامه");

        Assert.Equal(["لیگ 7"], game.Shown<HistoryItem>().Select(row => row.leagueTitle.Text));
        Assert.Equal(["بسته 11 4", "بسته 12 4", "بسته 13 4"], game.Shown<HistoryPackage>().Select(row => $"{row.leagueNameText.Text} {row.correctAnswerText.Text}"));
        Assert.Equal(Texts.ConnectionFailed, game.Toast);

        game.Backend.Mend();
        game.Open("تاریخچه");
        Assert.Equal(3, game.Shown<HistoryItem>().Count());
        // League 9 has been requested once over both attempts, which proves that the first one
        // stopped at the failing league 8.
        Assert.Single(game.Backend.CallsTo("leagues/9"));
    }

    /// <summary>
    /// 21:00 UTC plus 3.5 hours is 00:30 on 30 July, which is 1403/05/09; a date without a zone is
    /// read as UTC. In the third case 01:00 at +04:00 is still 29 July in UTC, hence the 8th. Year
    /// 1 has no solar hijri date, and five hours less would leave the range of DateTime, so it gets
    /// a dash, as unreadable text does. A rank of 0 or null counts as not registered.
    /// </summary>
    [Theory]
    [InlineData("2024-07-29T21:00:00Z", 3.5, "7", "1403/05/09", "7")]
    [InlineData("2024-07-29T21:00:00", 3.5, "0", "1403/05/09", "رتبه شما ثبت نشده")]
    [InlineData("2024-07-30T01:00:00.123456+04:00", 0, "null", "1403/05/08", "رتبه شما ثبت نشده")]
    [InlineData("0001-01-01T00:00:00", -5, "1", "—", "1")]
    [InlineData("yesterday", 0, "1", "—", "1")]
    public void A_result_is_dated_in_the_local_solar_hijri_calendar(string date, double zone, string rank, string shownDate, string shownRank)
    {
        using var game = TestGame.InProfile(arrange: backend =>
            backend.Answer("league_id=9", $$$"""{"profile":{"created_date":"{{{date}}}","league_name":"پاییز","score":12500,"rank":{{{rank}}}}}"""));
        game.Device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(zone), null, null));

        game.Open("کارنامه");
        game.Open("نتیجه‌ها");

        // The leagues are listed as 7, 8 and 9, so the third row belongs to the reply arranged
        // above.
        var row = game.Shown<ResultItem>().ElementAt(2);
        Assert.Equal((shownDate, "پاییز", "12500", shownRank), (row.dateValueText.Text, row.leagueValueText.Text, row.scoreValueText.Text, row.leaderboardValueText.Text));
    }

    /// <summary>
    /// Single throws unless exactly one shown cell has this avatar, so a cell that is missing or
    /// duplicated fails the test at once.
    /// </summary>
    private static AvatarItem Cell(TestGame game, int avatar) => game.Shown<AvatarItem>().Single(cell => cell.avatarID == avatar);
}
