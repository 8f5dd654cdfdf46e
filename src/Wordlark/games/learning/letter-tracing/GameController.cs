using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.LetterTracing;

/// <summary>The lesson: both forms are shown, the child traces the big one and then the small one, and is paid once.</summary>
public sealed class GameController(
    IReadOnlyList<Letter> letters, LettersStorage storage, LetterAudioStorage audio, ZiZeva ziZeva,
    Painter painter, PlayerController player, CoinAdder coins, GameOverButtons ending) : Component
{
    private const float PayoutSeconds = 0.3f;

    private readonly TutorialController _tutorial = new();
    private readonly bool[] _secondSay = new bool[letters.Count];
    private int _actualLetterNumber;

    private Letter ActualLetter => letters[_actualLetterNumber];

    protected override void OnStart()
    {
        player.DrawingStartAction.Listen(this, DrawingStart);
        player.LineIsReadyAction.Listen(this, () => ActualLetter.SetActualContour());
        foreach (var letter in letters)
        {
            letter.ContourIsActual.Listen(this, OfferContour);
            letter.LetterIsReadyAction.Listen(this, LetterIsReady);
        }

        Sounds.Table.PlayMusic(SoundType.Background);
        Run(StartGame());
    }

    private Routine StartGame()
    {
        yield return Wait.For(ziZeva.GoToStartPosition());
        ziZeva.ShowBigAnimationName();
        yield return Wait.For(Demonstrate(letters[0]));
        var announcement = ziZeva.ShowSmallAnimationName();
        yield return Wait.For(Demonstrate(letters[1]));
        yield return Wait.Seconds(0.5f);
        // A small i is written in less time than it takes to name it.
        yield return announcement;
        yield return Wait.For(ziZeva.EndStartTutorial());
        painter.ClearTutorial();
        ActualLetter.SetActualContour();
    }

    private Routine Demonstrate(Letter letter)
    {
        foreach (var contour in letter.GetContours)
        {
            Sounds.Table.Play(SoundType.Chalk);
            yield return Wait.For(painter.PaintTheWay(contour));
        }
    }

    private void OfferContour(Contour contour)
    {
        player.Contour = contour;
        _tutorial.PlayTutorFinger(contour.GetTutorialPointsPosition());
    }

    private void DrawingStart()
    {
        if (!_secondSay[_actualLetterNumber])
            ziZeva.Say(audio.Letter[_actualLetterNumber]);
        _secondSay[_actualLetterNumber] = true;
    }

    private void LetterIsReady()
    {
        ziZeva.GoodJob();
        Effects.StarBurst(ActualLetter);
        ActualLetter.PunchScale(0.08f, 0.4f);
        if (++_actualLetterNumber < letters.Count)
            ActualLetter.SetActualContour();
        else
            GameOver();
    }

    private void GameOver()
    {
        _tutorial.Hide();
        player.Active = false;
        coins.Active = true;
        Sounds.Table.Play(SoundType.Coin);
        coins.Coin.PunchScale(0.05f, PayoutSeconds);
        coins.AddCoin(letters[^1], speed: Vector2.Distance(letters[^1].WorldPosition, coins.Coin.WorldPosition) / PayoutSeconds);
        storage.SaveReadyLetterIndex();
        Effects.Confetti();
        ending.End(fireworks: true);
    }
}
