using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.PickUpDriver;

/// <summary>
/// The rules: the lights count down and the truck drives in. A word is asked, and said again every few seconds; the truck
/// picks up its sign and bumps the others away. With every word in the trunk, the truck goes, and a picture quiz asks for
/// the words again: a card found at the first tap pays a coin and counts the word as known. Fireworks close the game.
/// </summary>
public sealed class GameController : Component
{
    /// <summary>How fast a coin flies from its card to the counter, in world units a second.</summary>
    private const float FlightSpeed = 16;

    /// <summary>Seconds that a child may wait before the finger shows what to do.</summary>
    private const float HintSeconds = 4;

    private WordsTask? _task;
    private RoutineHandle? _voice;
    private IdleHint? _hint;
    private bool _driven, _quizzing;

    public required List<IWordPicture> Words { get; init; }
    public required Town Town { get; init; }
    public required TrafficLights Lights { get; init; }
    public required Character Zure { get; init; }
    public required WordPanel Panel { get; init; }
    public required Quiz Quiz { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>Canvas units in the view's height.</summary>
    public required float Unit { get; init; }

    public required float RepeatSeconds { get; init; }

    public required int Fireworks { get; init; }

    protected override void OnStart()
    {
        Panel.Hide();
        Town.Touched.Listen(this, OnTouch);
        Quiz.Tapped.Listen(this, OnCardTap);
        if (Ending.EndsShort(Words.Count))
            return;
        Run(Story());
    }

    private Routine Story()
    {
        Zure.Play("hello");
        yield return Wait.For(Lights.Start());
        yield return Wait.For(DriveIn());
        Zure.Play("point");
        var phrase = Sounds.Table.SayNow(Rng.Chance(0.5f) ? SoundType.LetsPutAllTheseWordsIntoMyTrunk : SoundType.ListenCarefully);
        yield return Wait.Seconds(phrase?.Length ?? 0);
        Run(Lights.FlyAway());
        // He steps out of the town, so that no sign drifts behind him.
        var home = Zure.X;
        Zure.Play("walk", loop: true);
        Zure.FacesLeft = true;
        yield return Zure.MoveXTo(-Zure.Size.X, 1).Ease(Ease.InQuad);
        (Zure.Active, Zure.FacesLeft) = (false, false);

        Sounds.Table.PlayMusic(SoundType.Background);
        // The task is as long as the round, so that every word is answered once and the round is finished.
        _task = new WordsTask(Words);
        Town.PlaceSigns(_task.Words);
        Ask(_task.CurrentWord);
        Town.Steers = true;
        // A child who waits is shown the way: a finger drags from the truck to the sign asked for.
        Town.Car.Add(new IdleHint { Seconds = HintSeconds, Gesture = ShowTheWay });
        yield return Wait.Until(() => _driven);

        Panel.Hide();
        _voice?.Stop();
        SoundController.Instance.KillGameBackground();
        Town.Car.Stop();
        Town.Car.Active = false;
        Town.Car.Descendants<IdleHint>().ForEach(hint => hint.Destroy());
        Effects.Pop(Town.Car.WorldPosition, Palette.Yellow);
        yield return Wait.Seconds(1);

        Quiz.Lay(_task.Words, Unit, Town.Size.X);
        _task.ResetAndShuffle();
        Ask(_task.CurrentWord, panel: false);
        _quizzing = true;
        yield return Wait.Until(() => !_quizzing);

        _voice?.Stop();
        foreach (var (word, right) in _task.Answers)
            WordPushController.Instance.SetLetter(word.GetWord, right);
        yield return Wait.Seconds(0.6f);
        Quiz.Active = false;
        // The truck comes back to the middle of the town for the fireworks, so that the end is never an empty street,
        // and Zure walks back in to cheer.
        Run(DriveIn());
        Zure.Active = true;
        Zure.Play("walk", loop: true);
        yield return Zure.MoveXTo(home, 1).Ease(Ease.OutQuad);
        Zure.Play("joy");
        Ending.End(fireworks: true);
        for (var i = 0; i < Fireworks; i++)
        {
            var spot = Rng.Looks.PointIn(Town.Streets.Grown(-0.1f * Unit));
            Sounds.Table.Play(SoundType.Fireworks);
            Effects.Firework(Town.ToWorld(spot));
            yield return Wait.Seconds(Rng.Looks.Range(0, 0.4f));
        }
    }

    private Routine DriveIn()
    {
        var car = Town.Car;
        var start = new Vector2(-Town.Size.X / 2 - 0.3f * Unit, -0.05f * Unit);
        (car.Position, car.Rotation, car.Active) = (start, 0, true);
        car.Drive();
        yield return car.MoveAlong(Route.Curved([start, new(-0.35f * Town.Size.X, 0.04f * Unit), Vector2.Zero]), 2, Facing.Ahead);
        car.Stop();
    }

    private TutorialFinger ShowTheWay(Node car) =>
        Town.Signs.FirstOrDefault(sign => sign.IsLive && sign.Word == _task?.CurrentWord) is { } sign
            ? TutorialFinger.Drag(car, sign)
            : TutorialFinger.Tap(car);

    /// <summary>
    /// Asks for a word with its phrase ("find", "find a", "find an"), then says the word alone every few seconds. In the
    /// quiz, the finger shows its card to a child who waits.
    /// </summary>
    private void Ask(IWordPicture word, bool panel = true)
    {
        if (panel)
            Panel.Show(word, masked: true);
        _hint?.Destroy();
        _hint = panel ? null : Quiz.Cards.FirstOrDefault(card => card.IsLive && card.Word == word)?.Add(new IdleHint { Seconds = HintSeconds });
        _voice?.Stop();
        _voice = Run(Say(word));
    }

    private Routine Say(IWordPicture word)
    {
        var phrase = Sounds.Table.SayNow(word.GetCustomData switch
        {
            1 => SoundType.FindA,
            2 => SoundType.FindAn,
            _ => SoundType.Find,
        });
        yield return Wait.Seconds(phrase?.Length ?? 0);
        while (true)
        {
            SoundController.Instance.PlayPriorityPhrase(word.GetPronunciationFile);
            yield return Wait.Seconds(RepeatSeconds);
        }
    }

    /// <summary>The truck touches a sign: the one asked for goes into the trunk, and any other is bumped away.</summary>
    private void OnTouch(Obstacle sign)
    {
        if (_task is null || _driven)
            return;
        if (!_task.Pick(sign.Word))
        {
            sign.Kick(Town.Car.Position);
            return;
        }
        sign.Pick();
        Panel.Show(sign.Word, masked: false);
        if (_task.IsCompleted)
        {
            _driven = true;
            return;
        }
        Run(NextAfter(1));
    }

    private Routine NextAfter(float seconds)
    {
        _voice?.Stop();
        yield return Wait.Seconds(seconds);
        if (_task?.NextWord() is { } next)
            Ask(next);
    }

    private void OnCardTap(QuizCard card)
    {
        if (_task is null || !_quizzing)
            return;
        if (!_task.Pick(card.Word))
        {
            card.Shake();
            return;
        }
        var firstTry = _task.HasLearned(card.Word);
        card.Vanish(firstTry);
        if (firstTry)
            Coins.AddCoin(card, FlightSpeed);
        if (_task.IsCompleted)
            _quizzing = false;
        else if (_task.NextWord() is { } next)
            Ask(next, panel: false);
    }
}
