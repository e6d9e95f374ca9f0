namespace Tumelin.LocalBackend.Rounds;

/// <param name="Winnings">Null until the last question has been answered.</param>
internal sealed record Round(int Id, int PlayerId, int PackageId, int Correct, int? Winnings);
