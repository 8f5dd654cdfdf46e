using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>The course of the game: both letters are built, go up on the rope, and are asked for.</summary>
public sealed class GameController : Component
{
    private const float RopeWorldY = 3, LettersWorldY = 2, LettersScale = 0.7f;

    // At the end the line comes down, so that the letters hang below the end buttons' band.
    private const float FinishedRopeWorldY = 1.5f;

    public required WorkPuzzlesController Board { get; init; }
    public required Quiz Quiz { get; init; }
    public required Node LettersZone { get; init; }
    public required Rope Rope { get; init; }
    public required ZiZeva ZiZeva { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>The washing from the line, which the bench holds while the letters hang there.</summary>
    public required Node TakenIn { get; init; }

    protected override void OnStart()
    {
        Add(Quiz);
        Board.TrashDropped.Listen(this, ZiZeva.PopUpForTrash);
        Board.GameOverAction.Listen(this, () => Run(GameOver()));
        Quiz.Finished.Listen(this, Finish);
        Sounds.Table.PlayMusic(SoundType.Background);
        ZiZeva.Introduce();
    }

    private Routine GameOver()
    {
        yield return Wait.Seconds(2);
        Ending.Complete();
        ZiZeva.GameOverPosition();
        Sounds.Table.Play(SoundType.Lift);
        Rope.MoveToWorld(new(0, RopeWorldY), 1);
        foreach (var (i, thing) in TakenIn.Children.Index())
            thing.PopIn(delay: 0.3f + i * 0.15f);
        TakenIn.Active = true;
        LettersZone.MoveToWorld(new(0, LettersWorldY), 1);
        yield return LettersZone.ScaleTo(LettersScale, 1);

        SoundController.Instance.KillGameBackground();
        Quiz.Open();
    }

    private void Finish()
    {
        LettersZone.PopOut();
        Rope.Decorate([.. Board.Letters.Concat(Board.Letters).Select(letter => letter.Face())]);
        Rope.MoveToWorld(new(0, FinishedRopeWorldY), 0.6f);
        Ending.End(fireworks: true);
        Ending.Fireworks.Salute();
        Effects.Confetti();
        Sounds.Table.SayOneOf((SoundType.WellDone, 50), (SoundType.GoodJob, 50));
    }
}
