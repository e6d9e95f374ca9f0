/*
 * Fills the four labels from a single call to Initialize. The date takes the longest way:
 * SolarHijriDate parses the ISO text, moves it to the device's time zone and writes it as a
 * Persian calendar day, or as a dash when that can't be done.
 */
using System.Globalization;

namespace Tumelin.Game.Scripts.Ui.CanvasItem;

/// <summary>The player's result in one league.</summary>
public sealed class ResultItem : Component
{
    private const string NoDate = "—";

    public required Label dateValueText { get; init; }

    public required Label leagueValueText { get; init; }

    public required Label scoreValueText { get; init; }

    public required Label leaderboardValueText { get; init; }

    /// <param name="date">ISO 8601; without a zone it is taken as UTC.</param>
    public void Initialize(string date, string league, int score, int rank)
    {
        dateValueText.Text = SolarHijriDate(date);
        leagueValueText.Text = league;
        scoreValueText.Text = $"{score}";
        // Ranks count from 1, so zero or a negative number brings up the text for a missing rank.
        leaderboardValueText.Text = rank >= 1 ? $"{rank}" : "رتبه شما ثبت نشده";
    }

    private static string SolarHijriDate(string date)
    {
        // The parser would also take "7/29" or "21:00" and make up the rest.
        if (date is not [_, _, _, _, '-', ..] || !DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment))
        {
            return NoDate;
        }

        var calendar = new PersianCalendar();
        // The zone is applied before the calendar is read, because it can change the day:
        // 2024-03-19T21:00Z is 00:30 on 20 March in Tehran, hence 1403/01/01 and not 1402/12/29.
        var local = TimeZoneInfo.ConvertTime(moment, Device.Clock.LocalTimeZone).DateTime;
        // PersianCalendar throws for moments before its first supported day, so they get the dash
        // too.
        return local < calendar.MinSupportedDateTime
            ? NoDate
            : $"{calendar.GetYear(local)}/{calendar.GetMonth(local):00}/{calendar.GetDayOfMonth(local):00}";
    }
}
