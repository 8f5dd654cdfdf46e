using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>Runs the stage in the window at its frame rate, and holds it while the window is not in front.</summary>
internal sealed unsafe class FrameLoop(Stage stage, AppWindow window, QuitRequests quit)
{
    private const ulong Second = 1_000_000_000;
    private const int UsualFrameRate = 60;
    private const int PausedMilliseconds = 100;

    private readonly WindowInput _input = new(stage.Input, () => stage.ViewSize, () => window.Size);

    // Both start false, so a window that is never given the focus runs.
    private bool _lostFocus, _minimised;
    private ulong _frameDue;

    public void Run()
    {
        while (!quit.Made)
        {
            Frame();
            if (stage.IsPaused)
                SDL_WaitEventTimeout(null, PausedMilliseconds);
            else
                AwaitNextFrame();
        }
    }

    public void Frame()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        stage.Tick();
        window.TakesText = stage.Input.Focus is not null;
        if (!_minimised)
            window.Surface.Show(stage);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                quit.Make();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _lostFocus = next.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _minimised = next.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Surface.Refresh();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Surface.Refresh();
                stage.Reshape(window.ViewNow);
                break;
            default:
                _input.Handle(next);
                break;
        }

        stage.SetPaused(_lostFocus || _minimised);
    }

    private void AwaitNextFrame()
    {
        var rate = stage.TargetFrameRate > 0 ? stage.TargetFrameRate : UsualFrameRate;
        var now = SDL_GetTicksNS();
        // A late frame is not made up for by hurrying the next ones.
        _frameDue = Math.Max(_frameDue + Second / (ulong)rate, now);
        SDL_DelayNS(_frameDue - now);
    }
}
