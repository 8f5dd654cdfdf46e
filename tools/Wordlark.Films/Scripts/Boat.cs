/*
 * Stages a lullaby in which a boat rocks on layered waves while three animals surface and fall
 * asleep. The constructor builds the layers and starts the endless motions, so Script only has to
 * time the verses and the visits. Visit puts an animal into the empty node _far or _near, which
 * were slotted between the waves beforehand, and that decides which water hides it. The animals
 * stay on stage after their visit, snoring behind the last verses.
 */
namespace Wordlark.Films;

/// <summary>A lullaby: Zure sails under the moon, wishes the sea animals good night, and is rocked to sleep.</summary>
internal sealed class Boat : Film
{
    private const float WaveLength = 160, Deep = -520;

    /// <summary>
    /// Eye is measured from the animal's own middle, Place from the middle of the scene.
    /// </summary>
    private static readonly (string Name, Vector2 Place, Vector2 Eye)[] Sleepers =
        [("fish", new(90, -232), new(-46, 10)), ("turtle", new(330, -236), new(-92, 12)),
            ("whale", new(370, -74), new(-100, 24))];

    private readonly Character _zure = Acting.Zure(330);
    private readonly Node _far = new(), _near = new();

    public Boat() : base("lullaby-boat")
    {
        var moon = new Image("films/props/moon", 190).At(420, 230);
        moon.Sway(5, 7);
        var boat = new Node { Children = [Prop("sail").At(-70, 230), _zure.At(50, -50), Prop("hull")] };
        // Order is depth, back to front. The whale in _far rises behind the boat and the middle
        // wave; the fish and the turtle in _near come up before the boat, with only the front wave
        // over them.
        Set.Add(Scenery.Night(), moon, Wave(0x4A55B8, -90, 9), _far, Wave(0x3F66C9, -150, -7), boat.At(-Offstage - 100, -160));
        Set.Add(Wave(0x3B78D6, -205, 6), _near, Wave(0x2F5DB8, -275, -5));
        boat.Sway(3.5f, 4.4f);
        boat.Bob(7, 4.4f, 0.25f);
        boat.MoveXTo(-290, 6).Ease(Ease.OutSine);
    }

    protected override Routine Script()
    {
        yield return Wait.For(Title("The Sleepy Boat"));
        yield return Say("verse-1");
        yield return Wait.Seconds(0.3f);
        yield return Say("verse-2");
        foreach (var (name, place, eye) in Sleepers)
            yield return Wait.For(Visit(name, place, eye));

        _zure.Play("yawn");
        // Queued rather than played, so that the yawn is not cut short.
        _zure.Queue("sleep", loop: true);
        yield return Say("verse-3");
        _zure.MoveYTo(_zure.Y - 14, 2.5f).Ease(Ease.InOutSine);
        _zure.Snore(110, 230);
        yield return Wait.Seconds(0.5f);
        yield return Say("verse-4");
        yield return Wait.Seconds(3.5f);
    }

    /// <param name="seconds">For one wave to pass; a negative time turns them round.</param>
    private Image Wave(int color, float crest, float seconds)
    {
        var wave = Prop("wave").At(0, crest - 140);
        wave.Color = Color.Hex(color);
        // A wave slides by one wavelength and starts over, which shows no jump as long as its
        // picture repeats every 160. With -7 seconds it goes to -160 in 7 seconds.
        wave.MoveXTo(Math.Sign(seconds) * WaveLength, Math.Abs(seconds)).Ease(Ease.Linear).Loop();
        return wave;
    }

    private Routine Visit(string name, Vector2 place, Vector2 eyePlace)
    {
        // The fish starts 100 deeper than the others, at -520 instead of -420, because it leaps
        // out in an arc while they rise straight up.
        var animal = (name == "whale" ? _far : _near).Add(Prop(name)).At(place.X, name == "fish" ? Deep : Deep + 100);
        var eye = animal.Add(new Image("films/props/eye")).At(eyePlace.X, eyePlace.Y);
        animal.Sway(4, Rng.Range(3.5f, 4.5f));
        Sound("bubbles");
        yield return name == "fish" ? animal.JumpTo(place, 330, 1.7f) : animal.MoveYTo(place.Y, 1.7f).Ease(Ease.OutBack);
        // Comes after the yielded move, so the splash is placed where the animal has ended up.
        Scenery.Splash(animal.ToWorld(new(-animal.Size.X / 6, name == "whale" ? 110 : 0)));
        _zure.Play("hello");
        this.After(0.7f, () => Poster(30, -20, 1.06f));
        yield return Say(name);

        yield return animal.PunchScale(new Vector2(-0.04f, 0.1f), 1);
        // The eye is a child of the animal and moves with it, so falling asleep takes only a
        // change of picture.
        eye.Picture = Art.Load("films/props/eye-shut");
        animal.Bob(4, 4);
        animal.Snore(eyePlace.X, animal.Size.Y / 2);
        yield return Wait.Seconds(0.8f);
    }
}
