/*
 * Stages a lullaby in which three stars are put to bed before Zuvu falls asleep on the moon. The
 * constructor sets out the stars and the lit windows by the order of Beds, and Script runs TuckIn
 * with the same index, so a star's light goes out as it falls asleep. The moon rises alone during
 * the opening verses and must have arrived before Zuvu flies to it.
 */
namespace Wordlark.Films;

/// <summary>A lullaby: Zuvu tucks the stars in under clouds, and then curls up in the moon.</summary>
internal sealed class Moon : Film
{
    private static readonly (string Line, Vector2 Place)[] Beds =
        [("star", new(-450, 70)), ("dreams", new(-220, -70)), ("tight", new(-20, 130))];
    /// <summary>
    /// Matched to Beds by index, so there must be at least as many windows as beds.
    /// </summary>
    private static readonly Vector2[] Windows = [new(-380, -270), new(-80, -290), new(340, -274)];

    private readonly Character _zuvu = Acting.Zuvu(190);
    private readonly Image _moon = new("films/props/moon", 400);
    /// <summary>
    /// The swaying is kept beside its star because TuckIn has to stop it.
    /// </summary>
    private readonly List<(Image Star, Tween Dance)> _stars = [];
    private readonly List<Box> _lights = [];

    public Moon() : base("lullaby-moon")
    {
        // The moon comes before the village, and so rises from behind it, starting below the
        // picture at -420.
        Set.Add(Scenery.Night(), _moon.At(370, -420), new Image(Own("village")));
        _moon.Sway(4, 6);
        foreach (var (i, (_, place)) in Beds.Index())
        {
            var star = Put(Prop("star", 170), place.X, place.Y);
            star.PopIn(delay: 1.2f + i * 0.6f);
            _stars.Add((star, star.Sway(14, 1.8f, i * 0.3f)));
            _lights.Add(Put(new Box(Palette.Yellow, 5) { Size = new(28) }, Windows[i].X, Windows[i].Y));
        }
        Put(_zuvu, -Offstage, 160);
    }

    protected override Routine Script()
    {
        _moon.MoveYTo(70, 7).Ease(Ease.OutSine);
        yield return Wait.For(Title("The Sleepy Stars"));
        yield return Say("verse-1");
        yield return Say("verse-2");

        foreach (var (i, (line, _)) in Beds.Index())
            yield return Wait.For(TuckIn(i, line));

        _zuvu.Play("yawn");
        yield return Say("verse-3");
        // The target is worked out once, from where the moon is at this moment, and would be
        // missed if it were still rising.
        yield return _zuvu.FlyTo(_moon.X + 56, _moon.Y - 70, 1.8f);
        // As a child of the moon, Zuvu sways along with it in his sleep.
        _zuvu.SetParent(_moon, keepPlace: true);
        _zuvu.Play("sleep", loop: true);
        _moon.Snore(150, 90);
        Look(_moon.X, _moon.Y, 1.35f, 4);
        yield return Say("verse-4");
        Poster(200, 50, 1.45f);
        yield return LookAtAll(3.5f);
    }

    private Routine TuckIn(int i, string line)
    {
        var (star, dance) = _stars[i];
        // The cloud starts unseen, below and to the left of the star, and slides up to cover its
        // lower part.
        var blanket = Put(new Image("kit/cloud", 104) { Color = Color.Hex(0xD9CFFF), Alpha = 0 }, star.X - 60, star.Y - 170);
        yield return _zuvu.FlyTo(star.X + 165, star.Y - 80, i == 0 ? 2 : 1.2f);
        _zuvu.FacesLeft = true;
        _zuvu.Play("point");
        blanket.FadeTo(1, 0.8f);
        blanket.MoveTo(star.Position - new Vector2(0, 76), 1.5f).Ease(Ease.InOutSine);
        // Killed before the star is turned, as both would otherwise set its rotation.
        dance.Kill();
        star.RotateTo(16, 1.5f);
        yield return Say(line);

        star.Picture = Art.Load(Own("props/star-yawning"));
        yield return star.PunchScale(new Vector2(-0.05f, 0.14f), 1.2f);
        star.Picture = Art.Load(Own("props/star-asleep"));
        star.Pulse(1.04f);
        star.Snore(60, 44);
        // Fades the light with the star's own index, so the village grows darker star by star.
        _lights[i].FadeTo(0, 1);
    }
}
