/*
 * Tells a league in progress from one not begun; OnGoing is 0, the default value.
 */
namespace Tumelin.Game.Scripts;

public enum LeagueStatus
{
    OnGoing,
    Not_Started,
}
