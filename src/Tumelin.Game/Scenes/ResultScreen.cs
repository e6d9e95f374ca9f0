/*
 * Lays out the end-of-round screen around labels that the MenuCanvas already owns, so those must
 * exist before Build is called. The reward limit and the prize picture are worked out again on
 * every update, and so follow the current package and the collected amount without a rebuild.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

/// <summary>The end of a round.</summary>
internal static class ResultScreen
{
    public static Node Build(MenuCanvas menu) => Screen(
        Spacer(),
        new Node(
            Picture(Art.Rays),
            Prize(menu).Square(200).Animated(0.5f, (prize, time) => prize.Scale = new Vector2(Ease.OutBack(time)))).Square(250),
        Line(Display, White, "خسته نباشی!"),
        Card(
            menu.packageTitle.Height(52),
            Row(Figure("جواب درست", menu.correctAnswer), Figure("کل سوال‌ها", menu.questionCount)),
            Line(Small, SoftInk).Showing(() => $"حداقل جواب درست برای واریز به قلک: {DataController.Instance.currentPackage.rewardLimit}"),
            Box(Ground).FitHeight().Containing(Column(0, Line(Small, Lavender, "سهم تو در پر شدن قلک"), menu.collectedMoney).Margin(Step, 1.5f * Step, Step, Step / 2)))
            .Inset(2 * Gutter, 0),
        Spacer(),
        MainButton("بازگشت به منو", () => menu.questionCompletedPanel.Active = false).Inset(2 * Gutter, Step));

    /// <summary>The cup for a round that earned something, and a cheer for one that didn't.</summary>
    private static Image Prize(MenuCanvas menu)
    {
        // Chosen by the first character of the amount's text: "0" gives the mascot, "1500" the
        // trophy. Empty text also gives the trophy, as it doesn't start with a zero.
        var picture = Picture(null);
        return picture.Watching(() => picture.Sprite = menu.collectedMoney.Text.StartsWith('0') ? Art.MascotHappy : Art.Trophy);
    }
}
