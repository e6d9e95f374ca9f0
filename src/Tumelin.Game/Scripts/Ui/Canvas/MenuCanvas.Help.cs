/*
 * Shows help texts in one panel that its callers share. SetHelp does the work for the game's
 * general text, for a league's own text and for the leaderboard's guide. The league is picked by
 * currentLeagueIndex, which OpenPackageCanvas stores once a league's packages have loaded.
 */
namespace Tumelin.Game.Scripts.Ui.Canvas;

// The help panel.
public sealed partial class MenuCanvas
{
    /// <summary>
    /// Also the fallback for a league without a text of its own.
    /// </summary>
    public const string mainGameDescription =
        "توملین چیه؟ \r\n" +
        Texts.Pitch + "\r\n" +
        "\r\n" +
        "چطور کار میکنه؟\r\n" +
        "• بازی چند تا لیگ داره، هر لیگ ویژگی‌های خودش رو داره.\r\n" +
        "• هر لیگ یک قلک پولی و چند بسته سؤال داره.\r\n" +
        "• با انتخاب هر بسته، به سوالات جواب بده و پول قلک رو زیاد کن!\r\n" +
        "قوانین بسته‌های سؤال\r\n" +
        "• هر بسته، تعداد سوال مشخص داره (روی بسته نوشته شده).\r\n" +
        "• هر جواب درست، ارزش پولی خاصی داره.\r\n" +
        "• برای اینکه مبلغ سوالات درستی که جواب دادی بهت تعلق بگیره، باید حداقل تعداد مشخصی جواب درست بدی\r\n" +
        "(مثلاً حداقل ۵ سؤال).\r\n" +
        "\r\n" +
        "جایزه‌ها چطوری تقسیم میشه؟\r\n" +
        "• هر قلک یک تارگت مالی داره.\r\n" +
        "• وقتی مبلغ قلک به تارگت رسید، لیگ بسته میشه و پول جایزه بین افراد لیدربرد تقسیم میشه.\r\n" +
        "• هرچی رتبه‌ات توی لیدربرد بالاتر باشه، سهم بیشتری از جایزه میگیری چون بیشتر مشارکت داشتی.\r\n" +
        "\r\n" +
        "ورودی بسته‌ها\r\n" +
        "• برای شرکت در بسته‌های سؤال باید سکه خرج کنی، پس حسابی هوشمندانه بازی کن!\r\n" +
        "\r\n" +
        "باهوش توملینی! وقتشه خودتو نشون بدی و جایزه رو ببری!";

    public required Node helpPanel { get; init; }

    public required ScrollBar helpScrollBar { get; init; }

    public required Label helpDescription { get; init; }

    /// <summary>One help text for each league, in the carousel's order.</summary>
    public required IReadOnlyList<string> leagueDescription { get; init; }

    public void SetHelp(string help)
    {
        helpPanel.Active = true;
        helpDescription.Text = help;
        // Set at each opening, so that a long text scrolled earlier doesn't leave the next one at
        // its old position.
        helpScrollBar.Value = 1;
    }

    public void SetGameHelp() => SetHelp(mainGameDescription);

    /// <summary>
    /// The index must follow the order of leagueDescription. An index outside the list yields null
    /// and so the general text: with three league texts, index 2 shows the last and index 3 the
    /// general one.
    /// </summary>
    public void SetPackageHelp() => SetHelp(leagueDescription.ElementAtOrDefault(DataController.Instance.currentLeagueIndex) ?? mainGameDescription);
}
