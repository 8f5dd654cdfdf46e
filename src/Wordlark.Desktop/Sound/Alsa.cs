using System.Runtime.InteropServices;

namespace Wordlark.Desktop;

/// <summary>Linux's sound library, which prints a line on the terminal for every card that it does not find.</summary>
internal static unsafe class Alsa
{
    /// <summary>The library stays loaded, or it would forget this when SDL lets go of it.</summary>
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
