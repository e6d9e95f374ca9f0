/*
 * Lists the pointer shapes to choose from, Arrow being the default.
 */
namespace Tumelin.Engine.Input;

public enum PointerShape
{
    Arrow,
    Hand,
    Text,
}
