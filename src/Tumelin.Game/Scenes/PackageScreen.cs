/*
 * Builds the screen that lists a league's packages below a piggy bank with the money collected so
 * far. Build creates a PackageCanvas with its labels, bar and list, then arranges them under a top
 * bar. Cards come from the PackageCard template, and a card's colours, placeholder and lock depend
 * on the package it is given later. Taps on the top bar go to the menu, and taps on a card to the
 * card itself.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class PackageScreen
{
    private const float PictureSide = 104;

    public static PackageCanvas Build()
    {
        // Used three ways: its Content holds the cards, the list itself is the canvas's
        // packageScroll, and Scrolling places it on the screen with a note for when it is empty.
        var list = List(1.5f * Step);
        var screen = new PackageCanvas
        {
            CardTemplate = new(PackageCard),
            packageContent = list.Content,
            packageScroll = list,
            collectedMoney = Line(Display, Gold, align: TextAlign.Right),
            maxMoney = Line(Small, White, align: TextAlign.Right),
            collectedMoneyFill = Bar(Gold, Deep, 18),
            packageBackgrounds = Art.PackageBacks,
        };
        // The lambdas look up MenuCanvas.Instance at the tap. A plain method reference would bind
        // to whatever Instance holds now, while MenuScene is still filling in the menu.
        return screen.On(Screen(
            TopBar(
                () => MenuCanvas.Instance.ClosePackageCanvas(),
                ScreenTitle().Showing(() => DataController.Instance.CurrentLeague?.title),
                BalanceChip(),
                IconButton(Icons.Help, () => MenuCanvas.Instance.SetPackageHelp())),
            PiggyBank(screen),
            Scrolling(list, "این لیگ هنوز بسته‌ای نداره.")));
    }

    /// <summary>
    /// Takes the labels and the bar from the canvas instead of making its own, so what the canvas
    /// writes to them shows here. The margin at the bottom keeps the content off the box's lip.
    /// </summary>
    private static Image PiggyBank(PackageCanvas screen) => Box(Raised, CardRadius, Lip).Height(148).Inset(Gutter, 0).Containing(Row(
        1.5f * Step,
        Picture(Art.PiggyBank).Sized(130, 104),
        Column(
            0,
            Line(Small, Lavender, "موجودی قلک به تومان", TextAlign.Right),
            screen.collectedMoney.Height(48),
            screen.collectedMoneyFill,
            Row(Fact(Icons.Target, Lavender, Line(Small, Lavender, "تارگت:").FitWidth()).FitWidth(), screen.maxMoney).Margin(top: Step)).FitHeight())
        .Margin(2.5f * Step, 0, Step, Lip));

    /// <summary>
    /// Builds one card for the list.
    /// </summary>
    private static PackageItem PackageCard()
    {
        // One picture in three roles: the card's background, the face of its button and the
        // container of everything on the card. A tap anywhere on the face therefore counts as a
        // tap on the package.
        var face = Picture(null);
        var card = new PackageItem
        {
            lockPanel = new Node(
                Box(Ink.WithAlpha(0x1C), 22),
                Box(Scrim, 22).Square(PictureSide).Align(Alignment.Right).Margin(right: Gutter).Containing(Picture(Art.Lock).Square(56))).Hidden(),
            titleText = Line(Title, Ink, align: TextAlign.Right),
            questionLimitText = Line(Small, SoftInk, align: TextAlign.Right),
            questionValueText = Line(Small, SoftInk, align: TextAlign.Right),
            entryMoneyText = Line(Strong, Ink),
            totalQuestionText = Line(Small, SoftInk, align: TextAlign.Right),
            background = face,
            icon = Picture(null),
            button = Pressable(face, OnLight),
        };
        // Set after the initialiser, because the handler is a method of the card being made.
        card.button.OnClick = card.OnPakcage;

        var price = Box(Gold, Radius, Lip).Sized(84, 44).Containing(card.entryMoneyText.Margin(Step, 0, Step, Lip));
        // Gold marks a package that costs something and leaf green a free one. The price is looked
        // up each time the watch runs, so the colour follows when the card is given another
        // package; leaguePackage must be set by then.
        price.Watching(() => price.Color = card.leaguePackage.price > 0 ? Gold : Leaf);
        // The violet box with the question mark stands in while the icon has no sprite. The lock
        // panel comes last so that it lies over the row, and its dark square has the picture's
        // side and margin so that it covers the picture.
        return card.On(face.Height(140).Containing(
            Row(
                1.5f * Step,
                new Node(Box(Violet, 22).Containing(Icon(Icons.Question, White, 52)).ShownWhen(() => card.icon.Sprite is null), card.icon).Square(PictureSide),
                Column(
                    2,
                    card.titleText.Height(36),
                    Fact(Icons.Money, Violet, card.questionValueText),
                    Row(
                        Column(2, Fact(Icons.Question, Violet, card.totalQuestionText), Fact(Icons.Check, Violet, card.questionLimitText)).FitHeight(),
                        price)).FitHeight()).Inset(Gutter, 0),
            card.lockPanel));
    }
}
