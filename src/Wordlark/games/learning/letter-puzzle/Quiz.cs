/*
 * Queues the two letters in random order and keeps the one being asked for at the head of the
 * queue. A tap is compared with that head: a wrong one leaves it there, a right one removes it and
 * pays a coin. While a letter remains, the host's praise leads through a short wait to the next
 * Ask; once the queue is empty, Finished is emitted.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>Asks for one form of the letter, then for the other. Each right answer pays; the first tap is reported.</summary>
public sealed class Quiz(Letter big, Letter small, ZiZeva ziZeva, CoinAdder coins) : Component
{
    private const float IdleSeconds = 8;

    private readonly Queue<Letter> _questions = [];
    private IdleHint? _reminder;
    /// <summary>
    /// Set by the first tap of the whole quiz and kept through the second question, so the idle
    /// finger may help from the start of that one.
    /// </summary>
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

        Ask();
    }

    // Each question counts the child's idleness afresh.
    private void Ask()
    {
        ziZeva.SayOver(_questions.Peek().Form.GetPronunciationFile);
        _reminder?.Destroy();
        _reminder = Add(new IdleHint { Seconds = IdleSeconds, Gesture = _ => AskAgain() });
    }

    private TutorialFinger? AskAgain()
    {
        // The reminder is not destroyed after the last answer, so the queue can be empty here,
        // where Peek would throw.
        if (!_questions.TryPeek(out var asked))
            return null;
        ziZeva.SayOver(asked.Form.GetPronunciationFile);
        // The finger would give away the one answer that counts.
        return _alreadySay ? TutorialFinger.Tap(asked) : null;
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

        // The second letter can be tapped while SecondQuestion is still waiting; left running, it
        // would call Ask on an empty queue.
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
