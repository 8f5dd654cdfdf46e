/*
 * Runs a whole game as one routine, Story, which plays level after level and then the picnic.
 * OnStart connects the signals first; from then on the spawner's signals move the duck counters,
 * and the routines wait for them. Level fills the counters before it starts the waves, and Story
 * reads the result once Level returns. The number of levels started then decides the meal.
 */
using System.Globalization;
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.DuckShot;

/// <summary>
/// The rules: level by level the ducks come, and a level is passed when enough of them were shot. Failing one, or
/// passing the last, ends the game, and the dog at the picnic gets the meal that the child has earned.
/// </summary>
public sealed class GameController : Component
{
    public const float ScorePitch = 52;

    /// <summary>
    /// Levels started so far, which is also the index of the next one: failing the first leaves 1,
    /// passing all six leaves 6.
    /// </summary>
    private int _actualSpawnLvl;
    private int _aliveDucks;
    /// <summary>
    /// Ducks still to be shot for a pass. Extra hits take it below zero: four shot where two are
    /// needed leave -2, so a pass is tested with &lt;= 0.
    /// </summary>
    private int _needShootDuck;
    private int _oldBulletCount;

    public required GameData Data { get; init; }
    public required IReadOnlyList<Level> Levels { get; init; }
    public required DuckSpawner Spawner { get; init; }
    public required Dog Dog { get; init; }
    public required Character Host { get; init; }
    public required Character Guest { get; init; }
    public required DuckForEat DuckForEat { get; init; }
    public required Node GameView { get; init; }
    public required Node BulletsAndScoresContainer { get; init; }
    public required IReadOnlyList<DuckScore> DuckScores { get; init; }
    public required Node BulletIcon { get; init; }
    public required Text BulletCountText { get; init; }
    public required GameOverButtons Ending { get; init; }

    protected override void OnStart()
    {
        Data.SetBulletCountAction.Listen(this, ShowBullets);
        Spawner.DuckIsShot.Listen(this, DuckShot);
        Spawner.DuckIsAvoid.Listen(this, () => _aliveDucks--);
        Spawner.PickUpDucks.Listen(this, Dog.PickUpDucks);

        BulletsAndScoresContainer.Active = true;
        ShowScoreRow(Levels[0].DuckCount);
        (_actualSpawnLvl, _aliveDucks, _needShootDuck, Data.GameIsOver) = (0, 0, 0, false);
        // Set once ShowBullets is listening, so that the text is written; 0 is not above the old
        // count, so no reload sounds.
        Data.BulletCount = 0;
        Run(Story());
    }

    private Routine Story()
    {
        Sounds.Table.PlayMusic(SoundType.GameBackgroundSound);
        Sounds.Table.Say(SoundType.Ins2LetsShootSomeDucks);
        yield return Wait.For(Dog.Greet());

        var passed = true;
        while (passed && _actualSpawnLvl < Levels.Count)
        {
            if (_actualSpawnLvl >= 1)
                yield return Wait.Seconds((Sounds.LevelStart()?.Length ?? 0) + 0.1f);
            yield return Wait.For(Level(Levels[_actualSpawnLvl++]));
            passed = _needShootDuck <= 0;
            Host.Play(passed ? "joy" : "sorry");
        }

        if (passed)
        {
            Sounds.Won();
        }
        else
        {
            SoundController.Instance.KillGameBackground();
            Sounds.Table.Play(SoundType.LoseTrombone);
            Sounds.Lost(_actualSpawnLvl);
        }

        Ending.Complete();
        BulletsAndScoresContainer.Active = false;
        Data.GameIsOver = true;
        DuckForEat.Serve(_actualSpawnLvl);
        // The picnic hangs one canvas height below the view, so raising the view by that much
        // brings it in.
        GameView.MoveYTo(GameView.Y + Stage.Current.Scene.Canvas.Size.Y, 1.2f).Ease(Ease.InOutQuad);
        yield return Wait.Until(() => DuckForEat.IsEaten);
        Guest.Play(passed || _actualSpawnLvl > 1 ? "clap" : "sorry");
        Ending.End();
    }

    /// <summary>Sends the level's ducks, and waits until every one of them was shot or has flown away, and a little more.</summary>
    private Routine Level(Level level)
    {
        Data.RoundTime = true;
        foreach (var score in DuckScores)
            score.SetInactive();
        ShowScoreRow(level.DuckCount);
        (_aliveDucks, _needShootDuck) = (level.DuckCount, level.DucksToWin);
        // The counters must be filled by now: a leftover zero would end the wait below at once.
        Spawner.Run(Spawner.Waves(level));
        yield return Wait.Until(() => _aliveDucks <= 0);
        Data.RoundTime = false;
        // Outlasts the spawner, which may still wait up to 0.9 s after its last launch and 1 s
        // after the pick-up, so its waves end before the next level's begin.
        yield return Wait.Seconds(2);
    }

    private void DuckShot(int number)
    {
        Host.Play("clap");
        _aliveDucks--;
        _needShootDuck--;
        if (number < DuckScores.Count)
            DuckScores[number].SetActive();
    }

    /// <summary>Only as many icons as the level has ducks, on a tray that fits them.</summary>
    private void ShowScoreRow(int count)
    {
        // Centres the icons on the tray: four stand at -78, -26, 26 and 78, on a tray 232 wide.
        foreach (var (i, score) in DuckScores.Index())
            (score.Active, score.X) = (i < count, (i - (count - 1) / 2f) * ScorePitch);
        if (DuckScores.Count > 0 && DuckScores[0].Parent is { } tray)
            tray.Size = tray.Size with { X = count * ScorePitch + 24 };
    }

    private void ShowBullets()
    {
        // Only a rise counts as a reload: 1 to 6 sounds, while a shot from 6 to 5 just changes the
        // number.
        if (Data.BulletCount > _oldBulletCount)
        {
            Sounds.Table.Play(SoundType.GunReload);
            BulletIcon.PunchScale(0.1f, 0.2f);
        }
        BulletCountText.Value = Data.BulletCount.ToString(CultureInfo.InvariantCulture);
        _oldBulletCount = Data.BulletCount;
    }
}
