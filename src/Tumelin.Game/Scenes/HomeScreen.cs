/*
 * Builds the menu's front page around parts that MenuCanvas already holds, so its avatar and
 * coinText must be set before Build is called. The tree is laid out here, while names, visibility
 * and text colours that change later are read through the lambdas and local functions passed
 * along. The player chip and the dock call back into the menu, except for the rating button, which
 * has its own component. League cards come from a template that the carousel's view fills in.
 */
using Tumelin.Engine.Carousel;
using Tumelin.Game.Carousel;
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

/// <summary>The menu itself: the player, the league carousel and the dock.</summary>
internal static class HomeScreen
{
    private const float CardPitch = 304;
    private const int CardsInWindow = 3;

    public static Node Build(MenuCanvas menu) => Screen(
        Row(PlayerChip(menu), Spacer(), CoinChip(menu.coinText)).Inset(Gutter, 0),
        Row(Picture(Art.Logo).Square(56), Line(Display, White, Texts.GameName).FitWidth()).FitWidth(),
        Leagues(),
        Dock(menu));

    /// <summary>
    /// The name is read from the save through a lambda, so a later change of userName shows without
    /// rebuilding the chip.
    /// </summary>
    private static Button PlayerChip(MenuCanvas menu) => Pressable(
        Pill(Raised).Sized(200, ControlHeight).Containing(
            Row(menu.avatar.Square(44), Line(Strong, White, align: TextAlign.Right).Showing(() => SaveSystem.Player.userName)).Margin(left: Gutter, right: 4)),
        OnDark,
        menu.OpenProfileCanvas);

    /// <summary>
    /// Layers three things in one node: the carousel, its arrows, and a note for when there are no
    /// leagues. The arrows need at least two leagues, as with one there is nowhere to scroll; the
    /// note looks at DataController's list rather than at the scroller's count.
    /// </summary>
    private static Node Leagues()
    {
        var scroller = new Scroller { ItemPitch = CardPitch };
        var view = new ScrollView { scroller = scroller, WindowSpan = CardsInWindow, CellTemplate = new(LeagueCard) }.On(scroller);
        // The result isn't kept in a variable: On attaches the component to the view.
        new LeagueSelectionScroller { scrollView = view }.On(view);
        return new Node(
            view,
            Arrows(view).Inset(Step, 0).ShownWhen(() => scroller.TotalCount > 1),
            EmptyNote("فعلاً لیگی برگزار نمی‌شه. بعداً دوباره سر بزن!").ShownWhen(() => DataController.Instance.leagueStatuses.Count == 0));
    }

    /// <summary>
    /// A card is one back box with a bottom part and a middle band laid over it. The three boxes
    /// are made first because the LeagueItem keeps them as fields, and the local functions below
    /// read their colours. Measured from the card's lower edge, the bottom part covers 0 to 176 and
    /// the band 132 to 220, so they overlap by 44. The timer row starts 54 below the bottom part's
    /// top, at 122, which leaves it 10 clear of the band. Keep these numbers in step when one
    /// changes.
    /// </summary>
    private static LeagueItem LeagueCard()
    {
        var (back, middle, bottom) = (Box(White, 4 * Step), Box(White, 0), Box(White, 4 * Step));
        var card = new LeagueItem
        {
            animator = CellMotion(back, CardPitch * CardsInWindow, sideScale: 0.86f, CardsInWindow),
            enterLeague = CaptionButton("ورود به لیگ", Icons.Play, White, Ink, OnLight),
            titleText = Text(Display, White, maxLines: 2).ReadableOn(OnBack),
            targetMoneyText = Line(Display, White).ReadableOn(OnMiddle),
            leagueStatusText = Line(Strong, White).ReadableOn(OnBottom),
            timerText = Line(Title, White).ReadableOn(OnBottom),
            DisableColor = Disabled,
            back = back,
            middle = middle,
            botton = bottom,
        };
        // Needs the finished card, so it can't be part of the initialiser above.
        card.enterLeague.OnClick = card.OnEnterLeague;

        // The bottom part reaches up under the band, which hides its upper corners.
        return card.On(back.Sized(304, 496).Containing(
            Picture(Art.Rays).Square(220).Align(Alignment.Top).Margin(top: 68),
            Picture(Art.PiggyBank).Sized(220, 176).Align(Alignment.Top).Margin(top: 84),
            card.titleText.Height(72).Align(Alignment.Top).Inset(Gutter, Step),
            bottom.Height(176).Align(Alignment.Bottom).Containing(
                Row(card.leagueStatusText.Width(84), card.timerText.Width(148)).Sized(Length.Fit, 40).Align(Alignment.Top).Margin(top: 54),
                Line(Strong, White, "بدون محدودیت زمانی").ReadableOn(OnBottom).Height(40).Align(Alignment.Top).Margin(top: 54)
                    .ShownWhen(() => !card.timerText.Node.Active),
                card.enterLeague.Align(Alignment.Bottom).Inset(2.5f * Step)),
            middle.Height(88).Align(Alignment.Bottom).Margin(bottom: 132).Containing(
                Column(0, Line(Small, White, "تارگت قلک به تومان").ReadableOn(OnMiddle), card.targetMoneyText).FitHeight().Margin(Gutter, Step, Gutter))));

        // A league's colours may be translucent, and then what lies under them shows.
        SKColor OnBack() => Colors.Wash(Ground, back.Color);
        // Works in the order the boxes are stacked: the ground, the back over it, then the band.
        // Being functions, these see the colours a card has when they are called, not the white it
        // is built with.
        SKColor OnMiddle() => Colors.Wash(OnBack(), middle.Color);
        // Skips the band's colour, since the text on the bottom part sits below the band and has
        // only the back beneath it.
        SKColor OnBottom() => Colors.Wash(OnBack(), bottom.Color);
    }

    private static Image Dock(MenuCanvas menu)
    {
        // The same Rating is attached to the dock and answers the star button, so both must use
        // this one instance.
        var rating = new Rating();
        var dock = Box(Deep, CardRadius).Height(88).Inset(Gutter, 0);
        rating.On(dock);
        return dock.Containing(Row(
            Step / 2,
            DockButton(Texts.Profile, Icons.Person, Leaf, menu.OpenProfileCanvas),
            DockButton(Texts.Leaderboards, Icons.Trophy, Gold, menu.OpenLeaderboardCanvas),
            DockButton(Texts.Help, Icons.Help, Lavender, menu.SetGameHelp),
            DockButton("دعوت", Icons.Share, Coral, menu.ShareInviteContent),
            DockButton("ثبت نظر", Icons.Star, Gold, rating.OnRateButton)).Height(Length.Fill).Inset(Step));
    }

    private static Button DockButton(string caption, Sprite icon, SKColor color, Action onClick) =>
        Pressable(Box(Deep).Containing(Column(Step / 2, Icon(icon, color, 30), Line(Small, White, caption)).FitHeight()), OnDark, onClick);
}
