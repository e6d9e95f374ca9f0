/*
 * Opens and closes the package, profile, leaderboard and phone number screens with one shared pop
 * animation. PopIn activates a screen before animating it, while PopOut deactivates it only once
 * the animation has ended. The package screen appears after its data has loaded; the leaderboard
 * appears first and loads in view.
 */
namespace Tumelin.Game.Scripts.Ui.Canvas;

// Opening and closing the other screens.
public sealed partial class MenuCanvas
{
    private const float PopSeconds = 0.3f;

    private static readonly Vector2 PoppedOutScale = new(0.5f);

    public required PackageCanvas packageCanvas { get; init; }

    public required ProfileCanvas profileCanvas { get; init; }

    public required LeaderBoardCanvas leaderBoardCanvas { get; init; }

    public required PhonenumberCanvas phonenumberCanvas { get; init; }

    /// <summary>A pop takes over from one that still runs, whose <paramref name="onComplete"/> then never comes.</summary>
    public static void InsideOutPupUpAnimation(Node panel, bool pupUpIn, Action? onComplete = null)
    {
        // Written in both directions, so reopening a screen in the middle of its closing clears
        // the mark.
        panel.IsClosing = !pupUpIn;
        (panel.Alpha, panel.Scale) = pupUpIn ? (0, PoppedOutScale) : (1, Vector2.One);
        // Runs from the start state set above: opening goes from alpha 0 and half size to alpha 1
        // and full size, and closing goes the other way.
        panel.FadeTo(pupUpIn ? 1 : 0, PopSeconds);
        // The callback hangs on the scaling alone, which is enough because the fade lasts the same
        // 0.3 seconds.
        panel.ScaleTo(pupUpIn ? Vector2.One : PoppedOutScale, PopSeconds).OnComplete(onComplete);
    }

    public async Task<bool> OpenPackageCanvas(int leagueId, int index)
    {
        if (!await WhileLoading(() => packageCanvas.Initialize(leagueId)))
        {
            Notice.ConnectionFailed();
            return false;
        }

        PopIn(packageCanvas);
        // Stored only after a successful load, so a failed one leaves the index, and with it the
        // package help, on the earlier league.
        DataController.Instance.currentLeagueIndex = index;
        return true;
    }

    public void ClosePackageCanvas() => PopOut(packageCanvas);

    public void OpenProfileCanvas()
    {
        // Filled before the pop, so that the animation doesn't begin on old content.
        profileCanvas.Initialize();
        PopIn(profileCanvas);
    }

    public void CloseProfileCanvas() => PopOut(profileCanvas);

    public void OpenLeaderboardCanvas()
    {
        // Activated before the board loads, because a failed load deactivates the screen; in the
        // other order, the pop could bring it back.
        PopIn(leaderBoardCanvas);
        leaderBoardCanvas.ShowMoneyLeaderBoard();
    }

    public void CloseLeaderboardCanvas() => PopOut(leaderBoardCanvas);

    public void OpenPhonenumber() => PopIn(phonenumberCanvas);

    public void ClosePhonenumber() => PopOut(phonenumberCanvas);

    private static void PopIn(IElement screen)
    {
        screen.Node.Active = true;
        InsideOutPupUpAnimation(screen.Node, pupUpIn: true);
    }

    /// <summary>
    /// Deactivating at once would cut the animation off. If the screen is reopened meanwhile, the
    /// new pop drops this callback and the screen stays active.
    /// </summary>
    private static void PopOut(IElement screen) => InsideOutPupUpAnimation(screen.Node, pupUpIn: false, () => screen.Node.Active = false);
}
