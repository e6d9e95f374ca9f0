namespace Tumelin.LocalBackend.Boards;

/// <summary>A player's place on a season's money board.</summary>
internal sealed record Standing(int Rank, int PlayerId, string Name, int Avatar, int Money, DateTimeOffset ScoredAt);
