/*
 * Builds the account screen as two sibling pages under a tab bar: the profile with the avatar
 * chooser, and a report with its own tabs for history and results. Build first creates the labels,
 * panels and lists as fields of one ProfileCanvas; ProfileTab and ReportTab then arrange those
 * same objects, so they must run after the fields are filled. The card methods are handed over
 * uncalled, as factories for the list items.
 */
using Tumelin.Game.Carousel.Avatar;
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class ProfileScreen
{
    /// <summary>
    /// Shared by both lists; Scrolling shows it only while a list has no rows and the menu's
    /// loading panel is inactive.
    /// </summary>
    private const string NothingListed = "فعلاً چیزی برای نشون دادن نداریم.";

    public static ProfileCanvas Build(AvatarScroller chooser)
    {
        // Each list is needed twice below, as a scrolling page and as its Content, and both must
        // come from the same ScrollArea or the page wouldn't show that content.
        var (history, results, reportPage) = (List(1.5f * Step), List(1.5f * Step), Page());
        var profile = new ProfileCanvas
        {
            profileImage = Picture(null),
            coinText = Line(Strong, Gold),
            userName = Field(TextAlign.Right),
            profilePanel = Page(),
            enterPhonenumberButton = CaptionButton(Texts.ConfirmPhone, Icons.Phone, Violet, White, OnDark),
            mobileInfoPanel = Box(Well).Height(ControlHeight).Hidden().Node,
            mobileText = Line(Strong, Ink, align: TextAlign.Left),
            historyPanel = Page(Scrolling(history, NothingListed)),
            historyItem = new(HistoryCard),
            historyContent = history.Content,
            resultPanel = Page(Scrolling(results, NothingListed)),
            resultItem = new(ResultCard),
            resultContent = results.Content,
        };
        // Set after the initializer, which can't refer to profile itself. The menu is looked up at
        // the click, so it needn't exist during Build.
        profile.enterPhonenumberButton.OnClick = () =>
        {
            MenuCanvas.Instance.phonenumberCanvas.InitializePhonenumber();
            profile.OnEnterPhonenumberButton();
        };

        var tabs = new TabManager
        {
            profilePanel = ProfileTab(profile, chooser),
            karnamehPanel = ReportTab(profile),
            profileButton = Tab(Texts.Profile, Icons.Person, profile.profilePanel),
            karnamehButton = Tab("کارنامه", Icons.List, reportPage, profile.ShowHistory),
        }.Named("ProfileTabs");
        // A tab is lit when its page is the last child of its parent, so both pages must share one
        // parent, here the TabManager's node. reportPage is added last and is in front until the
        // order changes.
        return profile.On(Screen(
            TopBar(() => MenuCanvas.Instance.CloseProfileCanvas(), ScreenTitle("حساب من"), CoinChip(profile.coinText)),
            TabBar(tabs.profileButton, tabs.karnamehButton),
            tabs.Containing(profile.profilePanel.Add(tabs.profilePanel), reportPage.Add(tabs.karnamehPanel))));
    }

    /// <summary>
    /// The card starts 8 * Step = 64 units down while the 128-unit round picture starts at the top,
    /// so half of the picture stands above the card's edge.
    /// </summary>
    private static Node ProfileTab(ProfileCanvas profile, AvatarScroller chooser) => Column(
        1.5f * Step,
        new Node(
            Card(
                Line(Small, SoftInk, "نام کاربری", TextAlign.Right).Margin(top: 5 * Step, bottom: -Step),
                Framed(profile.userName, Icons.Edit, "یه اسم انتخاب کن"),
                profile.enterPhonenumberButton,
                profile.mobileInfoPanel.Add(
                    Row(Fact(Icons.Check, Success, Line(Small, Success, "شماره‌ی تاییدشده").FitWidth()).FitWidth(), profile.mobileText).Inset(Gutter, 0)))
                .Margin(top: 8 * Step),
            Pill(Paper).Square(128).Align(Alignment.Top).Containing(profile.profileImage.Inset(6))).FitHeight().Inset(Gutter, 0),
        Spacer(),
        new Node(Line(Title, White, "آواتار تازه"), Arrows(chooser.scrollView)).FitHeight().Inset(Gutter, 0),
        chooser,
        Spacer());

    /// <summary>
    /// historyPanel is listed last so that it starts in front, in line with ShowHistory, which the
    /// outer report tab also calls.
    /// </summary>
    private static Node ReportTab(ProfileCanvas profile) => Column(
        1.5f * Step,
        TabBar(
            Tab("تاریخچه", Icons.Clock, profile.historyPanel, profile.ShowHistory),
            Tab("نتیجه‌ها", Icons.Trophy, profile.resultPanel, profile.ShowResultPanel)),
        new Node(profile.resultPanel, profile.historyPanel));

    private static HistoryItem HistoryCard()
    {
        var league = new HistoryItem { leagueTitle = Line(Title, Ink, align: TextAlign.Right), historyPackage = new(HistoryRow) };

        // The package rows join this very column, so each brings its own margins.
        return league.On(Column(0, Row(league.leagueTitle, Line(Small, SoftInk, "جواب درست").FitWidth()).Margin(Gutter, 1.5f * Step, Gutter, Step))
            .FitHeight()
            .With(Box(Paper, CardRadius)));
    }

    /// <summary>
    /// The column that takes these rows has no gap, so the margins space them: 10 below one row and
    /// -2 above the next leave 8.
    /// </summary>
    private static HistoryPackage HistoryRow()
    {
        var row = new HistoryPackage { leagueNameText = Line(Body, Ink, align: TextAlign.Right), correctAnswerText = Line(Strong, Success) };
        return row.On(Box(Well, Radius - 2).Height(40).Margin(1.5f * Step, -2, 1.5f * Step, Step + 2)
            .Containing(Row(row.leagueNameText, row.correctAnswerText.Width(56)).Margin(left: Step / 2, right: 1.5f * Step)));
    }

    private static ResultItem ResultCard()
    {
        var result = new ResultItem
        {
            dateValueText = Line(Small, SoftInk, align: TextAlign.Right),
            leagueValueText = Line(Title, Ink, align: TextAlign.Right),
            scoreValueText = Line(Strong, GoldInk),
            leaderboardValueText = Line(Strong, Ink),
        };
        return result.On(Card(
            Row(result.leagueValueText, Fact(Icons.Calendar, Violet, result.dateValueText.FitWidth()).FitWidth()),
            Row(Figure("امتیاز", result.scoreValueText), Figure("رتبه", result.leaderboardValueText))));
    }
}
