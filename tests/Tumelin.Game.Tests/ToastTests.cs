/*
 * Checks the notice banner: how long a notice stays, that it lets taps through, and that it keeps
 * within the safe area.
 */
namespace Tumelin.Game.Tests;

public sealed class ToastTests
{
    /// <summary>
    /// A request for half a second is shown for two seconds, while one second is kept as asked.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1, 1)]
    public void A_notice_replaces_the_one_showing_and_counts_its_own_time(float asked, double shown)
    {
        using var game = TestGame.InMenu();
        game.Banner.ShowToast("اول", 10, isError: true);
        game.Play(1);

        game.Banner.ShowToast("دوم", asked, isError: false);
        // This stops 0.1 seconds before the end, and the next step goes 0.4 past it. The ten
        // seconds of the first notice must not count for the second.
        game.Play(shown - 0.1);
        Assert.Contains("دوم", game.Texts);
        Assert.Equal(Theme.Success, game.Banner.Background.Color);

        game.Play(0.5);
        Assert.DoesNotContain("دوم", game.Texts);
    }

    [Fact]
    public void A_tap_on_a_notice_reaches_the_control_under_it()
    {
        using var game = TestGame.InProfile();
        game.Banner.ShowToast("خبر", 2, isError: false);
        game.Settle();
        // Without this overlap the test would pass even if notices swallowed taps.
        Assert.True(game.Banner.Background.Node.ScreenBounds.IntersectsWith(game.ButtonWith(Icons.Back)!.Node.ScreenBounds));

        game.GoBack();

        Assert.False(game.Menu.profileCanvas.Node.IsVisible);
    }

    [Fact]
    public void Screens_and_notices_keep_out_of_a_notch()
    {
        using var game = TestGame.InMenu(device: new TestDevice { Size = new(900, 1600), SafeArea = new(0, 200, 900, 1500) });

        // Two pixels make one unit here, so the safe area runs from 100 to 750, and button centres
        // must stay 24 units inside it.
        Assert.All(game.Shown<Engine.Ui.Button>(), button => Assert.InRange(button.Node.ScreenBounds.MidY, 124, 726));
        Assert.True(game.Banner.Background.Node.Parent!.ScreenBounds is { Top: 100, Bottom: 750 });
    }
}
