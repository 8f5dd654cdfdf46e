/*
 * Clears a grey, rainy sky colour by colour. The constructor starts the rain as endless tweens;
 * Script then goes through Colours and waits for Paint to draw each bow before it sets out a
 * matching picture and names the colour. The index in Colours decides a bow's radius and
 * direction, the picture's place and how much of _gloom is left. The bows stay in _bows, and the
 * pictures in a list for their last jump together.
 */
namespace Wordlark.Films;

/// <summary>The colours: on a grey day Zuvu paints one bow after another, until the sun comes out.</summary>
internal sealed class Rainbow : Film
{
    private const float Widest = 500, Band = 36, Horizon = -262, ZuvuHeight = 170;

    private static readonly (string Name, Color Paint, string Like)[] Colours =
    [
        ("red", Color.Hex(0xF5484B), "apple"),
        ("orange", Color.Hex(0xFF9330), "carrot"),
        ("yellow", Color.Hex(0xFFCB1F), "banana"),
        ("green", Palette.Green, "frog"),
        ("blue", Palette.Blue, "fish"),
        ("purple", Color.Hex(0x9B5CF5), "grapes"),
    ];

    private readonly Box _gloom = new(Color.Hex(0x9AA0B5)) { Size = new(1280, 720), Alpha = 0.9f };
    private readonly Node _bows = new(), _rain = new();
    private readonly Image _sun = Scenery.Sun();
    private readonly Character _zure = Acting.Zure(300), _zuvu = Acting.Zuvu(ZuvuHeight);

    public Rainbow() : base("bouncy")
    {
        Set.Add(Scenery.Day(), _gloom, _sun.At(520, -260), _bows, Scenery.Hills(), _rain,
            _zure.At(0, Ground), _zuvu.At(-Offstage, 100));
        _zuvu.Follow("held-right", new Image("pictures/paintbrush", 90) { Pivot = new(0.7f, 0.7f), Rotation = 70 });
        for (var i = 0; i < 22; i++)
        {
            // The phase shifts each drop's fall from 380 to -360, and the remainder wraps it: with
            // 0.25 it starts at 195 and is back at the top when t is 0.75, so the loop shows no
            // seam.
            var (drop, phase) = (_rain.Add(new Image("films/props/drop", 22) { X = -610 + i * 58, Alpha = 0.7f }), Rng.Value);
            drop.Animate(1.3f, t => drop.Y = 380 - 740 * ((t + phase) % 1)).Ease(Ease.Linear).Loop();
        }
    }

    protected override Routine Script()
    {
        _zure.Feel("sad", "sad");
        yield return Wait.For(Title("Zuvu Paints a Rainbow"));
        _zure.Play("sorry");
        _zuvu.FlyTo(-270, -110, 2);
        yield return Say("gray");
        _zure.ResetSlots();
        _rain.FadeTo(0, 2);
        _zuvu.Play("joy");
        yield return Say("paint");

        List<Image> things = [];
        foreach (var (i, (name, paint, like)) in Colours.Index())
        {
            yield return Wait.For(Paint(i, paint));
            var side = i < 3 ? -1 : 1;
            // The places come out as -490, -340 and -190 on the left, then 190, 340 and 490 on the
            // right.
            things.Add(Put(Acting.Thing(like, 124), side * 190 + (i - (i < 3 ? 2 : 3)) * 150, Ground - 24));
            things[i].PopIn().OnComplete(() => things[i].Hop());
            Sound("pop");
            Show(name, paint);
            _zure.FacesLeft = side < 0;
            _zure.Play("point");
            yield return Say(name);
        }

        Sound("magic");
        _sun.MoveYTo(220, 1.6f).Ease(Ease.OutBack);
        yield return _zuvu.FlyTo(-330, 60, 1.2f);
        // The flight from the last bow goes left and turns her that way, so she has to be turned
        // back.
        _zuvu.FacesLeft = false;
        _zuvu.Play("joy");
        _zure.Play("joy");
        Effects.Confetti();
        foreach (var (i, thing) in things.Index())
            thing.JumpTo(thing.Position, 50, 1.8f, 4).Delay(i * 0.1f);
        yield return Say("rainbow");
        _zure.Play("clap");
        _zuvu.Play("hello");
        this.After(0.7f, () => Poster(0, -20, 1.03f));
        yield return Wait.Seconds(1.3f);
    }

    /// <summary>Every other bow is painted on the way back.</summary>
    private Routine Paint(int i, Color paint)
    {
        // Zuvu keeps between 16% and 84% of the arc, so that she does not sink to the horizon with
        // its ends. The line itself runs the whole way.
        const float Low = 0.16f;
        var (radius, way) = (Widest - i * Band, i % 2 == 0 ? 1 : -1);
        Vector2 At(float t) => new(-way * radius * float.CosPi(t), Horizon + radius * float.SinPi(t));
        Vector2 Holding(float t) => At(t) - new Vector2(way * 90, ZuvuHeight * 0.3f);

        yield return _zuvu.FlyTo(Holding(Low).X, Holding(Low).Y, i == 0 ? 0.6f : 0.3f);
        // Two wider than the step between radii, so that neighbouring bows overlap and leave no
        // gap.
        var bow = _bows.Add(new Polyline(paint, Band + 2));
        _zuvu.FacesLeft = way < 0;
        _zuvu.Play("fly", loop: true);
        Sound("slide-up");
        // Goes from 0.75 at the first bow down to 0 at the sixth.
        _gloom.FadeTo(0.75f - 0.15f * i, 1.5f);
        yield return bow.Animate(1.5f, t =>
        {
            bow.Points.Clear();
            // The 61 points are spread over the part painted so far, so at t = 0.5 the last one is
            // the top of the arc.
            bow.Points.AddRange(Enumerable.Range(0, 61).Select(step => At(t * step / 60)));
            _zuvu.Position = Holding(Math.Clamp(t, Low, 1 - Low));
        }).Ease(Ease.InOutSine);
        _zuvu.Track.Stop();
    }
}
