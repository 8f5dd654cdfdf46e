using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>The course of the game: both letters are built, go up on the rope, and are asked for.</summary>
public sealed class GameController(
    WorkPuzzlesController board, Quiz quiz, Node lettersZone, Rope rope, ZiZeva ziZeva, GameOverButtons ending) : Component
{
    private const float RopeWorldY = 3, LettersWorldY = 2, LettersScale = 0.7f;

    /// <summary>The washing from the line, which the bench holds while the letters hang there.</summary>
    public required Node TakenIn { get; init; }

    protected override void OnStart()
    {
        Add(quiz);
        board.TrashDropped.Listen(this, ziZeva.PopUpForTrash);
        board.GameOverAction.Listen(this, () => Run(GameOver()));
        quiz.Finished.Listen(this, Finish);
        Sounds.Table.PlayMusic(SoundType.Background);
        ziZeva.Introduce();
    }

    private Routine GameOver()
    {
        yield return Wait.Seconds(2);
        AnalysingGameModule.GameIsCompletedAction();
        ziZeva.GameOverPosition();
        Sounds.Table.Play(SoundType.Lift);
        rope.MoveToWorld(new(0, RopeWorldY), 1);
        foreach (var (i, thing) in TakenIn.Children.Index())
            thing.PopIn(delay: 0.3f + i * 0.15f);
        TakenIn.Active = true;
        lettersZone.MoveToWorld(new(0, LettersWorldY), 1);
        yield return lettersZone.ScaleTo(LettersScale, 1);

        SoundController.instance.KillGameBackground();
        quiz.Open();
    }

    private void Finish()
    {
        lettersZone.PopOut();
        rope.Decorate([.. board.Letters.Concat(board.Letters).Select(letter => letter.Face())]);
        ending.Show();
        ending.Fireworks.Activated = true;
        ending.Fireworks.Salute();
        Effects.Confetti();
        Sounds.Table.SayOneOf((SoundType.WellDone, 50), (SoundType.GoodJob, 50));
    }
}
