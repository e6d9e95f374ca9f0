/*
 * Assembles the menu scene and returns its three roots: the profile API, the game manager and the
 * menu. It works in two passes. First the MenuCanvas is created with its labels, panels and
 * finished sub-screens; then the home screen, the result screen and the popups are built, since
 * these take parts out of the menu. Children given later lie over earlier ones, so the order in
 * Containing is also the order of stacking.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

/// <summary>The second and last scene: the menu, with every other screen and popup waiting hidden above it.</summary>
internal static class MenuScene
{
    public static IEnumerable<IElement> Build(GameSettings settings)
    {
        // Made ahead of the menu because two places need the same object: the profile screen shows
        // it and the menu keeps it in avatarScrollViiew.
        var chooser = AvatarChooser.Build();
        var help = Text(Body, Ink, align: TextAlign.Right);
        // Wraps the help label in a scrolling reader. Its Bar goes to the menu and its Well into
        // the help popup, so all three must come from this one reader.
        var reader = Reader(help, 440);
        var menu = new MenuCanvas(settings)
        {
            coinText = Line(Strong, Gold),
            avatar = Picture(null),
            packageCanvas = PackageScreen.Build(),
            gameCanvas = RoundScreen.Build(),
            profileCanvas = ProfileScreen.Build(chooser),
            leaderBoardCanvas = LeaderboardScreen.Build(),
            onBoadringCanvas = TutorialScreen.Build(),
            phonenumberCanvas = PhoneScreen.Build(),
            avatarScrollViiew = chooser,
            questSelectionPanel = Overlay(),
            questSelectionPanelAwardText = Line(Display, GoldInk),
            questionCompletedPanel = Page().Hidden(),
            correctAnswer = Line(Title, Success),
            questionCount = Line(Title, Ink),
            collectedMoney = Line(Display, Gold),
            packageTitle = new() { Style = Title, Color = Ink },
            questionPurchasePanel = Overlay(),
            packageAmount = Line(Display, GoldInk),
            errorPupUp = Overlay(),
            errorDescription = Text(Body, SoftInk, maxLines: 8),
            helpPanel = Overlay(),
            helpScrollBar = reader.Bar,
            helpDescription = help,
            leagueDescription = HelpTexts.Leagues,
            notEnougCoinPupUp = Overlay(),
            loadingPanel = new Node { StopsTaps = true }.Hidden(),
            retryButton = new Node().Hidden(),
        };

        // Must follow the initialiser, as the builders called here read fields such as coinText
        // and packageAmount. The home screen comes first, at the very back. The loading panel
        // comes after the screens and popups so that it covers them, and the retry popup comes
        // last to stay reachable above it.
        menu.Containing(
            HomeScreen.Build(menu),
            menu.packageCanvas.Hidden(),
            menu.gameCanvas.Hidden(),
            menu.profileCanvas.Hidden(),
            menu.leaderBoardCanvas.Hidden(),
            menu.phonenumberCanvas.Hidden(),
            menu.onBoadringCanvas.Hidden(),
            menu.questionCompletedPanel.Add(ResultScreen.Build(menu)),
            menu.questionPurchasePanel.Add(MenuPopups.Pay(menu)),
            menu.questSelectionPanel.Add(MenuPopups.Start(menu)),
            menu.notEnougCoinPupUp.Add(MenuPopups.NotEnoughCoins(menu)),
            menu.errorPupUp.Add(MenuPopups.Locked(menu)),
            menu.helpPanel.Add(MenuPopups.Help(menu, reader.Well)),
            menu.loadingPanel.Add(MenuPopups.Loading(menu)),
            menu.retryButton.Add(MenuPopups.Retry(menu)));

        // APIManager.Instance is read here, once, so the manager must exist before the scene is
        // built.
        return [new ProfileAPI(settings) { aPIManager = APIManager.Instance }, new GameManager(settings), menu];
    }
}
