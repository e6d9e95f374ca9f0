/*
 * Builds the screen on which questions are answered: counter and clock, question, four answers and
 * the helpers. Build creates the controls as fields of a GameCanvas, then places them in one
 * column, body, which the open and close animations fade and shift while the top bar stays put.
 * Colours, the title and the seconds are refreshed on every update instead of being pushed by the
 * game code.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class RoundScreen
{
    /// <summary>
    /// Also sets the height of the whole answer column: 4 * 62 plus three gaps of 8 is 272, so a
    /// change in the number of answers must change that sum too.
    /// </summary>
    private const float AnswerHeight = 62;

    public static GameCanvas Build()
    {
        // body is made empty because the animator's poses move it, and is filled further down once
        // the game's labels and buttons exist.
        var (body, clock) = (Column(1.5f * Step), new TimerController { timer = Bar(Leaf, Deep, 20) });
        var game = new GameCanvas
        {
            canvasAnimator = new Animator()
                .State(GameCanvas.OpenState, 0.3f, time => Pose(Ease.OutCubic(time)))
                .State(GameCanvas.CloseState, 0.3f, time => Pose(1 - time)),
            timerController = clock,
            helperPanel = Row(),
            helperButtonItem =
            [
                HelperButton(HelperType.Delete2Option, 10, Art.RemoveTwo, "حذف دو گزینه"),
                HelperButton(HelperType.Choose2Times, 10, Art.SecondChance, "شانس دوباره"),
                HelperButton(HelperType.CorrectAnswer, 20, Art.RightAnswer, "جواب درست"),
                HelperButton(HelperType.DoubleTime, 5, Art.DoubleTime, "دو برابر وقت"),
            ],
            gameAnswerButtonItem = [AnswerButton(), AnswerButton(), AnswerButton(), AnswerButton()],
            questionText = Text(Title, White),
            questionCounterText = Line(Strong, White),
        };

        body.Inset(Gutter, 0).Add(
            Row(Pill(Deep).Sized(76, 36).Containing(game.questionCounterText.Inset(Step, 0)), TimeBar(clock)),
            Box(Violet, CardRadius, Lip).Containing(
                Icon(Icons.Help, White.WithAlpha(0x14), 190).Align(Alignment.Left).Margin(left: -Gutter),
                game.questionText.Height(Length.Fill).Margin(Gutter, Step, Gutter, Step + Lip)),
            Column(game.gameAnswerButtonItem).Height((4 * AnswerHeight) + (3 * Step)),
            new Node(game.helperPanel.Add(game.helperButtonItem)).Height(108));
        return game.On(Screen(
                TopBar(game.OnBackButton, ScreenTitle().Showing(() => DataController.Instance.currentPackage.title), BalanceChip()),
                body)
            .With(game.canvasAnimator));

        // At 0 the body is transparent and 40 units off its place; at 1 it is opaque and at rest.
        // Halfway through closing, shown is 0.5 and the offset 20.
        void Pose(float shown) => (body.Alpha, body.Offset) = (shown, new Vector2(0, (1 - shown) * 5 * Step));
    }

    private static TimerController TimeBar(TimerController clock)
    {
        var bar = clock.timer;
        // The limits are exclusive: exactly half is already gold and exactly a quarter coral.
        // Seconds are rounded up, so 4.2 reads 5 and 0 appears only once the time is used up;
        // negative time also reads 0.
        return clock.On(Row(
            bar.Watching(() => bar.Fill.Color = bar.Value switch { > 0.5f => Leaf, > 0.25f => Gold, _ => Coral }),
            Line(Title, White).Width(36).Showing(() => $"{MathF.Ceiling(Math.Max(0, clock.GetRemindingTime()))}"),
            Icon(Icons.Clock, Lavender, 24)));
    }

    private static GameAnswerButtonItem AnswerButton()
    {
        var face = Box(White, Radius, Lip).Height(AnswerHeight);
        // The ink follows the colour the face currently shows, so it stays readable when an answer
        // is tinted. The extra bottom margin keeps the words off the lip.
        var text = Text(Strong, Ink).Height(Length.Fill).Margin(Gutter, 2, Gutter, 2 + Lip).ReadableOn(() => face.ShownColor);
        return new GameAnswerButtonItem { answerText = text, answerButton = Pressable(face.Containing(text), Answer) }.On(face);
    }

    private static GameHelperButtonItem HelperButton(HelperType kind, int cost, Sprite picture, string name)
    {
        var face = Box(Raised, Radius, Lip).Height(108).Containing(Column(
            0,
            Picture(picture).Square(44),
            Line(Small, White, name),
            Row(Step / 2, Picture(Art.Coin).Square(18), Line(Strong, Gold, $"{cost}").FitWidth()).FitWidth()).FitHeight().Inset(2, 0));
        var armed = Pill(Leaf).Square(24).Align(Alignment.TopRight).Inset(Step / 2).Containing(Icon(Icons.Check, Ink, 16));
        // The same cost is printed on the face and stored here, so the price shown and helperCost
        // agree.
        var helper = new GameHelperButtonItem { helperBtn = Pressable(face, OnDark), helperCost = cost, helperType = kind };
        helper.helperBtn.OnClick = helper.OnHelperButton;

        // Beside the button rather than on it, so that the mark doesn't fade when the button is spent.
        return helper.Containing(face, armed.ShownWhen(() => helper.IsArmed));
    }
}
