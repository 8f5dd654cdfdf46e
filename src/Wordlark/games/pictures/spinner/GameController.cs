using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// The rules: one countdown for the whole game; for each asked animal three new wheels, which the child turns until head,
/// body and tail are that animal's; the countdown waits while a built animal is cheered. The game ends when the time is
/// up or every asked animal is built. Each frame the time-out is tested before the wheels are, so that wheels that come
/// right as the time runs out do not start another round.
/// </summary>
public sealed class GameController : Component
{
    private const float CelebrationSeconds = 4;
    private readonly List<SpinnerAnimal> _actualAnimals = [];
    private readonly List<SpinnerAnimal> _readyAnimals = [];
    private bool _isMatched;
    private bool _isOver;

    /// <summary>Animals on each wheel from the fifth asked animal on; the first has fewer, and each next one more.</summary>
    public int AnimalsBodyInSpinnersCount { get; init; } = 8;

    /// <summary>Animals on each wheel for the first asked animal, so that a small child's first turns soon find it.</summary>
    public int FirstAnimalsInSpinnersCount { get; init; } = 4;

    public int GameOverAnimalsCount { get; init; } = 5;

    public float AfkCheckDelay { get; init; } = 2;

    public float RoundTime { get; init; } = 50;

    public required ScrollElementsController Wheels { get; init; }

    public required GameOverController GameOverField { get; init; }

    public required TutorialController Tutorial { get; init; }

    public required PhraseController Phrases { get; init; }

    /// <summary>ZiZeva, who asks for the animals and cheers each one that is built.</summary>
    public required Cast.ZiZeva Host { get; init; }

    public required Timer Timer { get; init; }

    public required Text Score { get; init; }

    public required Text AnimalName { get; init; }

    public required FakeImage FakeImage { get; init; }

    public required GameOverButtons Ending { get; init; }

    /// <summary>The animals built so far, in order.</summary>
    public IReadOnlyList<SpinnerAnimal> Built => _readyAnimals;

    protected override void OnStart()
    {
        var all = AnimalStorage.GetAllAnimals();
        if (Ending.EndsShort(all.Count, needed: Math.Max(AnimalsBodyInSpinnersCount, GameOverAnimalsCount)))
            return;
        Wheels.ElementIsMatchedAction.Listen(this, () => _isMatched = true);
        Run(Play(all));
    }

    protected override void Update()
    {
        if (!_isOver && Timer.Tick(Clock.Delta))
            GameOver();
        Wheels.CheckWhenIdle();
    }

    private Routine Play(IReadOnlyList<SpinnerAnimal> all)
    {
        Sounds.Table.PlayMusic(SoundType.Background);
        Score.Value = "0";
        _actualAnimals.AddRange(AnimalStorage.GetSomeAnimals(GameOverAnimalsCount, all));
        Timer.StartTimer(RoundTime);
        while (_actualAnimals.Count > 0)
        {
            var target = Rng.Pick(_actualAnimals);
            Log.Info($"Match the {target.Type}");
            Timer.Unpaused();
            Timer.ShowWatch();
            _isMatched = false;
            var onWheel = Math.Min(AnimalsBodyInSpinnersCount, FirstAnimalsInSpinnersCount + _readyAnimals.Count);
            Wheels.InitializeElements(onWheel, AfkCheckDelay, all, target);
            Host.Play("point");
            yield return Wait.Until(() => _isMatched || _isOver);
            if (_isOver)
                yield break;
            yield return Wait.For(ElementIsMatched(target));
        }

        GameOver();
    }

    private Routine ElementIsMatched(SpinnerAnimal target)
    {
        Sounds.Table.Play(SoundType.Correct);
        Host.Play("joy");
        Timer.Paused();
        Timer.HideWatch();
        Run(PhraseController.SayItsWord(target));
        _readyAnimals.Add(target);
        _actualAnimals.Remove(target);
        Score.Value = _readyAnimals.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Score.Parent?.Sequence().Append(Score.Parent.ScaleTo(1.3f, 0.15f)).Append(Score.Parent.ScaleTo(1, 0.2f));
        FakeImage.SetFakeImage(target);
        Effects.Cheer(FakeImage);
        AnimalName.Value = target.Name;
        AnimalName.Active = true;
        AnimalName.Scale = new(0.3f);
        AnimalName.ScaleTo(1, 1).Ease(Ease.OutBack);
        yield return Wait.Seconds(CelebrationSeconds);
        yield return AnimalName.ScaleTo(0, 0.5f);
        AnimalName.Active = false;
        Wheels.KillAll();
        yield return Wait.NextFrame;
        FakeImage.FadeThis();
    }

    /// <summary>Time is up, or every asked animal is built: the field of built animals, the stars, the buttons.</summary>
    private void GameOver()
    {
        if (_isOver)
            return;
        _isOver = true;
        Tutorial.StopSpinnerTutorial();
        Timer.HideWatch();
        Timer.Paused();
        // The end buttons take the bar's place at the top, and the stars now tell how the round went.
        Timer.Active = false;
        Wheels.GameOver();
        FakeImage.Active = AnimalName.Active = false;
        SoundController.Instance.KillGameBackground();
        Run(GameOverField.GameOver([.. _readyAnimals], [.. _actualAnimals]));
    }
}
