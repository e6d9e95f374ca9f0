namespace Tumelin.LocalBackend.Content;

/// <param name="Topics">The question files that a round draws from.</param>
/// <param name="Reward">The money for each correct answer.</param>
/// <param name="Price">The entry price in coins.</param>
/// <param name="RoundsToUnlock">How many rounds of its league a player must have finished.</param>
internal sealed record Package(
    int Id,
    string Title,
    IReadOnlyList<string> Topics,
    int Questions,
    int MinimumCorrect,
    int Reward,
    int SecondsPerQuestion,
    int Price = 0,
    int RoundsToUnlock = 0)
{
    public string PictureFile() => Topics is [var only] ? $"{only}.png" : "mixed.png";

    public int Winnings(int correct) => correct >= MinimumCorrect ? correct * Reward : 0;

    /// <returns>What the player must still do, or null when the package is open.</returns>
    public string? LockReason(int finishedRounds) => finishedRounds < RoundsToUnlock
        ? $"برای باز شدن این بسته، {RoundsToUnlock - finishedRounds} دور دیگه توی این لیگ تا آخر بازی کن. دوری که نصفه ول کنی حساب نمی‌شه."
        : null;
}
