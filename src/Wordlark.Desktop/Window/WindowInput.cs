/*
 * Translates SDL events into calls on the engine's input, with pointer positions converted from
 * the window to the view. Handle picks the case; presses go through a check that drops those on
 * the bars, while moves and releases pass unchecked. Sizes are asked for at each event, so a
 * resized window needs no notice here.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Wordlark.Desktop;

/// <summary>Turns the mouse, fingers and keyboard into the engine's input. The mouse's left button is one more finger.</summary>
/// <param name="viewSize">The view in force, in pixels: pointers are given in its units.</param>
public sealed class WindowInput(Input input, Func<Vector2> viewSize, Func<Vector2> windowSize)
{
    /// <summary>
    /// Shares the id space of the fingers, so that a press, its moves and its release belong
    /// together.
    /// </summary>
    private const long Mouse = -1;
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(Mouse, InView(next.button.x, next.button.y));
                break;
            // Not checked against the bars: a press that began in the view must end even when the
            // pointer has left it.
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(Mouse, InView(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(Mouse, InView(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one number: a wheel turned by y = 1 gives -1, and x = 1 gives
                // 1.
                input.Wheel(InView(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.x - next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Press((long)next.tfinger.fingerID, InView(next.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move((long)next.tfinger.fingerID, InView(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                input.Release((long)next.tfinger.fingerID, InView(next.tfinger));
                break;
            // One cancelled finger ends all pointers, not just its own.
            case SDL_EVENT_FINGER_CANCELED:
                input.CancelAll();
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(next.key):
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key.key) is { } key:
                input.Press(key);
                break;
        }
    }

    /// <summary>
    /// Ctrl or the GUI key with V, or Shift with Insert. Alt rules out the first, because AltGr can
    /// arrive as Ctrl and Alt together while typing.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent press) =>
        (press.key == SDL_Keycode.SDLK_V && (press.mod & Command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0)
        || (press.key == SDL_Keycode.SDLK_INSERT && (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);

    /// <summary>
    /// Null makes Handle ignore the key; letters arrive as text events instead.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void Press(long id, Vector2 pixel)
    {
        // Clamping changes only points outside: in a 1280 by 720 view, (-5, 300) becomes (0, 300)
        // and is dropped, while the edge itself still counts as inside.
        var isOnBar = pixel != Vector2.Clamp(pixel, Vector2.Zero, viewSize());
        if (!isOnBar)
            input.Press(id, pixel);
    }

    /// <summary>
    /// With a 1000 by 1000 window and a 1000 by 750 view, the point (500, 125) lands on (500, 0),
    /// the top edge.
    /// </summary>
    private Vector2 InView(float x, float y) => View.FromWindow(new(x, y), windowSize(), viewSize());

    /// <summary>
    /// SDL gives fingers as fractions of the window, so 0.5 across a width of 1280 is 640.
    /// </summary>
    private Vector2 InView(in SDL_TouchFingerEvent finger) => InView(finger.x * windowSize().X, finger.y * windowSize().Y);
}
