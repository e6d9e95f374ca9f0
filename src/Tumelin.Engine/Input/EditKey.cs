namespace Tumelin.Engine.Input;

/// <summary>The keys and shortcuts that an input field knows.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
