using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Maze;

/// <summary>
/// The maze's story: the host gives the task, the child walks Zuvu out tile by tile with a hint whenever she waits, and at
/// the exit the targets are said once more, counted as known and paid for.
/// </summary>
public sealed class GameController : Component
{
    private const float HintSeconds = 3;

    private bool _isGameOver;

    public required bool IsLetterGame { get; init; }
    public required ContentStorage Content { get; init; }
    public required Maze Maze { get; init; }
    public required Zuvu Zuvu { get; init; }
    public required ZuvuMoveController Moves { get; init; }
    public required AnimationController Animations { get; init; }
    public required EndField EndField { get; init; }
    public required Vector2 EndFieldShownAt { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    public bool IsGameOver => _isGameOver;

    protected override void OnStart()
    {
        if (Ending.EndsShort(Content.Targets(IsLetterGame).Count))
            return;
        Zuvu.GameOverAction.Listen(this, GameOverStart);
        Run(StartGame());
    }

    private Routine StartGame()
    {
        _isGameOver = false;
        Moves.IsOver = false;
        Sounds.Table.PlayMusic(SoundType.Background);
        Animations.SetData();
        Maze.InitializedAllMaze(Content, IsLetterGame);
        Moves.SetGameData(Maze, Zuvu);
        yield return Wait.For(Animations.StartGameAnimations(Content.TrueLetterAudioClip, IsLetterGame));
        Maze.Add(new IdleHint { Seconds = HintSeconds, Gesture = _ => Hint() });
    }

    // The step is said again, its tile beats, and the finger taps the stone that takes Zuvu on towards the exit.
    private TutorialFinger Hint()
    {
        Zuvu.SayNextStepAction.Emit(true);
        return TutorialFinger.Tap(Zuvu.ActualMazeSlot is { } here ? Maze.NextTapFrom(here) ?? Maze.ExitSlot : Maze.ExitSlot);
    }

    private void GameOverStart()
    {
        if (_isGameOver)
            return;
        _isGameOver = true;
        Run(GameOver());
    }

    // The music plays on under the end field. The tiles take Zuvu nowhere any more.
    private Routine GameOver()
    {
        Moves.IsOver = true;
        Maze.GameOverState();
        EndField.SetData(Content, IsLetterGame);
        yield return Wait.For(Animations.SetGameOverState());
        yield return Wait.For(EndField.ShowGameOverField(Coins, EndFieldShownAt));
        Animations.GrowAfterCoinAdd();
        Ending.End();
    }
}
