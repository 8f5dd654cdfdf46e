/*
 * Stages a film in which six balloons are popped in turn and their contents then play out a joke.
 * The constructor builds the balloons in the order of Surprises, so one index serves both lists.
 * Script raises them and runs Pop for each, and Pop adds what fell out to _things, where the
 * ending finds the egg and the frog. A step that is yielded holds the script up, while the others
 * run beside it.
 */
namespace Wordlark.Films;

/// <summary>A to F: Zuvu pops a balloon for each letter, and out falls something that begins with it.</summary>
internal sealed class Balloons : Film
{
    // Far enough apart that neither a sway nor the swell before a pop brings two together.
    private const float FirstX = -300, Pitch = 172, Aloft = 70, Height = 160;

    private static readonly (string Word, Tone Tone)[] Surprises =
        [("apple", Tone.Coral), ("ball", Tone.Blue), ("cat", Tone.Orange), ("duck", Tone.Green),
            ("egg", Tone.Purple), ("frog", Tone.Pink)];

    private readonly Character _host = Acting.ZiZeva(350), _zuvu = Acting.Zuvu(190);
    private readonly List<Node> _balloons = [];
    private readonly List<Image> _things = [];

    public Balloons() : base("bouncy")
    {
        Set.Add(new Image("games/balloons/fair"), _host.At(-480, Ground));
        // Balloons stand at -300 + 172i, from -300 for the apple to 560 for the frog. The offsets
        // that grow with i keep them from moving in step.
        foreach (var (i, (word, tone)) in Surprises.Index())
        {
            var balloon = new Image($"games/balloons/balloons/{tone.Name}-round", Height);
            balloon.Add(new Image("games/balloons/string", Height * 0.58f).At(0, -Height * 0.77f),
                new Text(LetterOf(word), Height * 0.55f) { Font = Font.Andika, Y = Height * 0.074f });
            balloon.Bob(8, 2.6f, i * 0.3f);
            balloon.Sway(4, 3.1f, i * 0.4f);
            // The idle motion belongs to the picture and the script moves the node around it, so
            // rising and swelling don't fight the bobbing. At -480 it waits below the picture.
            _balloons.Add(Put(new Node { Children = [balloon] }, FirstX + i * Pitch, -480));
        }
        Put(_zuvu, -Offstage, 140);
    }

    protected override Routine Script()
    {
        // Odd balloons stop 45 lower, at 25 instead of 70. The last sets off after 1.7 seconds and
        // arrives at 4.3.
        foreach (var (i, balloon) in _balloons.Index())
            balloon.MoveYTo(Aloft - i % 2 * 45, 2.6f).Delay(0.6f + i * 0.22f);
        _host.Play("hello");
        yield return Wait.For(Title("Letter Balloons"));
        _zuvu.FlyTo(-470, 110, 1.4f);
        _host.Play("point");
        this.After(1.5f, () => Poster(-130, 10, 1.22f));
        yield return Say("inside");

        foreach (var (i, (word, tone)) in Surprises.Index())
            yield return Wait.For(Pop(_balloons[i], word, tone.Face));

        // Counted from the end, so Surprises must keep the egg last but one and the frog last.
        var (egg, frog) = (_things[^2], _things[^1]);
        Sound("crack");
        yield return egg.PunchRotation(16, 0.6f, 6);
        egg.Picture = Art.Load("pictures/chick");
        Effects.Sparkle(egg);
        yield return egg.Hop(70);
        Sound("boing");
        _zuvu.FlyTo(60, 40, 1.2f);
        yield return frog.HopTo(_host.X, _host.Y + 276, 260, 1.2f);
        // Hangs the frog on a node that follows the head, so that it stays on as a hat while
        // ZiZeva laughs.
        frog.SetParent(_host.Follow("head", new Node()), keepPlace: true);
        _host.Feel("wide", "up");
        yield return Say("hat");
        _host.ResetSlots();
        _host.Play("laugh");
        _zuvu.Play("laugh");
        Effects.Confetti();
        yield return Wait.Seconds(2);
    }

    /// <summary>
    /// Needs a word of at least one letter: "apple" gives "A".
    /// </summary>
    private static string LetterOf(string word) => word[..1].ToUpperInvariant();

    private Routine Pop(Node balloon, string word, Color color)
    {
        balloon.BringToFront();
        balloon.ScaleTo(1.25f, 0.4f).Ease(Ease.OutBack);
        // Beside the balloon, above ZiZeva's head and below the picture's top corner, where the player puts its buttons.
        _zuvu.FlyTo(balloon.X - 190, balloon.Y + 50, 0.6f);
        yield return SayWord(word[..1]);
        _zuvu.FacesLeft = false;
        _zuvu.Play("point");
        // InBack draws back before it darts forward, which makes the move a jab at the balloon.
        yield return _zuvu.MoveXTo(_zuvu.X + 50, 0.35f).Ease(Ease.InBack);

        Sound("balloon-pop");
        Effects.Pop(balloon.WorldPosition, color);
        balloon.Active = false;
        _zuvu.MoveXTo(_zuvu.X - 60, 0.4f);
        // The hidden balloon still gives its position, so the thing starts just below where it
        // hung.
        var thing = Put(Acting.Thing(word, 150), balloon.X, balloon.Y - 60);
        _things.Add(thing);
        yield return thing.MoveYTo(Ground + 30, 0.7f).Ease(Ease.OutBounce);

        Put(new Caption(LetterOf(word), color, 46), balloon.X, Ground - 22).PopIn();
        Show(word, color);
        // The thing is already counted here: the first gets a point, the second a clap, and so on
        // in turn.
        _host.Play(_things.Count % 2 == 0 ? "clap" : "point");
        thing.Sway(3, Rng.Range(1.5f, 2.2f));
        thing.After(0.7f, () => thing.Hop());
        yield return Say(word);
    }
}
