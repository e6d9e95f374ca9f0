/*
 * Carries one player's row, with the limits for names and avatars.
 */
namespace Tumelin.LocalBackend.Players;

internal sealed record Player(int Id, string Name, int Avatar, string DeviceId, int AppId, string Mobile)
{
    public const int AvatarCount = 30;
    public const int MaxNameLength = 50;
}
