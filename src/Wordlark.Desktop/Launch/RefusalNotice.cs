using SDL;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>Says why the app cannot start in a small window as well, since a desktop launcher shows no error output.</summary>
internal static unsafe class RefusalNotice
{
    public const string Title = "Wordlark cannot start";

    /// <summary>Waits until it is closed. Without a display, it shows nothing and returns at once.</summary>
    public static void Show(string line)
    {
        if (HasDisplay())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, line, null);
    }

    // Looking for one where there is none could open something else, or wait on a desktop service.
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
