/*
 * Stages a guessing game at a barn door, played four times with animals and once with Zuvu. A
 * round runs Knock, which ends with the hidden voice, then places the owner in _inside behind the
 * closed doors, then runs Open. The owner is moved from _inside to the stage itself to come out in
 * front of the doors. Swing serves for opening and closing, and after Zuvu's round the doors stay
 * open.
 */
namespace Wordlark.Films;

/// <summary>
/// The animals: ZiZeva knocks at the barn, a voice answers, and out comes its owner. The last voice is a puzzle.
/// </summary>
internal sealed class Farm : Film
{
    private const float BarnX = -110, Sill = -226;

    /// <summary>
    /// Height is the size in the yard; X and Y are the spot where the animal ends up.
    /// </summary>
    private static readonly (string Word, float Height, float X, float Y)[] Animals =
        [("cow", 270, 480, -200), ("pig", 200, 510, -345), ("sheep", 210, 280, -300), ("chicken", 150, 110, -335)];

    private readonly Character _host = Acting.ZiZeva(350), _zuvu = Acting.Zuvu(230);
    private readonly Node _inside = new();
    private readonly Image _barn;
    private readonly Image[] _doors;

    public Farm() : base("kitchen")
    {
        _barn = Prop("barn").At(BarnX, Sill + 230);
        _doors = [Door(-1), Door(1)];
        Set.Add(Scenery.Day(), Scenery.Sun().At(400, 220), Scenery.Hills(),
            Scenery.Tree(330).At(-495, -170), Prop("fence").At(0, -150));
        // _inside comes after the barn and before the doors, so whatever is put there stands in
        // the barn but is covered by them.
        Set.Add(_barn, _inside, _doors[0], _doors[1], Prop("hay").At(-550, -220), _host.At(-Offstage, Ground));
    }

    protected override Routine Script()
    {
        _host.WalkTo(-350, 2.4f);
        yield return Wait.For(Title("Who Is in the Barn?"));
        yield return Say("who");

        List<Image> yard = [];
        foreach (var (word, height, x, y) in Animals)
        {
            yield return Wait.For(Knock(word));
            // Added only after the call, when the doors have long closed behind the animal before
            // it.
            var animal = _inside.Add(Acting.Thing(word, height * 0.85f)).At(BarnX, Sill);
            yield return Wait.For(Open());
            // Going to the end of the stage brings the animal in front of the doors. _inside is
            // never moved, so the coordinates mean the same in both.
            animal.SetParent(Set);
            _host.Play("point");
            Show(word, Palette.Coral);
            animal.Hop(30);
            yield return Say(word);
            animal.FlipX = true;
            // Grows from 85% to its full height on the way, the cow from 229.5 to 270, as though
            // it came nearer.
            animal.ResizeTo(new(height), 1);
            animal.HopTo(x, y, 46, 1, hops: 3).OnComplete(() => animal.FlipX = false);
            animal.Sway(2, Rng.Range(1.6f, 2.4f));
            yard.Add(animal);
            // Runs on into the next Knock. The doors are shut after 0.4 + 0.35 = 0.75 seconds,
            // before Knock shakes them at 0.9.
            this.After(0.4f, () => Swing(1));
        }

        yield return Wait.For(Knock("zuvu"));
        _host.Feel("wide", "puzzled");
        yield return Say("puzzled");
        _inside.Add(_zuvu).At(BarnX, Sill);
        yield return Wait.For(Open());
        _zuvu.SetParent(Set);
        _zuvu.Play("joy");
        _host.ResetSlots();
        Effects.StarBurst(_zuvu);
        yield return Say("me");

        _host.Play("laugh");
        _zuvu.Play("laugh");
        // Jumping to its own position makes an animal hop five times on the spot.
        foreach (var (i, animal) in yard.Index())
            animal.JumpTo(animal.Position, 30, 2, 5).Delay(i * 0.1f);
        this.After(0.9f, () => Poster(40, -40, 1.08f));
        yield return Say("silly");
        yield return Wait.Seconds(1.2f);
    }

    /// <summary>
    /// A side of -1 gives the left door and 1 the right, at -242 and 22. The pivot is at the outer
    /// edge, so a door narrows towards its hinge.
    /// </summary>
    private Image Door(int side)
    {
        var door = Prop("door").At(BarnX + side * 132, Sill + 126);
        door.Pivot = side < 0 ? Anchor.Left : Anchor.Right;
        return door;
    }

    private Routine Knock(string who)
    {
        _host.Play("knock");
        yield return Wait.Seconds(0.3f);
        Sound("knock");
        yield return Wait.Seconds(0.6f);
        foreach (var door in _doors)
            door.Shake(new Vector2(4, 2), 1, 18);
        _barn.PunchScale(new Vector2(0.02f, 0.01f), 1, 4);
        // The recording is found by name, so "cow" needs a line called "cow-call".
        yield return Say($"{who}-call");
    }

    private Routine Open()
    {
        Sound("appear");
        // A negative width passes through zero and comes out mirrored, which shows the door's
        // other side. The wait below matches the 0.35 seconds of Swing.
        Swing(-0.55f);
        yield return Wait.Seconds(0.35f);
    }

    /// <summary>A door seen from the front narrows as it opens, and then shows its other side.</summary>
    private void Swing(float width)
    {
        foreach (var door in _doors)
            door.ScaleTo(new Vector2(width, 1), 0.35f);
    }
}
