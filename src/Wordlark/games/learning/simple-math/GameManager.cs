/*
 * Runs the game as one long routine: the intro, then the levels, then the outro. A level plays its
 * own intro, opens the quiz and waits for the questions, after which the count of fails decides
 * between moving on and losing a life. The steps are awaited in turn, so the level and the lives
 * change only between them.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>
/// The course of a game: level after level, each ending in a treat for Zuvu, or in a lost life and another attempt
/// when more than one of its questions went wrong.
/// </summary>
public sealed class GameManager(IReadOnlyList<LevelDesign> levelDesigns) : Component
{
    public const int AllLives = 3;
    private const int ForgivenFails = 1;

    private int _lives = AllLives;

    /// <summary>Holds all that comes before the outro.</summary>
    public required Node Play { get; init; }

    public required CutScene Intro { get; init; }
    public required LevelIntro LevelIntro { get; init; }
    public required Quiz Quiz { get; init; }
    public required LessLife LessLife { get; init; }
    public required LevelUp LevelUp { get; init; }
    public required Outro Outro { get; init; }
    public required CloudSpawner Clouds { get; init; }
    public required GameOverButtons Ending { get; init; }

    protected override void OnStart()
    {
        SoundManager.PlayBackgroundMusic();
        Run(StartGame());
    }

    protected override void Update()
    {
        if (!Stage.Current.Input.WasKeyPressed(Key.Space) || !AppSaveData.Instance.IsDeveloper || !Play.Active)
            return;
        // The running game has to stop first, or it would carry on beside the outro. The end
        // buttons are hidden because a lost game may already have brought them up.
        StopRoutines();
        Ending.Hide();
        Run(WinGame());
    }

    private Routine StartGame()
    {
        yield return Wait.For(Intro.Play());
        Intro.Active = false;

        // The header has no increment: level goes up only when a level is passed, so a failed one
        // is played again.
        for (var level = 0; level < levelDesigns.Count;)
        {
            var design = levelDesigns[level];
            yield return Wait.For(StartLevel(level, design));
            if (Quiz.Fails <= ForgivenFails)
            {
                Quiz.Active = false;
                // The increment happens inside this argument. With three levels, passing the one
                // at index 2 makes level 3, so winFlag is true and the loop ends.
                yield return Wait.For(LevelUp.Play(design.GetRandomObject(), _lives, winFlag: ++level == levelDesigns.Count));
                continue;
            }

            yield return SoundManager.LessLife();
            Quiz.Active = false;
            // Starting from three lives, the third failed attempt ends the game here, without the
            // outro.
            if (--_lives == 0)
            {
                LessLife.GameOver();
                Ending.End();
                yield break;
            }

            yield return Wait.For(LessLife.Play(_lives));
        }

        yield return Wait.For(WinGame());
    }

    private Routine StartLevel(int level, LevelDesign design)
    {
        yield return Wait.For(LevelIntro.Play(level, design, _lives));
        Quiz.Open(level);
        yield return Wait.For(LevelIntro.Fade());
        yield return Wait.For(Quiz.Ask(design));
    }

    private Routine WinGame()
    {
        Play.Active = false;
        yield return Wait.For(Outro.Play());
        Outro.FlyAway();
        Clouds.Floor = Outro.CastTop;
        Clouds.Run(Clouds.SpawnRoutine());
        Ending.End();
    }
}
