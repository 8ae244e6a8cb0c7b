using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Sound;

/// <summary>Linux's sound library, which prints a screenful of complaints when there is no sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
