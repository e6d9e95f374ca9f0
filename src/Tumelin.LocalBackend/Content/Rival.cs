namespace Tumelin.LocalBackend.Content;

/// <summary>A make-believe player who keeps the boards from being empty.</summary>
internal sealed record Rival(string Name, int Avatar, int LotteryChances, int? PastPrize = null);
