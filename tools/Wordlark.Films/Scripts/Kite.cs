/*
 * Stages a story in which a kite is blown into a tree and brought back by Zuvu. Script tells it in
 * order, with Gust for the accident and Rescue for the return. The kite, its string and Zure are
 * separate things on the stage, and LateUpdate ties them together by drawing the string anew from
 * where they are. Gust and Rescue switch _isHeld to say whether the string ends in Zure's paw or
 * hangs loose. The sail is a child of the kite, so its sway and change of picture leave the kite's
 * own movement alone.
 */
namespace Wordlark.Films;

/// <summary>A story: the wind blows Zure's kite into a tree, and it is the smallest friend who gets it down.</summary>
internal sealed class Kite : Film
{
    private const float TreeX = 330;
    private static readonly Vector2 Stuck = new(TreeX - 60, 236), Flying = new(-20, 170);

    private readonly Character _zure = Acting.Zure(290), _host = Acting.ZiZeva(350), _zuvu = Acting.Zuvu(160);
    private readonly Image _tree = Scenery.Tree(600);
    private readonly Polyline _string = new(Color.White, 3);
    private readonly Node _kite = new(), _paw;
    private readonly Image _sail;
    /// <summary>
    /// Set to false only once the gust tears the kite away, and back to true when kite and Zure are
    /// both in place again.
    /// </summary>
    private bool _isHeld = true;

    public Kite() : base("sunny")
    {
        _sail = _kite.Add(Prop("kite"));
        _sail.Sway(9, 1.7f);
        _paw = _zure.Follow("held-right", new Node());
        // Each link hangs from the bow before it, so the swaying adds up towards the tip, and the
        // growing offset lets the lower links lag. The colours are entries 4 to 6 of the rainbow.
        Node tail = _sail.Add(new Node { Y = -92 });
        for (var i = 0; i < 3; i++)
        {
            var bow = Prop("bow").At(0, -30);
            bow.Color = Palette.Rainbow[4 + i];
            var link = tail.Add(new Node { Children = [new Box(Color.White) { Size = new(3, 30), Y = -15 }, bow] });
            link.Sway(20, 1.2f, -i * 0.17f);
            tail = bow;
        }
        Set.Add(Scenery.Day(), Scenery.Sun().At(-440, 220), Scenery.Hills(),
            _tree.At(TreeX, Ground + 20), Scenery.Bush().At(500, Ground));
        Set.Add(_string, _host.At(Offstage, Ground), _zure.At(-Offstage, Ground - 10),
            _kite.At(-Offstage - 160, -90), _zuvu.At(-Offstage, 0));
    }

    protected override void LateUpdate()
    {
        // The paw belongs to Zure, so its world position is turned into the stage's coordinates,
        // in which the kite's position is given. A loose string ends 30 left of the kite and 120
        // below it.
        var end = _isHeld ? Set.ToLocal(_paw.WorldPosition) : _kite.Position + new Vector2(-30, -120);
        _string.Points.Clear();
        // Seventeen points from t = 0 to 1. The sine is 0 at both ends and 1 halfway, so the ends
        // stay fixed while the middle sags by (16, -22).
        _string.Points.AddRange(Enumerable.Range(0, 17).Select(i => i / 16f)
            .Select(t => Vector2.Lerp(_kite.Position, end, t) + new Vector2(16, -22) * float.SinPi(t)));
    }

    protected override Routine Script()
    {
        _zure.WalkTo(-300, 2.4f).OnComplete(() => _zure.Play("hold", loop: true));
        // Takes the same 2.4 seconds as Zure's walk, so that he seems to carry it in.
        _kite.MoveTo(new Vector2(-450, 20), 2.4f).Ease(Ease.Linear);
        yield return Wait.For(Title("Zure and the Kite"));
        Sound("slide-up");
        // Started before the line is spoken and awaited after it, so the story goes on when the
        // longer of the two is over.
        var flight = _kite.MoveThrough([new(-260, 150), new(-120, 110), Flying], 2.6f, curved: true).Ease(Ease.InOutSine);
        yield return Say("up");
        yield return flight;
        Poster(-110, -10, 1.1f);

        yield return Wait.For(Gust());
        _zure.Feel("sad", "sad");
        _zure.WalkTo(110, 2);
        yield return Say("stuck");
        _zure.ResetSlots();
        for (var leap = 0; leap < 2; leap++)
        {
            Sound("jump");
            yield return _zure.Play("reach");
        }
        _zure.Play("sorry");
        // ZiZeva comes from beyond the tree, so that the two never pass through each other: Zure makes room by stepping
        // back the way he came, well ahead of her.
        var arrival = _host.WalkTo(440, 2);
        yield return Say("high");
        yield return arrival;
        yield return Say("big");
        // He walks to the left, and then has to be turned round to face the tree again.
        _zure.WalkTo(-90, 1).OnComplete(() => _zure.FacesLeft = false);
        yield return _host.WalkTo(150, 1.2f);
        _host.FacesLeft = false;
        yield return _host.Play("reach");
        _host.Play("no");
        _zuvu.FlyTo(-320, -70, 2);
        yield return Say("too");
        yield return Wait.For(Rescue());
    }

    private Routine Gust()
    {
        Sound("wind");
        _tree.PunchRotation(-4, 2.6f, 5);
        for (var i = 0; i < 12; i++)
        {
            var y = Rng.Range(-200f, 300);
            var leaf = Put(new Image("pictures/leaf", 40), -700, y);
            leaf.MoveThrough([new(-200, y + 60), new(250, y - 40), new(720, y + 50)], 1.6f, curved: true)
                .Ease(Ease.Linear).Delay(i * 0.08f);
            // Spins for 2.6 seconds from the start and then removes the leaf. The last one leaves
            // after 0.88 seconds and has crossed by 2.48, so none vanishes on the way.
            leaf.RotateBy(-900, 2.6f).OnComplete(leaf.Destroy);
        }
        _zure.Feel("wide", "up");
        yield return _kite.Shake(18, 0.7f);
        // Let go before the kite moves, or the string would stretch from the paw to the tree.
        _isHeld = false;
        // Ends the looping "hold", since there is nothing left to hold.
        _zure.Track.Stop();
        // A full turn and 25 degrees more, so it tumbles and stays hanging askew.
        _kite.RotateTo(-385, 1.4f);
        yield return _kite.MoveThrough([new(110, 270), new(40, 290), new(60, 190), Stuck], 1.4f, curved: true);
        Sound("rustle");
        _sail.Picture = Art.Load(Own("props/kite-sad"));
    }

    private Routine Rescue()
    {
        _zuvu.Play("hello");
        yield return Say("small");
        Sound("whoosh");
        yield return _zuvu.FlyTo(Stuck.X - 130, Stuck.Y - 80, 1.2f);
        Sound("rustle");
        _zuvu.Feel("squeeze", "cross");
        _zuvu.PunchPosition(new(-26, 0), 1, 6);
        // Same length and beat as Zuvu's own tugging above, so the two jerk together.
        yield return _kite.PunchPosition(new(-22, 0), 1, 6);

        Sound("pop");
        _zuvu.ResetSlots();
        _sail.Picture = Art.Load(Own("props/kite"));
        Effects.StarBurst(_sail);
        _kite.RotateTo(0, 1.2f);
        _kite.MoveTo(new Vector2(-20, 170), 1.2f);
        _zure.WalkTo(-250, 1).OnComplete(() => _zure.FacesLeft = false);
        yield return _zuvu.FlyTo(-60, -170, 1.2f);
        // The kite and Zuvu take 1.2 seconds and Zure's walk 1, so by now the paw is where the
        // string should end. Bobbing starts only here, after the move that also sets the kite's
        // position.
        _isHeld = true;
        _kite.Bob(20, 3);
        _zure.Play("hold", loop: true);
        _host.Play("clap");
        _zuvu.Play("joy");
        yield return Say("thanks");
        Effects.Confetti();
        _zuvu.Play("laugh");
        _host.Play("joy");
        yield return Say("friends");
        yield return Wait.Seconds(0.6f);
    }
}
