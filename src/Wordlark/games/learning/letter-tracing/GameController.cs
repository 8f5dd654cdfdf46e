/*
 * Runs the lesson as a chain of signals after a demonstration of both letters. SetActualContour on
 * the current letter raises ContourIsActual, and OfferContour hands that stroke to the player; a
 * finished line calls SetActualContour again. When no stroke is left, the letter raises
 * LetterIsReadyAction instead, which moves the index on to the next letter or ends the game.
 * OnStart must attach its listeners before StartGame offers the first stroke, or nobody would
 * receive it.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.LetterTracing;

/// <summary>The lesson: both forms are shown, the child traces the big one and then the small one, and is paid once.</summary>
public sealed class GameController : Component
{
    private const float PayoutSeconds = 0.3f;

    private const float IdleSeconds = 4;

    private readonly TutorialController _tutorial = new();
    private IdleHint? _idleHint;
    private readonly HashSet<int> _said = [];
    private int _actualLetterNumber;

    public required IReadOnlyList<Letter> Letters { get; init; }
    public required LettersStorage Storage { get; init; }
    public required LetterAudioStorage Audio { get; init; }
    public required ZiZeva ZiZeva { get; init; }
    public required Painter Painter { get; init; }
    public required PlayerController Player { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    private Letter ActualLetter => Letters[_actualLetterNumber];

    protected override void OnStart()
    {
        Player.DrawingStartAction.Listen(this, DrawingStart);
        // ActualLetter is looked up when the signal comes, so this one listener serves both
        // letters.
        Player.LineIsReadyAction.Listen(this, () => ActualLetter.SetActualContour());
        foreach (var letter in Letters)
        {
            letter.ContourIsActual.Listen(this, OfferContour);
            letter.LetterIsReadyAction.Listen(this, LetterIsReady);
        }

        Sounds.Table.PlayMusic(SoundType.Background);
        Run(StartGame());
    }

    private Routine StartGame()
    {
        yield return Wait.For(ZiZeva.GoToStartPosition());
        ZiZeva.ShowBigAnimationName();
        yield return Wait.For(Demonstrate(Letters[0]));
        var announcement = ZiZeva.ShowSmallAnimationName();
        yield return Wait.For(Demonstrate(Letters[1]));
        yield return Wait.Seconds(0.5f);
        // A small i is written in less time than it takes to name it.
        yield return announcement;
        yield return Wait.For(ZiZeva.EndStartTutorial());
        Painter.ClearTutorial();
        ActualLetter.SetActualContour();
    }

    private Routine Demonstrate(Letter letter)
    {
        foreach (var contour in letter.GetContours)
        {
            Sounds.Table.Play(SoundType.Chalk);
            yield return Wait.For(Painter.PaintTheWay(contour));
        }
    }

    // The finger runs along the stroke as its turn comes, and again for a child who has done nothing for a while.
    private void OfferContour(Contour contour)
    {
        Player.Contour = contour;
        var way = contour.GetTutorialPointsPosition();
        _tutorial.PlayTutorFinger(way);
        // The old hint hangs on the previous stroke, which stays on the board once traced, so it
        // would go on pointing there.
        _idleHint?.Destroy();
        _idleHint = contour.Add(new IdleHint { Seconds = IdleSeconds, Gesture = _ => _tutorial.PlayTutorFinger(way) });
    }

    private void DrawingStart()
    {
        // Add returns true only for a number not yet in the set, so a letter is named at its first
        // stroke and not at later ones.
        if (_said.Add(_actualLetterNumber))
            ZiZeva.Say(Audio.Letter[_actualLetterNumber]);
    }

    private void LetterIsReady()
    {
        ZiZeva.GoodJob();
        Effects.StarBurst(ActualLetter);
        ActualLetter.PunchScale(0.08f, 0.4f);
        // The effects above need the finished letter, so the index moves only now. With two
        // letters, 0 becomes 1 and the small one starts; 1 becomes 2 and the game ends.
        // ActualLetter is then out of range, which is why GameOver uses Letters[^1].
        if (++_actualLetterNumber < Letters.Count)
            ActualLetter.SetActualContour();
        else
            GameOver();
    }

    private void GameOver()
    {
        _idleHint?.Destroy();
        _tutorial.Hide();
        Player.Active = false;
        Sounds.Table.Play(SoundType.Coin);
        Coins.Coin.PunchScale(0.05f, PayoutSeconds);
        // Speed is distance over time, so the flight is meant to take PayoutSeconds from any
        // distance: 6 units in 0.3 s gives 20 units a second.
        Coins.AddCoin(Letters[^1], speed: Vector2.Distance(Letters[^1].WorldPosition, Coins.Coin.WorldPosition) / PayoutSeconds);
        Storage.SaveReadyLetterIndex();
        Effects.Confetti();
        Ending.End(fireworks: true);
    }
}
