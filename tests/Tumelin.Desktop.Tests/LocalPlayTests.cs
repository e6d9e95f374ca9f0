/*
 * Plays the real game against the real local backend to show that their requests, replies and
 * stored data fit together. Play builds an Installation over the shared data folder, starts a game
 * on its network, waits for the menu and runs the given steps. The device and the folder outlive
 * each Play, so a second call acts as a restart.
 */
using Tumelin.Engine.Input;
using Tumelin.Game.Carousel.Avatar;
using Tumelin.Game.Scripts;
using Tumelin.Game.Scripts.Ui.CanvasItem;

namespace Tumelin.Desktop.Tests;

/// <summary>The game and the local backend share no code, so this is where they must agree.</summary>
public sealed class LocalPlayTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly TestDevice device = new();

    public LocalPlayTests() => device.Preferences.Set("isTutorialShow", "1");

    public void Dispose() => data.Dispose();

    [Fact]
    public void Everything_a_player_does_is_still_there_after_a_restart()
    {
        Play(game =>
        {
            game.EnterLeague();
            Assert.All(game.Shown<PackageItem>(), card => Assert.NotNull(card.icon.Sprite));
            game.StartRound(price: 10);
            while (game.Round.Node.IsVisible)
            {
                // Answers with the question's own answer, so every reply is right and the loop
                // runs until the round closes itself. The history checked after the restart counts
                // five right answers.
                game.Answer(game.Round.questionData.answerId);
            }

            Assert.Equal("10,000تومان", game.Menu.collectedMoney.Text);
            game.Tap("بازگشت به منو");

            game.Open(Texts.Profile);
            game.Type(game.Menu.profileCanvas.userName, "رها 😀");
            game.Press(EditKey.Enter);
            game.Tap(game.Shown<AvatarItem>().First(cell => cell.avatarID == 1).chooseBtn);
            game.Open(Texts.ConfirmPhone);
            game.Type(game.Menu.phonenumberCanvas.phonenumberEnterInputField, "+989121234567");
            game.Open("ارسال کد");
            // Single fails if the code was logged twice or not at all. The whole log line is
            // typed, not just the code in it.
            game.Type(game.Menu.phonenumberCanvas.verifyCodeInputField, game.Log.Lines.Single(line => line.Contains("one-time code")));
            game.Open("ثبت کد");
        });

        // Without this file on the device, the values checked below have to come back from the
        // backend.
        device.Files.Remove("process.quib");
        Play(game =>
        {
            Assert.Equal(("رها 😀", 1, 475, "+989121234567"), (game.Saved.userName, game.Saved.avatarId, game.Saved.coin, game.Saved.mobile));
            game.Open(Texts.Leaderboards);
            Assert.Equal("10,000", game.Menu.leaderBoardCanvas.scoreText.Text);
            game.GoBack();
            game.Open(Texts.Profile);
            game.Open("کارنامه");
            Assert.Contains(game.Shown<HistoryPackage>(), row => row.correctAnswerText.Text == "5");
            game.Open("نتیجه‌ها");
            Assert.Equal("10000", game.Shown<ResultItem>().First().scoreValueText.Text);
        });

        Assert.Empty(device.Log.Errors);
        // Searched without the country prefix, so that the number is also found when written in
        // another form.
        Assert.DoesNotContain(device.Log.Lines, line => line.Contains("9121234567"));
    }

    /// <summary>
    /// Both rows announce version code 42. The first must show the buttons for updating and for
    /// later; the second, which also sets a version name, must show only the one for updating.
    /// </summary>
    [Theory]
    [InlineData("--Market Bazaar --LatestVersionCode 42", true)]
    [InlineData("--Market Myket --LatestVersionCode 42 --LatestVersionName 2.1000", false)]
    public void The_local_stores_offer_or_force_the_update_that_the_settings_name(string arguments, bool optional) => Play(
        game => Assert.Equal((true, optional), (game.ButtonWith("به‌روزرسانی") is not null, game.ButtonWith("بعداً") is not null)),
        arguments.Split(' '));

    private void Play(Action<TestGame> play, params string[] arguments)
    {
        using var installation = new Installation(DesktopSettings.Read(["--DataFolder", data.Path, .. arguments]), device.Log);
        // Declared after the installation and so disposed before it, which keeps the backend there
        // for as long as the game runs.
        using var game = new TestGame(device, new LockstepNetwork(installation.Network), installation.GameSettings);
        game.WaitForMenu();
        play(game);
    }
}
