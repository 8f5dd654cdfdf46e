using Wordlark.Ui;
using static Wordlark.Core.BeaversGameData;

namespace Wordlark.Games.Beaver;

/// <summary>
/// Around the field: the time bar, the lives and the score while a level runs, the start words before it, the window
/// between levels, and the game-over window at the end.
/// </summary>
public sealed class UIController : Component
{
    private const int Lives = 3;

    public required Node GameUIElements { get; init; }
    public required Hammer KickHammer { get; init; }
    public required TimeBar Slider { get; init; }
    public required ScoreBoard Score { get; init; }
    public required IReadOnlyList<HealthElement> HealthElements { get; init; }
    public required Node ScoreTextsParent { get; init; }
    public required StartWords StartText { get; init; }
    public required NextLvlWindow NextLvlWindow { get; init; }
    public required GameOverWindow GameOverWindow { get; init; }
    public required Timer Timer { get; init; }
    public required PhraseController Phrases { get; init; }

    public static IReadOnlyList<HealthElement> MakeLives() => [.. Enumerable.Range(0, Lives).Select(_ => new HealthElement())];

    public Routine ShowStartText() => StartText.Show();

    public void ShowUIElements(bool isShow) => GameUIElements.Active = KickHammer.Active = isShow;

    public void GameStart()
    {
        Slider.Value = Timer.TimeLeft;
        ShowUIElements(true);
    }

    /// <summary>The bar and the signals for the last seconds of the level.</summary>
    public void ShowTime(int time)
    {
        if (time is 1 or 2 or 3)
            Sounds.Table.Play(SoundType.ShortSignal);
        else if (time == 0)
            Sounds.Table.Play(SoundType.LongSignal);
        else if (time == 5)
            Phrases.SayPhrase(ActionType.RoundEnd);
        Slider.Value = time;
    }

    /// <summary>The window between levels, its phrase and a pause: then the next level may begin.</summary>
    public Routine NextLvl(int nextLevel)
    {
        ShowUIElements(false);
        yield return Wait.For(NextLvlWindow.ShowWindow(nextLevel));
        yield return Wait.Seconds(Math.Max(1.4f, (Sounds.BetweenLevels()?.Length ?? 0) + 0.2f));
    }

    public void GameOver(int score)
    {
        ShowUIElements(false);
        GameOverWindow.GameOver(score);
    }

    /// <summary>Crosses out the first life still alive.</summary>
    public void CatKicked() => HealthElements.FirstOrDefault(element => element.ElementIsAlive)?.Kick();

    public void UpdateScoreLabel(int score) => Score.Show(score);

    public void SetScoreText(SpawnHole hole, int score)
    {
        if (score == 0)
            return;
        var label = ScoreTextsParent.Add(new ScoreText(score));
        label.WorldPosition = hole.Top;
        label.Float();
    }

    protected override void OnStart()
    {
        ShowUIElements(false);
        Slider.Value = TimeBar.Full;
        Score.Show(0);
        Timer.RoundTimerCall.Listen(this, ShowTime);
    }
}
