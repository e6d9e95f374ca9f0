/*
 * Drives the league screen through the running game, from its cards and piggy bank to payment and
 * the start of a round. A test arranges backend replies by a fragment of the URL, acts through
 * taps, then reads the visible controls, the toast, the saved data and the recorded calls. Replies
 * that are needed while the game is being built have to come in through the arrange callback,
 * because InLeague has already requested the league by the time it returns. Stall holds a reply
 * back until Mend, which lets a test look at the game while a request is pending.
 */
using Tumelin.Engine.Net;

namespace Tumelin.Game.Tests;

public sealed class PackageTests
{
    [Fact]
    public void A_league_opens_with_its_cards_and_its_piggy_bank()
    {
        using var game = TestGame.InLeague();
        var (screen, paid) = (game.Menu.packageCanvas, game.PackageCard(price: 20));

        // The fill is collected money divided by the target: 375,000 / 1,500,000 = 0.25.
        Assert.Equal(("375,000", "1,500,000", 0.25f), (screen.collectedMoney.Text, screen.maxMoney.Text, screen.collectedMoneyFill.Value));
        Assert.Equal(
            ("بسته 12", "ارزش هر سوال 1,250تومان ", "3  سوال", "حداقل 2سوال درست"),
            (paid.titleText.Text, paid.questionValueText.Text, paid.totalQuestionText.Text, paid.questionLimitText.Text));
        // A price of 0 is shown as the word for free, and the order of the cards is checked too.
        // The lock belongs to the 5-coin card, on which the locked-package test relies.
        Assert.Equal([("رایگان", false), ("20سکه", false), ("5سکه", true)], game.Shown<PackageItem>().Select(card => (card.entryMoneyText.Text, card.lockPanel.IsVisible)));
    }

    /// <summary>
    /// The first reply has no piggy bank, so the cash counts as 0 of 900. The second has a target
    /// of 0, where a plain division would give no usable fill, and no package list at all, which
    /// must read like an empty one. Its 1234.50 also shows that trailing zeros are dropped.
    /// </summary>
    [Theory]
    [InlineData("""{"id":8,"target":900,"packages":[]}""", "0", "900")]
    [InlineData("""{"id":8,"target":0,"piggy_bank":{"collected_cash":1234.50}}""", "1,234.5", "0")]
    public void A_league_without_cash_or_target_shows_an_empty_bar_and_not_the_previous_league(string reply, string cash, string target)
    {
        using var game = TestGame.InLeague(arrange: backend => backend.Answer("leagues/8", reply));
        var screen = game.Menu.packageCanvas;
        // The first league has already filled the screen with a quarter-full bar and three cards.
        // Moving on to league 8 therefore reveals anything that is not reset.
        game.GoBack();
        game.Tap(Icons.ChevronLeft);
        game.Settle();

        game.EnterLeague();

        Assert.Equal((cash, target, 0f), (screen.collectedMoney.Text, screen.maxMoney.Text, screen.collectedMoneyFill.Value));
        Assert.Contains("این لیگ هنوز بسته‌ای نداره.", game.Texts);
        Assert.Equal(1, DataController.Instance.currentLeagueIndex);
    }

    [Fact]
    public void Another_leagues_reply_does_not_open_the_screen()
    {
        // The request for league 7 is answered with the details of league 8. The id in the reply
        // has to match the league that was asked for, otherwise the reply is treated as a failed
        // connection.
        using var game = TestGame.InLeague(arrange: backend => backend.Answer("leagues/7", LeagueDetail(8, "")));

        Assert.Equal((false, Texts.ConnectionFailed), (game.Menu.packageCanvas.Node.IsVisible, game.Toast));
    }

    [Fact]
    public void Pictures_download_side_by_side_and_only_a_failed_one_is_asked_for_again()
    {
        using var game = TestGame.InMenu(arrange: backend => backend.Answer("12.png", "no picture"));
        game.Backend.Stall(".png");
        game.EnterLeague();
        // None of the stalled downloads has finished yet, so three recorded calls prove that they
        // run at the same time. One after another would give a count of 1.
        Assert.Equal(3, game.Backend.CallsTo(".png").Count);

        game.Backend.Mend();
        game.Settle();
        // The middle card is package 12, whose reply is not an image. Its failure must not keep
        // the pictures on either side from appearing.
        Assert.Equal([true, false, true], game.Shown<PackageItem>().Select(card => card.icon.Sprite is not null));
        Assert.Contains("Can not convert Image", game.Log.Errors);

        game.GoBack();
        game.EnterLeague();
        // Skipping the first three calls leaves those of the second visit. Single proves that the
        // two good pictures were not requested again, while the failed one was not remembered as
        // done.
        Assert.EndsWith("12.png", game.Backend.CallsTo(".png").Skip(3).Single().Url);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 64)]
    [InlineData(SKEncodedImageFormat.Png, 3000)]
    [InlineData(SKEncodedImageFormat.Jpeg, 3000)]
    [InlineData(SKEncodedImageFormat.Webp, 1500)]
    public void A_picture_of_any_size_is_shown_whole_and_without_seams(SKEncodedImageFormat format, int side)
    {
        // The top three quarters are red and the rest is blue, so a 64-pixel picture changes
        // colour at row 48. The bytes are served under a .png address whatever their format, so
        // decoding cannot depend on the extension.
        using var picture = new SKBitmap(side, side);
        picture.Erase(SKColors.Red);
        picture.Erase(SKColors.Blue, new SKRectI(0, side * 3 / 4, side, side));
        using var file = picture.Encode(format, 100);
        using var game = TestGame.InLeague(arrange: backend => backend.Route(call => call.Url.EndsWith("11.png", StringComparison.Ordinal), _ => WebReply.WithStatus(200, file.ToArray())));

        using var frame = game.Draw();

        var icon = SKRectI.Round(game.PackageCard(price: 0).icon.Node.ScreenBounds);
        // A column of pixels down the middle of the icon, without its first and last row, where
        // the edge may blend with what lies behind.
        var column = Enumerable.Range(icon.Top + 1, icon.Height - 2).Select(y => frame.GetPixel(icon.MidX, y)).ToList();
        // Neither red nor blue contains green, so a background showing through a seam would raise
        // this channel. The margin of 4 allows for lossy compression.
        Assert.All(column, color => Assert.InRange(color.Green, 0, 4));
        // The first mostly blue row must lie at three quarters of the height, give or take 0.02. A
        // cropped picture moves that border, and one without any blue gives index -1 and fails as
        // well.
        Assert.Equal(0.75, column.FindIndex(color => color.Blue > color.Red) / (double)column.Count, 0.02);
    }

    [Fact]
    public void A_locked_package_only_gives_its_reason()
    {
        using var game = TestGame.InLeague();

        game.Tap(game.PackageCard(price: 5));
        game.Settle();

        Assert.Contains("اول سه دور بازی کن", game.Texts);
        game.Tap(Texts.GotIt);
        // Dismissing the reason must not lead on to the payment popup.
        Assert.Null(game.ButtonWith("پرداخت"));
    }

    /// <summary>
    /// With 20 coins the price is just covered and 0 remain; with 19 the game refuses without
    /// asking the backend. The padded code in the first case counts as success and the lower-case
    /// one in the last does not, so surrounding spaces are ignored but case matters. A refusal
    /// leaves the coins alone and the pay button in place for another try.
    /// </summary>
    [Theory]
    [InlineData(20, """{"errorCode":" NoError "}""", "شروع", 0)]
    [InlineData(19, NoError, Texts.GotIt, 19)]
    [InlineData(50, """{"errorCode":"NotEnoughCoin"}""", "پرداخت", 50)]
    [InlineData(50, """{"errorCode":"noerror"}""", "پرداخت", 50)]
    public void Only_a_confirmed_payment_takes_coins_and_opens_the_package(int coins, string reply, string nextButton, int left)
    {
        using var game = TestGame.InLeague(coins, backend => backend.Answer("DecreaseCoin", reply));
        game.Tap(game.PackageCard(price: 20));

        game.Open("پرداخت");

        Assert.NotNull(game.ButtonWith(nextButton));
        Assert.Equal(($"{left}", left), (game.Menu.coinText.Text, game.Saved.coin));
        Assert.Equal(nextButton == "پرداخت" ? Texts.ConnectionFailed : null, game.Toast);
        // The amount travels in the request headers. The list comparison also proves that a
        // payment is sent once, or not at all when the coins fall short.
        Assert.Equal(coins < 20 ? [] : ["(amount, 20)(token, profile-secret)"], game.Backend.CallsTo("DecreaseCoin").Select(call => string.Concat(call.Headers)));
    }

    [Fact]
    public void A_double_click_on_a_card_pays_nothing_and_a_tap_during_a_payment_nothing_more()
    {
        using var game = TestGame.InLeague(arrange: backend => backend.Stall("DecreaseCoin"));
        // This point lies on the card and also on the pay button of the popup that the card opens.
        // If the layout moves, the point has to move with it.
        var onCardAndPayButton = new Vector2(310, 515);
        game.Tap(onCardAndPayButton);
        game.Tap(onCardAndPayButton);
        Assert.Empty(game.Backend.CallsTo("DecreaseCoin"));

        // The first pass lets the popup settle and presses pay, which stays pending because the
        // call is stalled. The second pass presses the same spot again during that payment.
        for (var taps = 0; taps < 2; taps++)
        {
            game.Settle();
            game.Tap(onCardAndPayButton);
        }

        Assert.Single(game.Backend.CallsTo("DecreaseCoin"));
    }

    /// <summary>
    /// In the second case the reply has an id as well as a detail; the detail wins and the round
    /// does not start. An empty object has no id to play with and no message to show, so there is
    /// no toast.
    /// </summary>
    [Theory]
    [InlineData(403, """{"detail":"لیگ بسته است"}""", "لیگ بسته است")]
    [InlineData(200, """{"detail":"نه","id":42}""", "نه")]
    [InlineData(200, "{}", null)]
    public void A_round_that_does_not_start_leaves_the_start_popup_for_another_try(int status, string reply, string? toast)
    {
        using var game = TestGame.InLeague(arrange: backend => backend.Answer("quiz/start/", reply, status));
        game.Tap(game.PackageCard(price: 0));

        game.Open("شروع");

        Assert.Equal(toast, game.Toast);
        Assert.NotNull(game.ButtonWith("شروع"));
        Assert.Empty(game.Backend.CallsTo("questions"));
    }
}
