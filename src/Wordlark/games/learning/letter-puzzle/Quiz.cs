using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>Asks for one form of the letter, then for the other. Each right answer pays; the first tap is reported.</summary>
public sealed class Quiz(Letter big, Letter small, ZiZeva ziZeva, CoinAdder coins) : Component
{
    private const float IdleSeconds = 8;

    private readonly AfkControl _idle = new();
    private readonly Queue<Letter> _questions = [];
    private bool _alreadySay;

    public Signal Finished { get; } = new();

    public void Open()
    {
        foreach (var letter in Rng.Shuffled([big, small]))
        {
            _questions.Enqueue(letter);
            letter.HangUp();
            letter.PlayerChoiceAction.Listen(this, () => PlayerChoice(letter));
        }

        Add(_idle);
        Ask();
    }

    protected override void Update()
    {
        if (_idle.AfkTime < IdleSeconds || !_questions.TryPeek(out var asked))
            return;
        Ask();
        // The finger would give away the one answer that counts.
        if (_alreadySay)
            TutorialFinger.Tap(asked);
    }

    private void Ask()
    {
        _idle.AfkTime = 0;
        ziZeva.SayOver(_questions.Peek().Form.GetPronunciationFile);
    }

    private void PlayerChoice(Letter tapped)
    {
        var isTrue = tapped == _questions.Peek();
        if (!_alreadySay)
            WordPushController.Instance.SetLetter(tapped.Form.GetWord, isTrue);
        _alreadySay = true;
        if (isTrue)
        {
            RightAnswer(_questions.Dequeue());
            return;
        }

        ziZeva.PlayBadJob();
        Sounds.Table.Play(SoundType.BadAnswer);
    }

    private void RightAnswer(Letter letter)
    {
        Sounds.Table.Play(SoundType.GoodSet);
        Effects.StarBurst(letter);
        coins.PickCoin(letter);
        if (_questions.Count > 0)
        {
            ziZeva.PlayGoodJob(() => Run(SecondQuestion()));
            return;
        }

        StopRoutines();
        big.Interactable = small.Interactable = false;
        ziZeva.PlayGoodJob(ziZeva.HidePos);
        Finished.Emit();
    }

    private Routine SecondQuestion()
    {
        yield return Wait.Seconds(1.9f);
        ziZeva.PlayInstruct();
        Ask();
    }
}
