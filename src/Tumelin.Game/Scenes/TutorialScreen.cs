/*
 * Builds the introduction: one page per lesson, a row of dots and the buttons to turn pages or
 * close. The pages lie on top of each other in a node without a flow, and OnBoardingCanvas is
 * given the resting point and the two side points, one screen width (450) away, between which they
 * travel.
 */
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class TutorialScreen
{
    /// <summary>
    /// Paired with Art.Tutorial by position. Zip stops at the shorter of the two while the dots
    /// count only the lessons, so a new lesson needs a picture as well, or there would be more dots
    /// than pages.
    /// </summary>
    private static readonly (string Title, string Words)[] Lessons =
    [
        ("به توملین خوش اومدی!", "کارت‌ها رو ورق بزن، یه لیگ انتخاب کن و یکی از بسته‌های سوالش رو باز کن."),
        ("تا وقت هست جواب بده", "هر سوال فقط چند ثانیه وقت داره. اگه گیر کردی، توی هر بازی می‌تونی با سکه دو تا کمکی بگیری."),
        ("قلک رو با هم پر کنیم", "اگه به حداقل جواب درست برسی، پول همه‌ی جواب‌های درستت می‌ره توی قلک لیگ."),
        ("سهمت رو ببر!", "وقتی قلک پر بشه یا وقت لیگ تموم بشه، پولش بین بازیکن‌ها تقسیم می‌شه و لیگ از نو شروع می‌شه. هرچی رتبه‌ات بهتر، سهمت بیشتر."),
    ];

    public static OnBoardingCanvas Build()
    {
        // Created without actions, since the handlers belong to the tutorial, which itself needs
        // these buttons' nodes.
        var (next, previous, close) = (MainButton("بعدی"), CaptionButton("قبلی", null, Raised, White, OnDark), MainButton("بزن بریم!"));
        var tutorial = new OnBoardingCanvas
        {
            pages = [.. Lessons.Zip(Art.Tutorial, (lesson, picture) => Lesson(picture, lesson.Title, lesson.Words))],
            pageView = [.. Lessons.Select(_ => Pill(White).Square(10))],
            nextButton = next.Node,
            closeButton = close.Hidden().Node,
            prevButton = previous.Node,
            currentPageColor = Gold,
            disablePageColor = Violet,
            inPoint = Vector2.Zero,

            // Pages turn as in a Persian book, so the two sides trade places.
            rightPoint = new Vector2(-ScreenSize.Width, 0),
            leftPoint = new Vector2(ScreenSize.Width, 0),
        };
        (next.OnClick, previous.OnClick, close.OnClick) = (tutorial.OnNextButton, tutorial.OnPrevButton, () => tutorial.Node.Active = false);

        return tutorial.On(Screen(
            new Node(tutorial.pages),
            Row(2 * Step, tutorial.pageView).FitWidth().Inset(0, 2 * Step),
            Row(1.5f * Step, previous.Width(120), next, close).Inset(2 * Gutter, Gutter)));
    }

    /// <summary>
    /// The fixed height of 84 for the words, whatever their length, keeps the picture and title in
    /// the same place on each page.
    /// </summary>
    private static Node Lesson(Sprite picture, string title, string words) => Column(
        2 * Step,
        Picture(picture).Sized(400, 325),
        Line(Display, Gold, title),
        Text(Body, White, words).Height(84).Inset(2 * Gutter, 0)).FitHeight().Inset(Gutter, 0);
}
