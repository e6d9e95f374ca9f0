/*
 * Holds one prize joined with its player, as WinnerBoard.Newest reads it.
 */
namespace Tumelin.LocalBackend.Boards;

internal sealed record Winner(string Name, int Avatar, int Prize);
