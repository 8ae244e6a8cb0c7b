using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Windowing;

/// <summary>The system's clipboard. Use it on the main thread, while the window is open.</summary>
internal sealed class SdlClipboard : IClipboard
{
    public string? GetText()
    {
        var memory = Sdl.GetClipboardText();
        var text = Marshal.PtrToStringUTF8(memory);
        Sdl.Free(memory);
        return string.IsNullOrEmpty(text) ? null : text;
    }

    public bool TrySetText(string text) => Sdl.SetClipboardText(text) == 0;
}
