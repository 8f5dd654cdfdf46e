/*
 * Counts the correct drops on the board and runs the ending once the last piece is in. Drops
 * arrive through the board's ChoiceAction, and the host reacts to right and wrong ones alike. The
 * ending is a timed routine that reports and says the word, pays a coin and lays a button over the
 * board. A flag then decides whether a tap names the picture.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles.WordPuzzle;

/// <summary>The rules: a finished picture is reported, said and paid for once, and from then on a tap names it.</summary>
public sealed class GameController : Component
{
    private const float PauseSeconds = 1.1f;

    private int _piecesDropped;
    private bool _isButtonReady;

    public required IWordPicture Word { get; init; }
    public required PuzzleMask Board { get; init; }
    public required Node Menu { get; init; }
    public required Node Props { get; init; }
    public required Zure Zure { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>A word with a plain picture if there is one, and otherwise any.</summary>
    public static IWordPicture? DrawWord()
    {
        // Gives null when both rounds come back empty, and the scene then builds neither board nor
        // controller.
        var supply = WordPushController.Instance;
        return supply.GetRound(1, SinglePackRound.Type.PresentationOnly).FirstOrDefault()
            ?? supply.GetRound(1, SinglePackRound.Type.Standard).FirstOrDefault();
    }

    protected override void OnStart()
    {
        Board.ChoiceAction.Listen(this, DropReaction);
        Sounds.Table.PlayMusic(SoundType.Background);
        Zure.Instruct();
    }

    private void DropReaction(bool isTrue)
    {
        Zure.React(isTrue);
        // A wrong drop stops at isTrue and leaves the count alone. With nine pieces, the ninth
        // right drop makes the two equal and starts the ending.
        if (isTrue && ++_piecesDropped == Board.PiecesCount)
            Run(GameOver());
    }

    private Routine GameOver()
    {
        SoundController.Instance.KillGameBackground();
        WordPushController.Instance.SetLetter(Word.GetWord, success: true);
        Board.StepBack(seconds: 0.6f);
        yield return Wait.Seconds(PauseSeconds);

        SoundController.Instance.PlayOnePhrase(Word.GetPronunciationFile);
        Menu.PopOut();
        Props.Active = true;
        Props.Alpha = 0;
        Props.FadeTo(1, 0.5f).Ease(Ease.InOutSine);
        Coins.Owe(1);
        Effects.StarBurst(Board);
        // This chain runs on its own while the routine waits out the word below, so the coin does
        // not hold up the button.
        Punch().OnComplete(() => Coins.PickCoin(Board).OnComplete(() => Ending.End()));
        yield return Wait.Seconds(Word.GetPronunciationFile.Length + 0.3f);

        _isButtonReady = true;
        Board.Add(new Button(SayFinallyWord) { Stretch = Stretch.Both });
        Zure.SetGameOverState();
        Ending.Complete();
    }

    /// <summary>A tap on the finished picture names it; while it is being named, the card only wobbles with a soft bounce.</summary>
    private void SayFinallyWord()
    {
        if (_isButtonReady)
        {
            Run(NameThePicture());
            return;
        }

        Sounds.Table.Play(SoundType.CardTap);
        Board.PunchScale(new Vector2(0.03f, -0.03f), 0.45f, swings: 3);
    }

    private Routine NameThePicture()
    {
        // Stays down until the clips have run out, so a tap meanwhile takes the wobble branch and
        // cannot start a second naming.
        _isButtonReady = false;
        Punch();
        if (Sounds.Table.Say(Sounds.SentenceStart(Word)) is { } start)
            yield return Wait.Seconds(start.Length);
        SoundController.Instance.PlayOnePhrase(Word.GetPronunciationFile);
        yield return Wait.Seconds(Word.GetPronunciationFile.Length);
        _isButtonReady = true;
    }

    private Tween Punch() => Board.PunchScale(0.2f, 0.5f);
}
