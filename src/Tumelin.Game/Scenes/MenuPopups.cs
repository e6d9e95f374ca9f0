/*
 * Builds the contents of the menu's popups, each from a picture, a heading, some text and its
 * buttons. MenuScene adds each result to a panel of MenuCanvas, and showing or hiding is done on
 * that panel, not on the popup. Labels that the menu writes to are taken from it as they are, so
 * they must be set before these methods run. Texts that depend on the package or the balance are
 * read through lambdas.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class MenuPopups
{
    /// <summary>
    /// Read afresh at each use, so the Start popup follows the package now chosen. The lambdas
    /// there use its members directly and need it to be set when they run.
    /// </summary>
    private static LeaguePackage Package => DataController.Instance.currentPackage;

    /// <summary>
    /// The balance repeats the text of the menu's coin label, so it shows the same figure in the
    /// same format as the home screen.
    /// </summary>
    public static Node Pay(MenuCanvas menu) => Popup(
        Art.CoinStack,
        Heading("ورودی این بسته"),
        menu.packageAmount,
        Line(Body, SoftInk).Showing(() => $"موجودی تو: {menu.coinText.Text} {Texts.Coin}"),
        Row(MainButton("پرداخت", menu.OnPurchasePackage), QuietButton(Texts.NeverMind, menu.HidePurchasePanel)));

    /// <summary>
    /// The warning about lost coins shows only for a price above 0; a free package has nothing to
    /// lose. Leaving just hides the panel here, with no step that gives coins back, which is why
    /// the warning comes before the choice.
    /// </summary>
    public static Node Start(MenuCanvas menu) => Popup(
        Art.Flag,
        Heading().Showing(() => Package.title),
        Figure("ارزش هر جواب درست به تومان", menu.questSelectionPanelAwardText),
        Line(Body, SoftInk).Showing(() => $"{Package.totalQuestions} {Texts.Question}، هر کدوم {Package.timeLimit} ثانیه"),
        Text(Small, Failure, "ورودی رو پرداخت کردی؛ اگه بری، سکه‌هات برنمی‌گرده.").ShownWhen(() => Package.price > 0).FitHeight(),
        Row(MainButton("شروع", menu.OnStartPackage, Icons.Play), QuietButton(Texts.NeverMind, () => menu.questSelectionPanel.Active = false)));

    public static Node NotEnoughCoins(MenuCanvas menu) => Popup(
        Art.EmptyPurse,
        Heading("سکه‌هات کافی نیست"),
        Text(Body, SoftInk, "فعلاً بسته‌های رایگان رو بازی کن و فردا دوباره سر بزن."),
        MainButton(Texts.GotIt, menu.CloseNotEnoghCoinPupUp));

    public static Node Locked(MenuCanvas menu) => Popup(
        Art.Lock,
        Heading("این بسته قفله"),
        menu.errorDescription,
        MainButton(Texts.GotIt, () => menu.errorPupUp.Active = false));

    /// <summary>
    /// The text is passed in as an element because it is the well of the reader built in MenuScene,
    /// whose label and scroll bar the menu also holds.
    /// </summary>
    public static Node Help(MenuCanvas menu, IElement text) => Popup(
        Art.MascotThinking,
        Heading(Texts.Help),
        text,
        MainButton(Texts.GotIt, () => menu.helpPanel.Active = false)).Width(ScreenSize.Width - (2 * Gutter));

    /// <summary>It stops taps from the first moment but is slow to show, so a quick reply makes no flash.</summary>
    public static Image Loading(MenuCanvas menu) => Box(Scrim, 0)
        .Animated(0.4f, (veil, time) => veil.Alpha = Math.Clamp((2 * time) - 1, 0, 1))
        .Containing(Box(Raised, CardRadius, Lip).Square(112)
            .Containing(Picture(Art.Spinner).Square(64).Margin(bottom: Lip).Animated(1, (spinner, time) => spinner.Rotation = time * 360, loops: true))
            .ShownWhen(() => !menu.retryButton.Active));

    /// <summary>
    /// Goes into menu.retryButton, and while that node is active Loading hides its spinner box but
    /// keeps its veil, so the two don't show on top of each other.
    /// </summary>
    public static Node Retry(MenuCanvas menu) => Popup(
        Art.MascotSad,
        Heading("جوابت نرسید"),
        Text(Body, SoftInk, "نگران نباش، جوابت رو نگه داشتیم."),
        Row(MainButton(Texts.Retry, menu.OnRetryButton, Icons.Retry), QuietButton("ترک بازی", menu.OnGiveUpButton)));
}
