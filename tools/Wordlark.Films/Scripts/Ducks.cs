/*
 * Stages a count from one to five, in which ducklings leave a jetty for the water and are then
 * counted again. The constructor lines them up off stage, and Waddle brings the queue to the edge.
 * Script sends them through Dive in order, with Hesitate before the last, and Dive moves the rest
 * up and shows the number through Count. The index in _ducklings settles a duckling's number, ink
 * and place in the water, until the second count goes through them backwards.
 */
namespace Wordlark.Films;

/// <summary>Counting to five: ducklings jump off a jetty, and the last one needs a kind word first.</summary>
internal sealed class Ducks : Film
{
    /// <summary>
    /// Queue is the distance between ducklings on the jetty, Pitch the wider one in the water.
    /// </summary>
    private const float Jetty = -14, Water = -240, Edge = -150, Queue = 108, Pitch = 142;
    /// <summary>
    /// Its length decides how many ducklings there are, and Inks needs a colour for each of them.
    /// </summary>
    private static readonly string[] Numbers = ["one", "two", "three", "four", "five"];
    private static readonly Color[] Inks = [Palette.Coral, Palette.Orange, Palette.Green, Palette.Blue, Palette.Purple];

    private readonly Character _zure = Acting.Zure(300);
    private readonly Node _mother;
    private readonly Node[] _ducklings;
    private readonly List<Caption> _counted = [];

    public Ducks() : base("sunny")
    {
        Set.Add(Scenery.Day(), Scenery.Sun().At(-470, 220), new Image(Own("pond")), Scenery.Butterfly(120));
        Put(_zure, 430, -84).FacesLeft = true;
        _mother = Put(Duck("mother", "white-wing"), -Offstage, Water + 22);
        _mother.Scale = new(1.6f);
        // They wait in a row to the left of the picture, from -720 back to -1152.
        _ducklings = [.. Numbers.Select((_, i) => Put(Duck("duckling", "wing"), -720 - i * Queue, Jetty))];
        // Sending the feet to the back makes them child 0, which is where Dive looks for them.
        foreach (var duckling in _ducklings)
            duckling.Add(Prop("feet").At(0, -60)).SendToBack();
        Put(new Image(Own("water")), -40, -312).MoveXTo(40, 3).Ease(Ease.InOutSine).Yoyo();
    }

    protected override Routine Script()
    {
        _mother.MoveXTo(500, 4.5f).Ease(Ease.OutSine);
        _zure.Play("hello");
        yield return Wait.For(Title("Count the Ducks"));
        Sound("quack");
        Waddle(0, 2, hops: 7);
        yield return Say("swim");

        foreach (var (i, duckling) in _ducklings.Index())
        {
            if (duckling == _ducklings[^1])
                yield return Wait.For(Hesitate(duckling));
            yield return Wait.For(Dive(i));
        }

        _zure.Play("joy");
        yield return Say("again");
        // The last to jump floats furthest left, so going backwards counts from left to right:
        // "one" at -278, "five" at 290.
        foreach (var (i, duckling) in Enumerable.Reverse(_ducklings).Index())
        {
            duckling.Hop(46);
            Count(i, duckling);
            yield return SayWord(Numbers[i]);
        }
        Sound("ta-da");
        _zure.Play("clap");
        yield return Wait.Seconds(0.5f);
        Poster(130, -60, 1.22f);
        yield return Say("five");

        Sound("quack");
        _counted.ForEach(number => number.PopOut());
        foreach (var duck in _ducklings.Append(_mother))
            duck.MoveXTo(duck.X + 330, 3.6f).Ease(Ease.InSine);
        _zure.Play("hello");
        yield return Say("bye");
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// The first goes furthest right, to leave room behind it: 290, 148, 6, -136, -278.
    /// </summary>
    private static float PlaceOf(int i) => 290 - i * Pitch;

    private Node Duck(string body, string wing)
    {
        var flap = Prop(wing).At(14, -16);
        flap.Pivot = new(0.85f, 0.6f);
        flap.Sway(12, Rng.Range(0.7f, 1));
        var duck = new Node { Children = [Prop(body), flap] };
        duck.Sway(4, Rng.Range(1.4f, 2));
        return duck;
    }

    /// <summary>The ducklings from that one on move up to the end of the jetty.</summary>
    private void Waddle(int first, float seconds, int hops)
    {
        // Place starts again at 0 for whichever duckling now leads. After the first dive, the
        // second moves up to -150 and the third to -258; after the last dive nobody is left to
        // move.
        foreach (var (place, duckling) in _ducklings.Skip(first).Index())
            duckling.JumpTo(new(Edge - place * Queue, Jetty), 12, seconds, hops);
    }

    private Routine Dive(int i)
    {
        var (duckling, isLast) = (_ducklings[i], i == Numbers.Length - 1);
        Sound("jump");
        _zure.Play("point");
        var leap = duckling.JumpTo(new(PlaceOf(i), Water), isLast ? 330 : 200, isLast ? 1.1f : 0.7f);
        // The somersault lasts as long as the last leap, 1.1 seconds, so it lands upright.
        if (isLast)
            duckling.RotateBy(-360, 1.1f).Ease(Ease.InOutSine);
        yield return leap;
        Sound("splash");
        Scenery.Splash(duckling.WorldPosition);
        // Child 0 is the feet, which must not show once the duckling floats.
        duckling.Children[0].Active = false;
        duckling.PunchPosition(new(0, -26), 0.7f, 3);
        Waddle(i + 1, 0.7f, hops: 2);
        yield return Wait.Seconds(0.3f);
        var number = Count(i, duckling);
        yield return SayWord(Numbers[i]);
        number.PopOut();
    }

    private Routine Hesitate(Node duckling)
    {
        // Close on the end of the jetty: the ducks in the water, their mother and the sun all stay out of the picture.
        Look(-196, -30, 3);
        Sound("peep");
        // It already stands at the edge, at -150, and backs away to -220 before it shivers. The
        // final jump below returns it to the edge, where Dive starts.
        yield return duckling.JumpTo(new(Edge - 70, Jetty), 10, 0.6f, 2);
        duckling.Shake(new Vector2(2, 0), 2, 24);
        yield return Say("shy");
        LookAtAll(0.7f);
        yield return duckling.JumpTo(new(Edge, Jetty), 16, 0.5f, 2);
    }

    /// <summary>
    /// Takes an index from 0 and writes the number from 1, so 0 gives "1" in coral. The caption is
    /// returned for Dive to remove, and also kept so that the ending can clear the second count.
    /// </summary>
    private Caption Count(int i, Node duckling)
    {
        _counted.Add(Put(new Caption($"{i + 1}", Inks[i], 68), duckling.X + 8, Water + 124));
        _counted[^1].PopIn();
        return _counted[^1];
    }
}
