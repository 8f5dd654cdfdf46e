using SDL;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>
/// Draws on the processor, straight into the window's pixels where they are kept in the renderer's order, and hands the
/// window only the rectangles that changed.
/// </summary>
internal sealed unsafe class CpuSurface : ISurface
{
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private readonly SDL_Window* _window;
    private readonly CpuRenderer _renderer;
    private (nint Pixels, int Width, int Height, int RowBytes) _drawnInto;

    public CpuSurface(SDL_Window* window)
    {
        // Left alone, SDL shows a window's pixels through OpenGL, which is what this surface is there to do without.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        _window = window;
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            throw new LaunchException($"Cannot draw in the window: {SDL_GetError()}");
        _renderer = new CpuRenderer(target->w, target->h);
    }

    public string Description => "the processor";

    public void Refresh() => _renderer.Invalidate();

    public void Show(Stage stage)
    {
        // SDL replaces the surface whenever the window's size changes.
        var target = SDL_GetWindowSurface(_window);
        if (target == null)
            return;
        var direct = target->format is Format or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 && !SDL_MUSTLOCK(target);
        if (direct && (target->pixels, target->w, target->h, target->pitch) != _drawnInto)
        {
            _drawnInto = (target->pixels, target->w, target->h, target->pitch);
            _renderer.DrawInto(target->pixels, target->w, target->h, target->pitch);
        }
        else if (!direct && (_renderer.Width, _renderer.Height) != (target->w, target->h))
            _renderer.Resize(target->w, target->h);
        if (!_renderer.Draw(stage))
            return;

        var count = _renderer.Changed.Count;
        var areas = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
        {
            var changed = _renderer.Changed[i];
            areas[i] = new SDL_Rect { x = changed.X, y = changed.Y, w = changed.Width, h = changed.Height };
        }
        if (!direct)
            CopyFromRenderer(target, areas, count);
        SDL_UpdateWindowSurfaceRects(_window, areas, count);
    }

    public void Dispose() => _renderer.Dispose();

    private void CopyFromRenderer(SDL_Surface* target, SDL_Rect* areas, int count)
    {
        var frame = SDL_CreateSurfaceFrom(_renderer.Width, _renderer.Height, Format, _renderer.Pixels, _renderer.RowBytes);
        for (var i = 0; i < count; i++)
            SDL_BlitSurface(frame, &areas[i], target, &areas[i]);
        SDL_DestroySurface(frame);
    }
}
