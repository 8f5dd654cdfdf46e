/*
 * Makes random moves on a running app: touches, the wheel, keys, lost focus and slow frames. Each
 * call of Move draws a finger, a spot and a kind of move by weighted chance, tells the caller its
 * name, then makes it. Fingers left down are remembered from call to call, so a later move may
 * find its finger still pressed. LetGo lifts those that remain, and Monkey calls it before the
 * scene's player takes a turn.
 */
namespace Wordlark.Testing;

/// <summary>Two hands and no plan: taps, drags, rubs, fingers left lying on the screen, and wandering off.</summary>
public sealed class Toddler(TestApp app, Random random)
{
    /// <summary>
    /// Numbers 0 to 2 are for single-finger moves; Slap presses 3 and 4, so it never meets a finger
    /// that is being held.
    /// </summary>
    private const int Fingers = 3;

    private readonly HashSet<int> _down = [];

    /// <summary>Makes one move, and first says which.</summary>
    public void Move(Action<string> note)
    {
        var finger = random.Next(Fingers);
        // The first bound above the roll wins, so a move's chance is its bound less the one
        // before: hammering gets 38 - 30 = 8 in 100, staring the last 11.
        var (spot, thing) = PickSpot();
        (string Name, Action Make) move = random.Next(100) switch
        {
            < 30 => ($"taps {thing}", () => Tap(finger, spot, times: 1)),
            < 38 => ($"hammers on {thing}", () => Tap(finger, spot, times: random.Next(2, 7))),
            < 44 => ($"slaps {thing} and something else in one frame", () => Slap(spot, PickSpot().Spot)),
            < 62 => ($"drags {thing}", () => Drag(finger, spot, strokes: 1)),
            < 68 => ($"rubs with {thing}", () => Drag(finger, spot, strokes: random.Next(3, 9))),
            < 75 => ($"holds {thing} and keeps the finger there", () => Hold(finger, spot)),
            < 80 => ("lets go", LetGo),
            < 82 => ($"turns the wheel over {thing}", () => app.Wheel(spot, random.Next(-20, 21))),
            < 84 => ("bangs on the keys", BangOnKeys),
            < 87 => ("the window loses the focus", WanderOff),
            < 89 => ("a frame takes very long", () => app.Frame(0.2 + 2 * random.NextDouble())),
            _ => ("stares", () => app.Wait(4 * random.NextDouble())),
        };
        // Noted before it is made, so that a move that throws is the last one in the notes.
        note(move.Name);
        move.Make();
    }

    public void LetGo()
    {
        // Lift removes from the set, hence the copy; the order keeps releases the same for the
        // same seed.
        foreach (var finger in _down.Order().ToList())
            Lift(finger);
    }

    private void Tap(int finger, Vector2 spot, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Press(finger, spot);
            Lift(finger);
        }
    }

    private void Slap(Vector2 one, Vector2 other)
    {
        // Both points are worked out and pressed before a frame runs, so the two touches arrive
        // together.
        var (first, second) = (app.Stage.Camera.ToScreen(one), app.Stage.Camera.ToScreen(other));
        app.Stage.Input.Press(Fingers, first);
        app.Stage.Input.Press(Fingers + 1, second);
        app.Frame();
        app.Stage.Input.Release(Fingers, first);
        app.Stage.Input.Release(Fingers + 1, second);
        app.Frame();
    }

    private void Drag(int finger, Vector2 spot, int strokes)
    {
        Press(finger, spot);
        for (var i = 0; i < strokes; i++)
            Slide(finger);
        Lift(finger);
    }

    private void Hold(int finger, Vector2 spot)
    {
        Press(finger, spot);
        if (random.Next(2) == 0)
            Slide(finger);
    }

    private void BangOnKeys()
    {
        string[] texts = ["a", "7", " ", "-1", "99999999999", "<size=9>", "\"\\\n", "ж😀", new string('w', 300)];
        app.Type(texts[random.Next(texts.Length)]);
        app.Press(random.GetItems(Enum.GetValues<Key>(), 1)[0]);
    }

    private void WanderOff()
    {
        app.Leave(TimeSpan.FromSeconds(random.Next(2) == 0 ? 1 : random.Next(600)));
        // Forgotten without a release: Lift then does nothing for these fingers until they are
        // pressed again.
        _down.Clear();
    }

    private void Press(int finger, Vector2 spot)
    {
        // A finger still held from an earlier move is released first, so it is never pressed twice
        // in a row.
        Lift(finger);
        _down.Add(finger);
        app.Press(spot, finger);
    }

    private void Slide(int finger)
    {
        // One slide in ten may end up to 3 units outside the view.
        var slips = random.Next(10) == 0;
        app.Slide(slips ? Anywhere(app.Stage.Camera.View.Grown(3)) : PickSpot().Spot, 0.4 * random.NextDouble(), finger);
    }

    private void Lift(int finger)
    {
        if (_down.Remove(finger))
            app.Release(finger);
    }

    /// <summary>Mostly something that answers; seldom the corner with the way out, or no scene would get far.</summary>
    private (Vector2 Spot, string Thing) PickSpot()
    {
        var view = app.Stage.Camera.View;
        var things = app.Visible<Node>(node => node.RaycastTarget && node.TakesInput);
        while (true)
        {
            var spot = Anywhere(things.Count > 0 && random.Next(4) > 0 ? things[random.Next(things.Count)].WorldRect : view);
            // The top left corner, a fifth of the view's height each way: 2 by 2 in a view 10
            // high. A spot there is kept once in 20 draws, otherwise drawn again.
            var isInCorner = spot.X < view.Left + view.Size.Y / 5 && spot.Y > view.Top - view.Size.Y / 5;
            if (view.Contains(spot) && (!isInCorner || random.Next(20) == 0))
                return (spot, app.Stage.Input.TopHit(spot)?.ToString() ?? "nothing");
        }
    }

    private Vector2 Anywhere(Rect area) => area.At(new(random.NextSingle(), random.NextSingle()));
}
