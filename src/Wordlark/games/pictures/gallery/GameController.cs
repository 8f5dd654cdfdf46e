using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Gallery;

/// <summary>
/// The rules: in each wave the belt carries every picture, one word is asked, and the child drags its picture into the work
/// frame; Zuvu lasers it onto the next frame on the wall. Each word is asked once and judged by its first drop. A child who
/// who drops more wrong pictures in one wave than it forgives loses; a wave has fewer wrong pictures than that, so a child
/// who guesses always gets there. When the wall is full, or the game is lost, each filled frame says its word and pays a coin.
/// </summary>
public sealed class GameController : Component
{
    private const float SayDelay = 0.5f;
    private const int StarWork = 5;

    private readonly HashSet<string> _alreadySet = [];
    private GameElement? _trueElement;
    private bool _waveProcess;
    private bool _isLost;
    private int _failedChoice;
    private int _wave;

    public required List<GameElement> Words { get; init; }
    public required Zuvu Zuvu { get; init; }
    public required IReadOnlyList<PictureSlot> Slots { get; init; }
    public required IReadOnlyList<Picture> Borders { get; init; }
    public required Transporter Belt { get; init; }
    public required WorkImageSlot WorkFrame { get; init; }
    public required TutorialController Tutorial { get; init; }
    public required CoinAdder Coins { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>Wrong drops that one wave forgives; a wave's belt holds five wrong pictures, and each leaves it once dropped.</summary>
    public required int MaxFailedCount { get; init; }

    protected override void OnStart()
    {
        Zuvu.UseMainLaserAction.Listen(this, WorkFrame.UseMainLaser);
        WorkFrame.TrueChoice.Listen(this, TrueChoice);
        WorkFrame.FalseChoice.Listen(this, drop => DropDown(drop.Target, drop.Dropped));
        Tutorial.CallTrueChoice.Listen(this, () => Run(CallTrueChoice()));
        foreach (var slot in Slots)
            slot.PickCoin.Listen(this, picture => Coins.PickCoin(picture));
        GameData.GamePause = false;
        if (!Ending.EndsShort(Words.Count))
            Run(Play());
    }

    private Routine Play()
    {
        Sounds.Table.PlayMusic(SoundType.Background);
        Sounds.Table.Say(SoundType.LetsHelpZuvu);
        foreach (var (wave, target) in Rng.Shuffled(Words).Index())
        {
            yield return Wait.For(Zuvu.OpenWorkFrame());
            yield return Wait.For(GameProcess(target, Slots[wave]));
            if (_isLost)
                yield break;
            yield return Wait.For(Zuvu.SendToFrame(Slots[wave]));
        }

        yield return Wait.For(Presentation());
    }

    private Routine GameProcess(GameElement target, PictureSlot frame)
    {
        _failedChoice = 0;
        _trueElement = target;
        Belt.StartTransporter(Rng.Shuffled(Words), target);
        WorkFrame.SetActualData(target, Rng.Looks.Pick(Borders), frame);
        _waveProcess = true;
        Run(CallTrueChoice());
        yield return Wait.While(() => _waveProcess);
    }

    private Routine CallTrueChoice()
    {
        yield return Wait.Seconds(SayDelay);
        if (_waveProcess)
            SoundController.Instance.PlayOnePhrase(_trueElement?.AudioClip);
    }

    private void TrueChoice(GameElement word)
    {
        SetGameElementRound(word, isGood: true);
        _waveProcess = false;
        Belt.Clear();
        if (++_wave == StarWork)
            Sounds.Table.Say(SoundType.FiveStarWork);
        else
            Sounds.Praise();
    }

    private void DropDown(GameElement target, string dropped)
    {
        SetGameElementRound(target, isGood: false);
        Belt.MarkFalseChoice(dropped);
        Zuvu.FalseChoice();
        if (++_failedChoice > MaxFailedCount)
            Run(Lose());
    }

    /// <summary>Each word is reported once, by the first drop of its wave.</summary>
    private void SetGameElementRound(GameElement word, bool isGood)
    {
        if (_alreadySet.Add(word.Type))
            WordPushController.Instance.SetLetter(word.Word.GetWord, isGood);
    }

    private Routine Lose()
    {
        _isLost = true;
        _waveProcess = false;
        var frames = PayOut();
        GameOver();
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(Present(frames));
        Sounds.Regret();
        Ending.Lose();
    }

    private Routine Presentation()
    {
        var frames = PayOut();
        Ending.Complete();
        GameOver();
        yield return Wait.Seconds(1);
        yield return Wait.For(Present(frames));
        yield return Wait.Seconds(SayDelay);
        Sounds.Table.Say(SoundType.YesYouDidIt);
        Effects.Confetti();
        Belt.StartPresentationTransporter(Words);
        Ending.End();
    }

    /// <summary>The filled frames, whose coins are owed from now on, even if the child leaves before they land.</summary>
    private List<PictureSlot> PayOut()
    {
        var frames = Slots.Where(slot => slot.IsShown).ToList();
        Coins.Owe(frames.Count);
        return frames;
    }

    /// <summary>Each filled frame says its word and lets its coin go.</summary>
    private static Routine Present(List<PictureSlot> frames)
    {
        foreach (var frame in frames)
            yield return Wait.Seconds(frame.Presentation() + SayDelay);
    }

    /// <summary>Zuvu says goodbye and flies off, the belt stops and the work frame goes.</summary>
    private void GameOver()
    {
        SoundController.Instance.KillGameBackground();
        Tutorial.Stop();
        Zuvu.GoAway();
        Belt.Stop();
        WorkFrame.GameOver();
    }
}
