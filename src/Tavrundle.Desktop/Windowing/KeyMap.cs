using static Tavrundle.Desktop.Windowing.SdlEvent;

namespace Tavrundle.Desktop.Windowing;

/// <summary>Which of SDL's key codes are editing keys.</summary>
internal static class KeyMap
{
    // SDL's code for a key that types no character is its scan code with this bit set.
    private const int NoCharacter = 1 << 30;

    private static readonly Dictionary<int, Key> Plain = new()
    {
        ['\b'] = Key.Backspace,
        ['\t'] = Key.Tab,
        ['\r'] = Key.Enter,
        ['\e'] = Key.Escape,
        ['\x7f'] = Key.Delete,
        [NoCharacter | 74] = Key.Home,
        [NoCharacter | 77] = Key.End,
        [NoCharacter | 79] = Key.Right,
        [NoCharacter | 80] = Key.Left,
        [NoCharacter | 81] = Key.Down,
        [NoCharacter | 82] = Key.Up,
        [NoCharacter | 88] = Key.Enter,
    };

    private static readonly Dictionary<int, Key> Shortcuts = new()
    {
        ['a'] = Key.SelectAll,
        ['c'] = Key.Copy,
        ['x'] = Key.Cut,
        ['v'] = Key.Paste,
    };

    private static KeyModifiers ShortcutModifier => OperatingSystem.IsMacOS() ? KeyModifiers.Command : KeyModifiers.Control;

    public static Key? Find(int keyCode, KeyModifiers held)
    {
        // Windows reports AltGr, which types letters, as Control with Alt.
        var isShortcut = (held & ShortcutModifier) != 0 && (held & KeyModifiers.Alt) == 0;
        return (isShortcut && Shortcuts.TryGetValue(keyCode, out var key)) || Plain.TryGetValue(keyCode, out key) ? key : null;
    }
}
