using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Whether the screen answers every touch, for the tests that hold a scene to that.</summary>
public sealed partial class TestApp
{
    /// <summary>
    /// Taps a grid of points over the view below the top band, one after another, and names what was tapped where the tap
    /// brought by its last frame no new sound, or neither moved what was tapped (or set it or a part of it moving) nor set
    /// something new in motion, a burst of bits among it. Each name begins with the moment given, so that the names from
    /// several moments of a game read as one list. Where a tap has taken the screen away (to another scene, or a screen
    /// laid over it or closed), <paramref name="again"/>, when given, brings it back before the next tap.
    /// </summary>
    public List<string> UnansweredPresses(string moment, Action? again = null)
    {
        const int Columns = 6, Rows = 3;
        var missed = new List<string>();
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                // Over the view as it is now, which a camera in flight moves from one tap to the next.
                var point = Stage.Camera.View.At(new((column + 0.5f) / Columns, 0.8f * (row + 0.5f) / Rows));
                var pressed = Stage.Input.TopHit(point);
                var chain = new List<Node>();
                for (var node = pressed; node is not null; node = node.Parent)
                    chain.Add(node);
                var (heard, there, places) = (Heard.Count(), Scene.Descendants<Node>().ToHashSet(), chain.ConvertAll(node => node.WorldRect));
                var screen = again is null ? [] : ScreenNow;
                var resting = pressed is null ? [] : pressed.Descendants<Node>().Prepend(pressed).Where(node => !node.IsTweening).ToList();
                bool Moves() => Scene.Descendants<Node>().Exists(node => !there.Contains(node) && (node.IsTweening || node is Burst)) ||
                    chain.Where((node, i) => node.WorldRect != places[i]).Any() ||
                    resting.Exists(node => node.IsTweening);

                // A button that dips while it is held and rises when it is let go has moved, though it ends where it was.
                Press(point);
                var moves = Moves();
                Release();
                moves |= Moves();
                var sounds = Heard.Count() > heard;
                Wait(0.5);
                if (!sounds || !moves)
                    missed.Add($"{moment}: {pressed?.GetType().Name ?? "nothing"} at ({column}, {row}){(sounds ? "" : " silent")}{(moves ? "" : " still")}");
                if (again is not null && !ScreenNow.SequenceEqual(screen))
                    again();
            }
        }

        return missed;
    }

    /// <summary>
    /// The scene, the screens and the shades laid over it, and whether it is on its way out: what a tap may take away.
    /// </summary>
    private List<object> ScreenNow =>
    [
        Scene, ScreensManager.Instance.IsLeaving || Stage.IsLoading,
        .. Scene.Descendants<ScreenObject>().Where(screen => screen.IsLive),
        .. Scene.Descendants<Shade>().Where(shade => shade.IsLive && !shade.IgnoresPointer),
    ];
}
