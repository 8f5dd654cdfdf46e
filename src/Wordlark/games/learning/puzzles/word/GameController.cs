using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles.WordPuzzle;

/// <summary>The rules: a finished picture is reported, said and paid for once, and from then on a tap names it.</summary>
public sealed class GameController(
    IWordPicture word, PuzzleMask board, Node picture, Node menu, Zure zure, CoinAdder coins, GameOverButtons ending) : Component
{
    private const float PauseSeconds = 1.1f;

    private int _piecesCount = board.PiecesCount;
    private bool _isButtonReady;

    /// <summary>A word with a plain picture if there is one, and otherwise any.</summary>
    public static IWordPicture? DrawWord()
    {
        var supply = WordPushController.instance;
        return supply.GetRound(1, SinglePackRound.Type.PresentationOnly).FirstOrDefault()
            ?? supply.GetRound(1, SinglePackRound.Type.Standard).FirstOrDefault();
    }

    protected override void OnStart()
    {
        board.ChoiceAction.Listen(this, DropReaction);
        Sounds.Table.PlayMusic(SoundType.Background);
        zure.Instruct();
    }

    private void DropReaction(bool isTrue)
    {
        zure.React(isTrue);
        if (isTrue && --_piecesCount == 0)
            Run(GameOver());
    }

    private Routine GameOver()
    {
        SoundController.instance.KillGameBackground();
        WordPushController.instance.SetLetter(word.GetWord, success: true);
        board.StepBack(seconds: 0.6f);
        yield return Wait.Seconds(PauseSeconds);

        SoundController.instance.PlayOnePhrase(word.GetPronunciationFile);
        menu.PopOut();
        coins.Active = true;
        coins.Owe(1);
        Effects.StarBurst(board);
        Punch().OnComplete(() => coins.PickCoin(board).OnComplete(() => ending.End()));
        yield return Wait.Seconds(word.GetPronunciationFile.Length + 0.3f);

        _isButtonReady = true;
        board.Add(new Button(SayFinallyWord) { Stretch = Stretch.Both });
        zure.SetGameOverState();
        ending.Complete();
    }

    private void SayFinallyWord()
    {
        if (_isButtonReady)
            Run(NameThePicture());
    }

    private Routine NameThePicture()
    {
        _isButtonReady = false;
        Punch();
        if (Sounds.Table.Say(Sounds.SentenceStart(word)) is { } start)
            yield return Wait.Seconds(start.Length);
        SoundController.instance.PlayOnePhrase(word.GetPronunciationFile);
        yield return Wait.Seconds(word.GetPronunciationFile.Length);
        _isButtonReady = true;
    }

    private Tween Punch() => picture.PunchScale(0.2f, 0.5f);
}
