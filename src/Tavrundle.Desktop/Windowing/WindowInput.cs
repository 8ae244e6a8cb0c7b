using System.Runtime.InteropServices;
using static Tavrundle.Desktop.Windowing.SdlEvent;

namespace Tavrundle.Desktop.Windowing;

/// <summary>
/// Passes each of the window's events on to the stage as it arrives. Polling once a frame would miss a tap on a touchpad, which is
/// over sooner than that.
/// </summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private const byte LeftButton = 1;

    private static readonly Vector2 OffScreen = new(-1);

    private readonly Stage _stage;
    private readonly nint _window;
    private readonly Func<Letterbox> _letterbox;

    // SDL holds only a pointer to the delegate; this field keeps it from being collected.
    private readonly Sdl.EventWatch _watch;
    private readonly WindowSight _sight = new();
    private bool _isButtonDown;

    /// <param name="window">SDL's window, whose events these are.</param>
    public WindowInput(Stage stage, nint window, Func<Letterbox> letterbox)
    {
        (_stage, _window, _letterbox, _watch) = (stage, window, letterbox, OnEvent);
        Sdl.AddEventWatch(_watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(_watch, 0);

    private int OnEvent(nint userData, SdlEvent* happened)
    {
        switch (happened->Type)
        {
            case Kind.MouseMotion:
                _stage.Pointer.Move(PositionOf(happened));
                break;
            case Kind.MouseButtonDown:
                TakeKeyboard();
                if (happened->Button == LeftButton)
                {
                    _isButtonDown = true;
                    _stage.Pointer.Press(PositionOf(happened));
                }

                break;
            case Kind.MouseButtonUp when happened->Button == LeftButton:
                _isButtonDown = false;
                _stage.Pointer.Release(PositionOf(happened));
                break;
            case Kind.MouseWheel:
                _stage.Pointer.TurnWheel(happened->WheelNotches);
                break;
            case Kind.TextInput:
                _stage.Keyboard.Type(Marshal.PtrToStringUTF8((nint)happened->Text)!);
                break;
            case Kind.KeyDown when KeyMap.Find(happened->KeyCode, happened->Modifiers) is { } key:
                _stage.Keyboard.Press(key, shift: (happened->Modifiers & KeyModifiers.Shift) != 0);
                break;
            case Kind.Window:
                OnWindowChange(happened->Change);
                break;
        }

        return 0;
    }

    private void OnWindowChange(WindowChange change)
    {
        if (_sight.Take(change))
        {
            _stage.Application.SetPaused(_sight.IsOutOfSight);
            return;
        }

        switch (change)
        {
            case WindowChange.FocusGained or WindowChange.FocusLost:
                _stage.Application.SetFocus(change == WindowChange.FocusGained);
                break;
            case WindowChange.PointerLeft when !_isButtonDown:
                _stage.Pointer.Move(OffScreen);
                break;
        }
    }

    // A window manager gives the keyboard to the window clicked; with none, the keys stay where they were, and a player who clicks
    // into a text field here would type into another window. Asking for them is harmless where a window manager has done it already.
    private void TakeKeyboard()
    {
        if ((Sdl.GetWindowFlags(_window) & Sdl.InputFocus) == 0)
        {
            Sdl.SetWindowInputFocus(_window);
        }
    }

    private Vector2 PositionOf(SdlEvent* mouse) => _letterbox().ToScreen(mouse->X, mouse->Y);
}
