/*
 * Owns an OpenGL context on a window that belongs to the caller, and shows what a GlRenderer draws
 * there. ChooseFormat comes first, then the window is made, then TryCreate builds the context,
 * checks the driver's name and makes the renderer. After that, Show presents frames and Refresh
 * follows changes of size.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const uint GlRendererName = 0x1F01;

    /// <summary>
    /// Parts of driver names, matched with case, that give away drawing on the processor.
    /// </summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GlRenderer _renderer;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GlRenderer renderer, string name)
    {
        _window = window;
        _context = context;
        _renderer = renderer;
        Description = $"OpenGL on {name}";
    }

    public string Description { get; }

    /// <summary>False where it is plain without loading OpenGL, whose software form alone takes 100 MB.</summary>
    public static bool MayHaveGraphicsCard =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    /// <summary>To be called before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>Null where OpenGL does not work, or runs in software and that was not asked for.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool evenInSoftware)
    {
        // SDL also makes the new context current, which the driver's name and the renderer below
        // depend on.
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        var name = DriverName();
        var (width, height) = SizeInPixels(window);
        // The name is tested first, so no renderer is built for a software driver that was not
        // asked for.
        if ((evenInSoftware || !SoftwareNames.Any(name.Contains))
            && GlRenderer.Create(function => SDL_GL_GetProcAddress(function), width, height) is { } renderer)
        {
            // Swapping waits for the screen's refresh, where the driver agrees to it.
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, context, renderer, name);
        }
        // Only the context is undone here; the window stays with the caller, which destroys it on
        // null.
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Refresh()
    {
        var (width, height) = SizeInPixels(_window);
        _renderer.Resize(width, height);
        _renderer.Invalidate();
    }

    public void Show(Stage stage)
    {
        // Without a swap the last frame stays on the screen.
        if (_renderer.Draw(stage))
            SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        // The renderer goes first, while the context that holds its OpenGL objects still exists.
        _renderer.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string DriverName()
    {
        // Needs a current context. A missing function or name gives an empty text, which matches
        // no software name.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString"u8);
        return getString == null ? "" : Marshal.PtrToStringUTF8(getString(GlRendererName)) ?? "";
    }

    private static (int Width, int Height) SizeInPixels(SDL_Window* window)
    {
        // Pixels, not the window's own units, which are larger on a dense display.
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (width, height);
    }
}
