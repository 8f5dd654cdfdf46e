/*
 * Feeds hand-made SDL events to WindowInput and checks which pointers and wheel turns reach the
 * stage of a bare TestApp. Send passes the events on and runs one frame, after which Pointers
 * gives the positions in view coordinates. The window is 800x360, so a window point maps to the
 * view as ((x - 80) * 2, y * 2).
 */
using SDL;
using Wordlark.Desktop;
using static SDL.SDL_EventType;

namespace Wordlark.Tests.Desktop;

/// <summary>A 1280x720 view in a window of half that scale, with a bar of 80 on either side.</summary>
public sealed class WindowInputTests : IDisposable
{
    private readonly TestApp _app = TestApp.Bare();

    /// <summary>
    /// Pointers hold world positions; the camera turns them back into view pixels, rounded to hide
    /// float error.
    /// </summary>
    private IEnumerable<Vector2> Pointers =>
        _app.Stage.Input.Pointers.Select(pointer => Vector2.Round(_app.Stage.Camera.ToScreen(pointer.Position)));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A 16:9 window is kept whole, a square one loses height down to 4:3, and a very wide one
    /// loses width.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(900, 900, 900, 675)]
    [InlineData(3440, 1440, 3120, 1440)]
    public void The_view_is_the_window_cut_to_a_playable_shape(int width, int height, int viewWidth, int viewHeight) =>
        Assert.Equal(new(viewWidth, viewHeight), View.Within(new(width, height)));

    [Fact]
    public void Fingers_and_the_left_button_are_pointers_of_their_own()
    {
        // SDL gives fingers as fractions of the window: 0.3 * 800 = 240, and (240 - 80) * 2 = 320.
        Send(Finger(SDL_EVENT_FINGER_DOWN, 1, 0.5f, 0.5f), Finger(SDL_EVENT_FINGER_DOWN, 2, 0.3f, 0.25f), Button(1, 80, 0));
        Assert.Equal([new(640, 360), new(320, 180), new(0, 0)], Pointers);

        // 0.95 * 800 = 760 would map to 1360, so the finger on the bar is held at the view's edge,
        // 1280.
        Send(Finger(SDL_EVENT_FINGER_UP, 1, 0.5f, 0.5f), Finger(SDL_EVENT_FINGER_MOTION, 2, 0.95f, 0.5f));
        Assert.Equal([new(1280, 360), new(0, 0)], Pointers);

        Send(Finger(SDL_EVENT_FINGER_CANCELED, 2, 0, 0));
        Assert.Empty(Pointers);
    }

    [Fact]
    public void Hovering_the_other_buttons_and_a_press_on_a_bar_touch_nothing()
    {
        Send(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 400, y = 100 } });
        // x = 40 lies within the left bar, which ends at 80.
        Send(Button(3, 400, 100), Button(1, 40, 100));

        Assert.Empty(Pointers);
    }

    [Fact]
    public void The_wheel_turned_towards_the_user_goes_on_in_the_list_under_the_mouse()
    {
        var list = _app.Scene.Canvas.Add(new WheelCounter { Size = new(50) });

        // (400, 180) is the middle of the window, where the list lies. SDL's -2 must arrive as +2.
        Send(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -2, mouse_x = 400, mouse_y = 180 } });

        Assert.Equal(2, list.Notches);
    }

    private static SDL_Event Finger(SDL_EventType type, int id, float x, float y) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } };

    private static SDL_Event Button(byte button, float x, float y) =>
        new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = button, x = x, y = y } };

    private void Send(params SDL_Event[] events)
    {
        // Made anew for each call, so a finger pressed in one call and lifted in the next can't
        // rely on fields of WindowInput.
        var window = new WindowInput(_app.Stage.Input, () => _app.Stage.ViewSize, () => new(800, 360));
        foreach (var next in events)
            window.Handle(next);
        _app.Frame();
    }

    private sealed class WheelCounter : Node, IWheelHandler
    {
        public float Notches { get; private set; }

        public void OnWheel(float notches) => Notches += notches;
    }
}
