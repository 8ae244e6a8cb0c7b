namespace Tavrundle.Engine.Input;

/// <summary>The editing keys. The host maps each system's shortcuts to the last four.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Tab,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
