/*
 * Covers the menu and what opens from it: number and countdown texts, the tutorial, the league
 * carousel, screens that pop in and out, the help text and how often a resting screen is drawn.
 * The first two tests call the formatting methods directly; the others play a game against a fake
 * backend. Settle lets running animations finish, and the checks of position or scale depend on
 * it.
 */
using Tumelin.Game.Carousel;

namespace Tumelin.Game.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// The sign is no digit, so -123 gets no comma, and digits after the point stay as they are.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("123", "123")]
    [InlineData("123456", "123,456")]
    [InlineData("1234567", "1,234,567")]
    [InlineData("-123", "-123")]
    [InlineData("-1234", "-1,234")]
    [InlineData("1234.5678", "1,234.5678")]
    public void Only_whole_digits_are_grouped(string number, string grouped) => Assert.Equal(grouped, MenuCanvas.TrimNumber(number));

    /// <summary>
    /// 93,784 is 86,400 + 7,200 + 180 + 4, one of the first and two, three and four of the rest.
    /// Rounding comes before the split into units, so 59.9996 gives a full minute and not 60
    /// seconds. Days do not wrap, negative times stop at zero, and infinity is capped.
    /// </summary>
    [Theory]
    [InlineData(93_784, "01:02:03:04")]
    [InlineData(59.9996f, "00:00:01:00")]
    [InlineData(8_640_000, "100:00:00:00")]
    [InlineData(-5, "00:00:00:00")]
    [InlineData(float.PositiveInfinity, "9999:00:00:00")]
    public void A_countdown_shows_days_hours_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, LeagueItem.ConvertSecondsToTimeString(seconds));

    [Fact]
    public void The_tutorial_shows_once_and_quick_taps_never_leave_its_pages()
    {
        // Shared by both games, so what the first one saves is there when the second starts.
        var device = new TestDevice();
        using (var game = new TestGame(device, new FakeBackend()))
        {
            game.WaitForMenu();
            var tutorial = game.Menu.onBoadringCanvas;
            Assert.Null(game.ButtonWith("قبلی"));

            // Both clicks count although they are only 0.04 seconds apart, which takes the
            // tutorial from page 0 to page 2.
            game.DoubleClick(TestStage.CentreOf(tutorial.nextButton), secondsApart: 0.04);
            game.Settle();
            Assert.Equal(2, tutorial.pageIndex);

            TapAsFastAsPossible("بعدی");
            Assert.Equal([false, false, false, true], tutorial.pages.Select(page => page.IsVisible));
            TapAsFastAsPossible("قبلی");
            Assert.Equal([true, false, false, false], tutorial.pages.Select(page => page.IsVisible));
            Assert.Equal([1.5f, 1, 1, 1], tutorial.pageView.Select(dot => dot.Node.Scale.X));
            Assert.Null(game.ButtonWith("بزن بریم!"));

            TapAsFastAsPossible("بعدی");
            game.Tap("بزن بریم!");
            Assert.NotNull(game.ButtonWith("ورود به لیگ"));

            void TapAsFastAsPossible(string caption)
            {
                // Ends when the button goes away, as it does on the last page in its direction.
                // The limit keeps a button that never goes from looping for ever.
                for (var taps = 0; taps < 100 && game.ButtonWith(caption) is not null; taps++)
                {
                    game.Tap(caption);
                }

                game.Settle();
            }
        }

        using var again = new TestGame(device, new FakeBackend());
        again.WaitForMenu();
        Assert.False(again.Menu.onBoadringCanvas.Node.IsVisible);
    }

    [Fact]
    public void Every_card_counts_from_when_the_carousel_was_filled_and_a_league_that_has_not_started_refuses()
    {
        using var game = TestGame.InMenu();
        game.Frame(61.5);
        Assert.Equal(("01:00:59:59", "اتمام لیگ:", "1,500,000"), (Centred().timerText.Text, Centred().leagueStatusText.Text, Centred().targetMoneyText.Text));

        game.Drag(new Vector2(100, 300), new Vector2(200, 0));
        game.Settle();
        Assert.False(Centred().timerText.Node.IsVisible);

        game.Tap(Icons.ChevronLeft);
        game.Settle();
        game.EnterLeague();
        // This card was not in the centre during the long frame and still shows the elapsed time,
        // so its count did not begin when it came into view.
        Assert.Equal(("01:00:59:57", "شروع لیگ:", Theme.Disabled), (Centred().timerText.Text, Centred().leagueStatusText.Text, Centred().enterLeague.TargetGraphic.Color));
        Assert.Equal("لیگ هنوز شروع نشده", game.Toast);
        Assert.Empty(game.Backend.CallsTo("leagues/9"));

        // Only a card at rest has an offset of exactly 0, so the carousel must have settled first.
        LeagueItem Centred() => game.Shown<LeagueItem>().Single(card => card.Node.Offset.X == 0);
    }

    [Fact]
    public void A_running_league_whose_time_is_out_turns_grey_but_still_opens()
    {
        using var game = TestGame.InMenu();
        // The centred countdown starts at a little over 90,000 seconds, so this one frame takes it
        // past its end.
        game.Frame(100_000);
        Assert.Contains("00:00:00:00", game.Texts);
        Assert.Equal(Theme.Disabled, game.ButtonWith("ورود به لیگ")!.TargetGraphic.Color);

        game.EnterLeague();

        Assert.True(game.Menu.packageCanvas.Node.IsVisible);
    }

    [Fact]
    public void A_screen_opened_again_during_its_pop_out_ends_up_open()
    {
        using var game = TestGame.InMenu();
        // Looked up while the menu is in reach, then kept for the second tap.
        var opener = game.ButtonWith(Texts.Profile)!;
        game.Open(Texts.Profile);
        game.Tap(Icons.Back);
        // Leaves the screen in the middle of its pop-out. The end of that animation must not hide
        // or shrink the screen that is opened again.
        game.Play(0.2);

        game.Tap(opener);
        game.Settle();

        Assert.True(game.Menu.profileCanvas.Node is { IsVisible: true, Alpha: 1, Scale.X: 1 });
    }

    [Fact]
    public void Help_scrolls_opens_at_its_top_and_falls_back_on_the_general_text()
    {
        using var game = TestGame.InLeague();
        game.Tap(Icons.Help);
        Assert.Equal(game.Menu.leagueDescription[0], game.Menu.helpDescription.Text);
        game.Drag(new Vector2(225, 500), new Vector2(0, -200));
        Assert.True(game.Menu.helpScrollBar.Value < 1);
        game.Tap(Texts.GotIt);

        // One past the last description, so the help has no text for this league. The list was
        // left scrolled above and must be back at 0.
        DataController.Instance.currentLeagueIndex = game.Menu.leagueDescription.Count;
        game.Tap(Icons.Help);

        Assert.Equal((MenuCanvas.mainGameDescription, 0), (game.Menu.helpDescription.Text, game.Menu.helpScrollBar.View.Position));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_resting_screen_is_drawn_only_when_a_countdown_in_sight_moves(bool covered, int expected)
    {
        using var game = covered ? TestGame.InLeague() : TestGame.InMenu();
        game.Settle();
        // Uses up the redraw that is still due, so that only later changes are counted.
        game.Draw().Dispose();
        var drawn = 0;

        for (var frame = 0; frame < 150; frame++)
        {
            game.Frame();
            if (game.Stage.NeedsRedraw)
            {
                game.Draw().Dispose();
                drawn++;
            }
        }

        // In the menu the countdown changes three times in 150 frames, and each change costs one
        // draw. Inside the league the cards are covered, so their countdown must cost none.
        Assert.Equal(expected, drawn);
    }
}
