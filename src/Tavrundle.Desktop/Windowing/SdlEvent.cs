/*
 * Lays the fields of several SDL event structs over the same bytes, so that the pointer given to
 * an Sdl.EventWatch can be read without copying or marshalling.
 */
using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Windowing;

/// <summary>The members of SDL's event union that the window reads. Which of them mean anything depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)] public Kind Type;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public byte Button;
    /// <summary>
    /// X and Y share their bytes with KeyCode and Modifiers, so check Type first: a key press read
    /// as a mouse event gives a nonsense position.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public KeyModifiers Modifiers;
    [FieldOffset(32)] public float WheelNotches;

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Shown = 1,
        Hidden = 2,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        PointerLeft = 11,
        FocusGained = 12,
        FocusLost = 13,
    }

    /// <summary>
    /// Each value joins the left and right key's bits, as Control is 0x040 | 0x080. Test with &amp;
    /// and != 0; equality fails when one is held.
    /// </summary>
    [Flags]
    public enum KeyModifiers : ushort
    {
        Shift = 0x003,
        Control = 0x0C0,
        Alt = 0x300,
        Command = 0xC00,
    }
}
