/*
 * Names the helper kinds; an unset value reads as Delete2Option, not None.
 */
namespace Tumelin.Game.Scripts;

public enum HelperType
{
    Delete2Option,
    Choose2Times,
    CorrectAnswer,
    DoubleTime,
    None,
}
