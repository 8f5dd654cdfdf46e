using System.Drawing;
using SDL;
using static SDL.SDL3;
using Flags = SDL.SDL_WindowFlags;

namespace Wordlark.Desktop;

/// <summary>The one window, with the best surface that the machine has or the one that was asked for.</summary>
internal sealed unsafe class AppWindow : IDisposable
{
    private const int IconSide = 128;

    private static readonly Vector2 UsualSize = new(1280, 720);

    private SDL_Window* _window;

    public AppWindow(LaunchOptions options)
    {
        ISurface? gl = TryGl(options);
        Surface = gl ?? OpenOnCpu(options);
        SDL_SetWindowMinimumSize(_window, CommandLine.SmallestSide, CommandLine.SmallestSide);
    }

    public ISurface Surface { get; }

    /// <summary>The view in pixels, as it was when the window opened.</summary>
    public Vector2 ViewSize { get; private set; }

    /// <summary>The largest view of a shape that the scenes are made for in the window as it is now, in pixels.</summary>
    public Vector2 ViewNow => View.Within(Size * SDL_GetWindowPixelDensity(_window));

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>While it does, the system composes letters, and shows its keyboard on a touch screen.</summary>
    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(_window))
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>Puts it on the screen. Only then is its size known, since the desktop has the last word on that.</summary>
    public void Open()
    {
        SDL_ShowWindow(_window);
        SDL_SyncWindow(_window);
        ViewSize = ViewNow;
        Surface.Refresh();
    }

    public void ShowIcon(Picture picture)
    {
        var size = IconSide * picture.Size / Math.Max(picture.Size.X, picture.Size.Y);
        var icon = Texture.From(picture, (int)size.X, (int)size.Y);
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, 4 * icon.Width);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
    }

    private static SDL_Window* Create(LaunchOptions options, Flags flags)
    {
        flags |= Flags.SDL_WINDOW_HIDDEN | Flags.SDL_WINDOW_RESIZABLE | Flags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Fullscreen)
            flags |= Flags.SDL_WINDOW_FULLSCREEN;
        var size = options.Size ?? SizeForScreen(options.Fullscreen);
        return SDL_CreateWindow("Wordlark"u8, size.Width, size.Height, flags);
    }

    /// <summary>The usual size, grown on a dense display and shrunk to fit a small one.</summary>
    private static Size SizeForScreen(bool whole)
    {
        var screen = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (whole && SDL_GetDisplayBounds(screen, &room))
            return new(room.w, room.h);
        var scale = Math.Max(SDL_GetDisplayContentScale(screen), 1);
        if (SDL_GetDisplayUsableBounds(screen, &room))
            scale = Math.Min(scale, Math.Min(room.w / UsualSize.X, room.h / UsualSize.Y));
        return System.Drawing.Size.Round(new SizeF(UsualSize * scale));
    }

    private GlSurface? TryGl(LaunchOptions options)
    {
        var demanded = options.Renderer == RendererKind.Gl;
        if (!demanded && (options.Renderer == RendererKind.Cpu || !GlSurface.MayHaveGraphicsCard))
            return null;

        GlSurface.ChooseFormat();
        _window = Create(options, Flags.SDL_WINDOW_OPENGL);
        if (_window != null && GlSurface.TryCreate(_window, evenInSoftware: demanded) is { } surface)
            return surface;
        SDL_DestroyWindow(_window);
        return demanded ? throw new LaunchException("OpenGL does not work on this display. Try --renderer cpu.") : null;
    }

    private CpuSurface OpenOnCpu(LaunchOptions options)
    {
        _window = Create(options, flags: 0);
        return _window != null ? new CpuSurface(_window) : throw new LaunchException($"Cannot open a window: {SDL_GetError()}");
    }
}
