namespace Wordlark.Games.DuckShot;

/// <summary>The hunting dog: it greets the child and starts the game, and after each wave shows what was caught.</summary>
public sealed class Dog : Rig
{
    public const float Height = 230;

    public Dog() : base("games/duck-shot/dog", Height) => AddTrack().Play("breath", loop: true);

    /// <summary>Where it may stand, in its parent's units.</summary>
    public float LifeArea { get; init; } = 600;

    /// <summary>Says hello, and is done when the greeting's clip says that the game may start.</summary>
    public Routine Greet()
    {
        var started = false;
        Event.Listen(this, name => started |= name == "start");
        Play("hello");
        yield return Wait.Until(() => started);
    }

    /// <summary>Runs to a new place and shows the wave's catch.</summary>
    public void PickUpDucks(int shot)
    {
        var reach = LifeArea / 2 - Size.X / 2;
        this.MoveXTo(Rng.Range(-reach, reach), 0.4f);
        Play(shot switch
        {
            0 => "zero",
            1 => "one",
            _ => "two",
        });
    }
}

/// <summary>The dog at the picnic: it eats what the child has earned, and reacts again to a tap once it is done.</summary>
public sealed class GameOverDog : Rig, IPressHandler
{
    private string _reactAnimationName = "";
    private int _reaction = -1;
    private bool _gameOverAnimationIsReady = true;

    public GameOverDog() : base("games/duck-shot/dog", Dog.Height)
    {
        AddTrack().Play("breath", loop: true);
        Event.Listen(this, name =>
        {
            if (name == "say" && _reaction >= 0 && _reaction < Sounds.DogLines.Length)
                Sounds.Table.Say(Sounds.DogLines[_reaction]);
            else if (name == "done")
                _gameOverAnimationIsReady = true;
        });
    }

    /// <summary>The reaction to the meal of that many levels reached, from 0.</summary>
    public void PlayGameOverAnimation(int lvlEnd)
    {
        if (lvlEnd is < 0 or > 5)
            return;
        (_reaction, _reactAnimationName) = (lvlEnd, $"eat{lvlEnd + 1}");
        Replay();
    }

    /// <summary>A touch: he wobbles with a soft bounce, and eats his dinner again once he has finished it.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.DogTap);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
        Replay();
    }

    /// <summary>Comes forward to the middle of the picnic for its dinner.</summary>
    public void GoToDog() => this.JumpTo(new(0, Y), 40, 0.6f);

    private void Replay()
    {
        if (!_gameOverAnimationIsReady || _reactAnimationName == "")
            return;
        _gameOverAnimationIsReady = false;
        Play(_reactAnimationName).Seek(0.1f * DurationOf(_reactAnimationName));
    }
}
