/*
 * Carries one ranked row from LotteryBoard.Entries to the lottery reply.
 */
namespace Tumelin.LocalBackend.Boards;

internal sealed record LotteryEntry(int Rank, int PlayerId, string Name, int Chances);
