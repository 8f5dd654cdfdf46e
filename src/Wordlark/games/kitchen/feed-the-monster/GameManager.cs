using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>
/// The story of a meal: Zuvu is hungry, Zure asks for one food after another until she is full, and after her thanks the
/// answers are reported and coins come on plates.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>Her thanks and her victory loop run their course before the reward comes.</summary>
    private const float AfterTheVictory = 8;

    /// <summary>How long a child may wait before the finger shows what to do.</summary>
    private const float IdleSeconds = 5;

    private bool _isSpicesHowPlayShowed;
    private bool _allCoinsGained;

    public required GameWordsController Words { get; init; }
    public required Zuvu Zuvu { get; init; }
    public required Zure Zure { get; init; }
    public required PlatesController PlatesController { get; init; }
    public required CoinsOnPlates CoinsOnPlates { get; init; }
    public required GameOverButtons Ending { get; init; }

    public bool IsVictory { get; private set; }

    protected override void OnStart()
    {
        Zuvu.OnVictory.Listen(this, OnVictory);
        CoinsOnPlates.OnAllCoinsGained.Listen(this, () => _allCoinsGained = true);
        SoundController.Instance.KillMenuBackground();
        PlatesController.HideAllPlates();
        Words.ClearTaskWord();
        if (!Ending.EndsShort(Words.Words.Count))
            Run(Play());
    }

    private Routine Play()
    {
        yield return Wait.For(Zuvu.PlayStartedAnimation());
        AudioController.PlayBackgroundMusic();

        for (var isFirst = true; !IsVictory; isFirst = false)
            yield return Wait.For(Feed(isFirst));

        yield return Wait.Seconds(AfterTheVictory);
        Words.SaveAnswers();
        yield return CoinsOnPlates.FlyBackToScreen();
        var coinHint = CoinsOnPlates.Add(new IdleHint
        {
            Seconds = IdleSeconds,
            Gesture = _ => TutorialFinger.Tap(CoinsOnPlates.Coins.FirstOrDefault(coin => !coin.IsPicked) ?? CoinsOnPlates.Coins[^1]),
        });
        yield return Wait.Until(() => _allCoinsGained);
        coinHint.Destroy();
        Effects.Confetti();
        Ending.End(fireworks: true);
    }

    /// <summary>One task: the request, the plates in, and the child's feeding until the right food is eaten and its plates are gone.</summary>
    private Routine Feed(bool isFirst)
    {
        var gone = false;
        PlatesController.OnFoodEatenAndGone.Listen(this, () => gone = true);
        var task = Words.GetNextTask()!;
        yield return Wait.For(Zure.SayWord(task.Task));
        PlatesController.CreateFoodOnPlates(task);
        yield return PlatesController.PlayPlatesFlyBackToScreen(task);
        // A child who fed her while the plates were still coming needs no hint for this task.
        if (!PlatesController.IsFed)
        {
            if (isFirst)
            {
                PlatesController.ShowHowToPlayAnimation();
            }
            else
            {
                ShowSpicesHowToPlay();
                // After the first food the hand comes only to a child who waits, and again while she waits.
                var foods = PlatesController.SetOf(task).Select(plate => plate.Food).OfType<Food>();
                foods.FirstOrDefault(Words.CanEat)?.Add(new IdleHint
                {
                    Seconds = IdleSeconds,
                    Gesture = food => TutorialFinger.Drag(food, Zuvu.Mouth, seconds: 1.5f),
                });
            }
        }
        yield return Wait.Until(() => gone || IsVictory);
        PlatesController.OnFoodEatenAndGone.Forget(this);
    }

    private void ShowSpicesHowToPlay()
    {
        if (_isSpicesHowPlayShowed)
            return;
        _isSpicesHowPlayShowed = true;
        PlatesController.ShowSpicesHowToPlayAnimation();
    }

    private void OnVictory() => IsVictory = true;
}
