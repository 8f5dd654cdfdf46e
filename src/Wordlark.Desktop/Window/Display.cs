using SDL;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>The connection to the desktop, which a window needs. Making it changes nothing on disk.</summary>
internal sealed class Display : IDisposable
{
    public Display()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Wordlark"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // A finger is its own pointer, not the mouse as well.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        // A child does not know that the first tap on a window only wakes it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Looking for Wayland where there is none takes time, and makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm"u8);

        // SDL falls back on drawing into nothing, where the app would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");
    }

    public void Dispose() => SDL_Quit();
}
