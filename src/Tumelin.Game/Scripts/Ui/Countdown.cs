namespace Tumelin.Game.Scripts.Ui;

/// <summary>What the game's countdowns share. They run on the wall clock, so they go on while no frames are drawn.</summary>
internal static class Countdown
{
    private const double LongestSeconds = 9999 * 24 * 3600.0;

    public static float SecondsLeft(float total, DateTimeOffset start, DateTimeOffset now) => total - (float)(now - start).TotalSeconds;

    /// <summary>To the nearest millisecond, and never below zero.</summary>
    public static TimeSpan ToSpan(float seconds) =>
        seconds > 0 ? TimeSpan.FromMilliseconds(Math.Round(Math.Min(seconds, LongestSeconds) * 1000, MidpointRounding.AwayFromZero)) : TimeSpan.Zero;
}
