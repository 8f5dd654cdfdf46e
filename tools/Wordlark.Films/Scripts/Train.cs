/*
 * Draws an alphabet train through the picture while the land slides the other way. The constructor
 * lays the looping strips with Pass and couples a wagon for each letter and a last one for Zuvu;
 * Script then pulls _train left in one long, even move. The position of _train is the clock: a
 * letter jumps when its wagon passes a mark, not when a clip ends. Steam runs beside this and
 * reads the same position.
 */
namespace Wordlark.Films;

/// <summary>The alphabet: Zure drives a train with a letter in each wagon, and each one jumps up as it is called.</summary>
internal sealed class Train : Film
{
    private const float Rail = -262, Pitch = 226, FirstWagon = 312, Speed = 260, Width = 1280;
    /// <summary>
    /// The 26 letters take about 31 s at this pace, and Studio.Rehearse throws once a film passes
    /// 45 s.
    /// </summary>
    private const float SecondsPerLetter = 1.2f;

    private readonly Node _train = new();
    private readonly Character _zure = Acting.Zure(250), _zuvu = Acting.Zuvu(220);
    private readonly List<Image> _letters = [];

    public Train() : base("parade")
    {
        Set.Add(Scenery.Day(), Scenery.Sun().At(-400, 210));
        Pass(Scenery.Hills, 0, Speed / 8);
        Pass(() => new Node { Children = [Scenery.Bush().At(-420, -6), Scenery.Bush().At(260, -6)] }, -226, Speed / 2);
        Pass(() => Prop("track"), Rail - 22, Speed);
        Put(_train, Offstage + 100, Rail);

        var cab = _train.Add(new Node { Y = 170, Children = [Prop("cab"), _zure.At(102, -96), Prop("engine")] });
        cab.Bob(2, 0.4f);
        _zure.FacesLeft = true;
        _train.Add(Wheel(-110, 70), Wheel(-20, 70), Wheel(104, 104));
        for (var letter = 'a'; letter <= 'z'; letter++)
            _letters.Add(Wagon(letter - 'a', Acting.Thing($"big_{letter}", 200).At(0, 92)));
        Wagon(_letters.Count, _zuvu.At(0, 40)).FacesLeft = true;
    }

    protected override Routine Script()
    {
        // Steam never ends, so it runs beside the script; waiting for it would hold the story
        // here.
        Run(Steam());
        Sound("whistle");
        _train.MoveXTo(-60, 3).Ease(Ease.OutSine);
        yield return Wait.For(Title("The Letter Train"));
        _zure.Play("hello");
        yield return Say("aboard");
        Poster(130, -60, 1.22f);

        var pace = Pitch / SecondsPerLetter;
        var rest = -(FirstWagon + _letters.Count * Pitch) + 160;
        _train.MoveXTo(rest, (_train.X - rest) / pace).Ease(Ease.Linear);
        foreach (var (i, letter) in _letters.Index())
        {
            // The first wagon stands 312 behind _train.X, so its turn comes below -202. Each
            // further letter needs another 226, which takes 1.2 s.
            yield return Wait.Until(() => _train.X + FirstWagon + i * Pitch < 110);
            SayWord($"{(char)('a' + i)}");
            letter.JumpTo(letter.Position, 150, 1.05f);
            letter.PunchScale(0.6f, 1.05f);
            letter.PunchRotation(i % 2 == 0 ? 14 : -14, 1.05f, 2);
            letter.After(0.5f, () => Effects.Sparkle(letter));
        }

        yield return Wait.Seconds(SecondsPerLetter);
        _zuvu.JumpTo(_zuvu.Position, 190, 1.6f);
        _zuvu.Play("joy");
        Effects.Confetti();
        yield return Say("all");
        Sound("whistle");
        _zuvu.Play("hello");
        yield return Wait.Seconds(1.6f);
    }

    /// <summary>A strip of land that slides by for ever.</summary>
    private void Pass(Func<Node> strip, float y, float speed)
    {
        // After a move of 1280 the second copy stands where the first began, so the jump back does
        // not show.
        var twice = Put(new Node { Children = [strip(), strip().At(-Width, 0)] }, 0, y);
        twice.MoveXTo(Width, Width / speed).Ease(Ease.Linear).Loop();
    }

    private Image Wheel(float x, float size)
    {
        var wheel = Prop("wheel", size).At(x, size / 2);
        // One turn takes as long as the land needs to pass by the wheel's circumference: about
        // 0.85 s for a size of 70.
        wheel.RotateBy(360, MathF.PI * size / Speed).Ease(Ease.Linear).Loop();
        return wheel;
    }

    private T Wagon<T>(int place, T rider) where T : Node
    {
        var tub = Prop("wagon").At(0, 66);
        tub.Color = Palette.Rainbow[(place + 2) % Palette.Rainbow.Count];
        // Only rider and tub bob, while the wheels stay on the rail. The tub comes second, so it
        // covers the rider's lower part.
        var body = new Node { Children = [rider, tub] };
        body.Bob(2, 0.4f, place * 0.3f);
        _train.Add(new Node { X = FirstWagon + place * Pitch, Children = [body, Wheel(-52, 56), Wheel(52, 56)] });
        return rider;
    }

    private Routine Steam()
    {
        while (true)
        {
            // Put in the set and not in the train, so that a puff drifts off on its own while the
            // train moves on.
            var puff = Put(new Image("kit/cloud", 30), _train.X - 108, Rail + 270);
            puff.Index = _train.Index;
            puff.MoveBy(new(330, 210), 2.4f);
            puff.ScaleTo(3, 2.4f);
            puff.FadeTo(0, 2.4f).Ease(Ease.InQuad).OnComplete(puff.Destroy);
            yield return Wait.Seconds(0.45f);
        }
    }
}
