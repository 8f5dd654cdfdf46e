/*
 * Runs the whole game as one routine, Play, which OnStart launches after subscribing to the
 * spawner's signals. Play loops over start words, level and level-up window, and waits on two
 * flags: the timer's callback sets _levelIsOver, and GameOver sets IsGameOver. Kicks, escapes and
 * misses arrive through the signals and change the score, the lives and the run of escapes. Score
 * and lives carry over from level to level, while the level number sits in BeaverGameData and
 * outlives this component.
 */
using Wordlark.Core;
using Wordlark.Ui;
using static Wordlark.Core.BeaversGameData;

namespace Wordlark.Games.Beaver;

/// <summary>
/// The rules: beavers score, the cat costs a life, the sand clock gives time. Each level lasts its time and the next is
/// faster; the game ends only when the lives are gone, or too many beavers escape with none hit in between.
/// </summary>
public sealed class GameController : Component
{
    private const int Health = 3;

    private float _roundTime = 30;
    private int _missedBeaversGameOver;
    private int _missedBeavers;
    private int _playerHealth;
    private int _score;
    private float _maxLvlDivider;
    private float _lvlDividerStep;
    private bool _levelIsOver;
    /// <summary>
    /// Null unless a cat took the last life; a game lost to escapes leaves it null, and Play then
    /// skips the laughing cat.
    /// </summary>
    private int? _catEndingHole;

    public required BeaversGameData Tuning { get; init; }
    public required Timer Timer { get; init; }
    public required SpawnController SpawnController { get; init; }
    public required UIController UiController { get; init; }
    public required PhraseController Phrases { get; init; }
    public required GameOverButtons Ending { get; init; }
    public required Character Zuvu { get; init; }

    public int Score => _score;

    public bool IsGameOver { get; private set; }

    private static BeaverGameData Data => BeaverGameData.Current;

    protected override void OnStart()
    {
        SpawnController.UnitKicked.Listen(this, kicked => CheckKickedUnit(kicked.Unit, kicked.Hole));
        SpawnController.UnitAvoid.Listen(this, avoided => CheckAvoid(avoided.Unit));
        SpawnController.PlayerMissed.Listen(this, _ => Missed());
        InitVar();
        Run(Play());
    }

    /// <summary>
    /// Leaves Data.ActiveLevel alone, so a child who left in the middle of a level resumes it,
    /// though with full lives and a score of zero.
    /// </summary>
    private void InitVar()
    {
        Data.Health = Health;
        SetConfiguration();
        (_score, _missedBeavers, _playerHealth) = (0, 0, Health);
        SpawnController.Patient = true;
    }

    private void SetConfiguration()
    {
        SpawnController.SetConfiguration(Tuning);
        var game = Tuning.Game;
        (_roundTime, _lvlDividerStep, _maxLvlDivider, _missedBeaversGameOver) =
            (game.RoundTime, game.LevelDividerStep, game.MaxLevelDivider, game.MissedBeavers);
    }

    private Routine Play()
    {
        // The start words wait for the line, however long its recording is.
        yield return Wait.Seconds(Math.Max(2.48f, (Sounds.Intro()?.Length ?? 0) + 0.3f));
        while (true)
        {
            yield return Wait.For(UiController.ShowStartText());
            GameStart();
            yield return Wait.Until(() => _levelIsOver || IsGameOver);
            // Checked before moving on because both flags can be up when the wait ends, and a lost
            // game must not start another level.
            if (IsGameOver)
                break;
            NextLvlPlay();
            // ActiveLevel counts from 0 and NextLvlPlay has just raised it, so after the first
            // level it is 1 and the window gets 2.
            yield return Wait.For(UiController.NextLvl(Data.ActiveLevel + 1));
        }

        if (_catEndingHole is { } hole)
            yield return Wait.For(SpawnController.SpawnHoles[hole].SpawnGameOverCat());
        UiController.GameOverWindow.ShowLeaderBoard();
        Ending.End();
    }

    private void GameStart()
    {
        _missedBeavers = 0;
        _levelIsOver = false;
        CalcLvlDivider();
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        SoundController.Instance.MuteGameBackground(false);
        SpawnController.LevelSpawnChances = Tuning.Spawning.Levels[GetChancesIndex()];
        SpawnController.StartGame();
        Timer.SetTimer(_roundTime, () => _levelIsOver = true);
        UiController.GameStart();
    }

    /// <summary>
    /// With a step of 10, level 3 gives 10 * 3 / 100 = 0.3, and the spawner's pauses become 30%
    /// shorter; the maximum keeps later levels from shortening them further.
    /// </summary>
    private void CalcLvlDivider() => Data.LevelDivider = Math.Min(_maxLvlDivider, _lvlDividerStep * Data.ActiveLevel / 100);

    /// <summary>
    /// Levels past the end of the table reuse its last row: with 5 rows, level 7 reads index 4. The
    /// table needs at least one row.
    /// </summary>
    private int GetChancesIndex() => Math.Min(Data.ActiveLevel, Tuning.Spawning.Levels.Count - 1);

    private void NextLvlPlay()
    {
        SoundController.Instance.MuteGameBackground(true);
        Sounds.Table.Play(SoundType.LvlEnd);
        Data.ActiveLevel++;
        CalcLvlDivider();
        SpawnController.ResetGame();
    }

    private void CheckKickedUnit(Unit unit, int holeId)
    {
        var hole = SpawnController.SpawnHoles[holeId];
        if (unit is SandClock clock)
        {
            Phrases.SayPhrase(ActionType.WatchKick);
            Sounds.Table.Play(SoundType.KickWatch);
            // The label shows whole seconds, 5.9 as 5, while the timer gets the full amount.
            UiController.SetScoreText(hole, (int)clock.Time);
            Timer.AddBonusTime(clock.Time);
        }
        else if (unit is Cat)
        {
            CatKicked(unit, hole);
        }
        else if (unit is Beaver)
        {
            BeaverKicked(unit, hole);
        }
    }

    private void CatKicked(Unit cat, SpawnHole hole)
    {
        UnitDie(cat);
        _playerHealth--;
        Data.Health--;
        Sounds.Table.Play(SoundType.CatKick);
        Zuvu.Play("sorry");
        UiController.CatKicked();
        if (_playerHealth <= 0)
        {
            _catEndingHole = hole.Id;
            GameOver();
            Sounds.Table.Play(SoundType.CatLastKick);
            return;
        }

        Phrases.SayPhrase(ActionType.Catkick);
        UiController.SetScoreText(hole, cat.ScorePerKill);
    }

    /// <summary>
    /// A beaver hit that leaves health above zero scores nothing, yet it too ends the run of
    /// escapes and the spawner's patience.
    /// </summary>
    private void BeaverKicked(Unit beaver, SpawnHole hole)
    {
        (_missedBeavers, SpawnController.Patient) = (0, false);
        if (beaver.Health > 0)
        {
            Sounds.Table.Play(SoundType.KickProtectedBeaver);
            return;
        }

        Phrases.SayPhrase(ActionType.Kick);
        Zuvu.Play("clap");
        UnitDie(beaver);
        Sounds.Table.Play(SoundType.BeaverKick);
        UiController.SetScoreText(hole, beaver.ScorePerKill);
    }

    private void CheckAvoid(Unit unit)
    {
        if (unit is not Beaver || IsGameOver)
            return;
        // Counts first, then compares: with a limit of 5, the fifth escape in a row ends the game.
        if (++_missedBeavers >= _missedBeaversGameOver)
            GameOver();
    }

    private void Missed()
    {
        if (!Timer.IsWork)
        {
            Sounds.Table.Play(SoundType.Grass);
            return;
        }

        Sounds.Table.Play(SoundType.Missed);
        Phrases.SayPhrase(ActionType.Missed);
    }

    /// <summary>Adds what the unit is worth; a cat takes away no more than has been scored.</summary>
    private void UnitDie(Unit unit)
    {
        // From a score of 3, a unit worth -5 leaves 0, not -2.
        _score = Math.Max(0, _score + unit.ScorePerKill);
        UiController.UpdateScoreLabel(_score);
    }

    /// <summary>
    /// Both ways of losing end here, and the guard lets the steps run only once. Raising IsGameOver
    /// releases Play from its wait; the level goes back to 0 because BeaverGameData would otherwise
    /// carry it into the next game.
    /// </summary>
    private void GameOver()
    {
        if (IsGameOver)
            return;
        IsGameOver = true;
        Ending.Complete();
        SpawnController.ResetGame();
        Timer.Stop();
        UiController.GameOver(_score);
        _missedBeavers = 0;
        Data.ActiveLevel = 0;
        SoundController.Instance.MuteGameBackground(true);
        Sounds.GameOver();
    }
}
