/*
 * Holds the Persian wording that several screens share. The strings are compile-time constants,
 * which lets another constant such as the long help text be built from them.
 */
namespace Tumelin.Game.Scripts;

/// <summary>The texts that the player meets in more than one place.</summary>
public static class Texts
{
    public const string GameName = "توملین";
    /// <summary>
    /// Joined straight to the amount on the round's result panel, with no space between.
    /// </summary>
    public const string Toman = "تومان";
    public const string Coin = "سکه";
    public const string Question = "سوال";
    public const string Profile = "پروفایل";
    public const string Leaderboards = "برترین‌ها";
    public const string Help = "راهنما";
    public const string Retry = "تلاش دوباره";
    public const string NeverMind = "بی‌خیال";
    public const string GotIt = "فهمیدم";
    public const string ConfirmPhone = "ثبت شماره موبایل";
    public const string ConnectionFailed = "ارتباط با سرور برقرار نشد!";

    /// <summary>
    /// Used in both the help text and the invitation, so an edit here changes the two together.
    /// </summary>
    public const string Pitch =
        "یه بازی کوییزی خفن با جایزه نقدی قطعی! این یعنی با همکاری بقیه، میتونی توی جایزه‌های بزرگ شریک باشی. هرچی مشارکت بیشتر، سهم و مبلغ جایزه هم بیشتر!";
}
