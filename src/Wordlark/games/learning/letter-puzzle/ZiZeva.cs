using Wordlark.Core;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>The host. He comes up from below the screen's edge and stays beside the bench to explain, to object to washing, and to ask.</summary>
public sealed class ZiZeva : Cast.ZiZeva
{
    private const float HastySpeed = 3;

    private readonly Vector2 _instructionPosition, _hidePosition;
    private RoutineHandle? _act;

    public ZiZeva(float height, Vector2 standAt) : base(height, "games/letter-puzzle/zizeva")
    {
        // While the child works he steps back only as far as his own place, in full view, never below the edge.
        _instructionPosition = _hidePosition = standAt;
        Position = standAt - new Vector2(0, 1.15f * height);
    }

    public required IReadOnlyList<Vector2> BadChoicePositions { get; init; }

    public void Introduce() => Act(Introduction());

    /// <summary>Unless he is busy, he pops up somewhere to say that washing is no piece.</summary>
    public void PopUpForTrash()
    {
        if (_act is not { IsRunning: true })
            Act(Objection(Rng.Pick(BadChoicePositions)));
    }

    public void GameOverPosition() => Act(Return());

    /// <summary>The action is dropped if another act cuts this one short.</summary>
    public void PlayGoodJob(Action action) => Act(Praise(action));

    public void PlayBadJob() => Act(Refusal());

    public void PlayInstruct() => Act(HastyInstruction());

    public void HidePos() => this.MoveTo(_hidePosition, 1).Ease(Ease.InBack);

    private void Act(Routine act)
    {
        _act?.Stop();
        TimeScale = 1;
        _act = Run(act);
    }

    private Routine Introduction()
    {
        yield return this.MoveTo(_instructionPosition, 1);
        Sounds.Table.SayOneOf((SoundType.PutThePieces, 100));
        yield return Play("Instruction");
        HidePos();
    }

    private Routine Objection(Vector2 place)
    {
        this.KillTweens();
        X = place.X;
        yield return this.MoveTo(place, 0.3f);
        yield return Wait.For(Refusal());
        this.MoveYTo(_hidePosition.Y, 0.3f);
    }

    private Routine Return()
    {
        this.KillTweens();
        Position = _hidePosition;
        yield return this.MoveTo(_instructionPosition, 1);
        yield return Wait.For(HastyInstruction());
    }

    private Routine HastyInstruction()
    {
        TimeScale = HastySpeed;
        yield return Play("Instruction");
        TimeScale = 1;
    }

    private Routine Praise(Action action)
    {
        Sounds.Table.SayOneOf((SoundType.ThatsIt, 50), (SoundType.GoodJob, 50));
        yield return Play("GoodJob");
        action();
    }

    private Routine Refusal()
    {
        Sounds.Table.SayOneOf((SoundType.NoNo, 100));
        yield return Play("BadJob");
    }
}
