/*
 * Runs the game as a chain of routines: OnStart begins StartTheGame, which plays the rounds one
 * after another and then GameOver. Within a round, PlayRound deals words, waits until all the
 * cards are hidden, starts the shuffle and asks for one of the words during the last swap. It
 * moves on by watching HiddenCards, IsLastSwapBegun and Opened on the field, which change as
 * thimbles take cards, swap and are tapped. CheckClickableCard then scores the opened thimble, and
 * a wrong answer costs a life.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Thimbles;

/// <summary>
/// The rules: a round is hiding, shuffling and one answer. The game ends after the last round, or with the last life.
/// </summary>
public sealed class GameController : Component
{
    private const float ReminderSeconds = 7;

    private IdleHint? _reminder;
    private int _health = 3;

    public required IReadOnlyList<Round> Rounds { get; init; }

    /// <summary>The words of all the rounds.</summary>
    public required WordDealer Dealer { get; init; }
    public required Character Conjuror { get; init; }
    public required GameFieldController Field { get; init; }
    public required CardFieldController Cards { get; init; }
    public required TutorialController Hint { get; init; }
    public required ProgressBarController Bar { get; init; }
    public required Finale Finale { get; init; }
    public required GameOverButtons Ending { get; init; }

    protected override void OnStart()
    {
        Add(Hint);
        // The game starts only if EndsShort returns false; it is given 0 when the dealer has no
        // words, and otherwise 1.
        if (!Ending.EndsShort(Dealer.HasWords ? 1 : 0))
            Run(StartTheGame());
    }

    private Routine StartTheGame()
    {
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        Conjuror.Play("hello");
        yield return Wait.Seconds(Sounds.Table.Say(SoundType.ZuvuLetsPlayShellGame)?.Length ?? 0);
        this.After(0.5f, () => Sounds.Table.Say(SoundType.TakeThisCardAndDragInToTheCap));

        // The end is tested after a round, so Rounds must hold at least one: with 5 rounds the
        // loop breaks after level 4, or sooner once _health is 0.
        for (var level = 0; ; level++)
        {
            yield return Wait.For(PlayRound(level));
            if (level + 1 == Rounds.Count || _health == 0)
                break;
            yield return Wait.Seconds(1);
            Field.HideFields();
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.For(GameOver());
    }

    private Routine PlayRound(int level)
    {
        var words = Dealer.Deal(Rounds[level].CardCount);
        var asked = Rng.Pick(words);
        Field.CreateGameField(Rounds[level].Type);
        Cards.CreateCardField(words);
        Conjuror.Play("present");
        Hint.Active = true;
        yield return Wait.Seconds(1);

        Field.ShowField();
        Cards.DragAndDropCardsState();
        // The listeners are attached in the same step that frees the cards, while the whole hand
        // is still in the row; later, FreeCards would miss those hidden or held.
        foreach (var card in Cards.FreeCards)
            card.Tapped.Listen(card, () => HideByTap(card));
        yield return Wait.Until(() => Field.HiddenCards == words.Count);

        Hint.Active = false;
        Bar.Zuvu.StartBlend();
        Conjuror.Play("conjure", loop: true);
        Field.BlendThimbles(Rounds[level].Speed);
        yield return Wait.Until(() => Field.IsLastSwapBegun);

        // The question runs beside the wait below, so a thimble may be opened before the word has
        // been said to its end.
        var question = Run(Ask(asked));
        yield return Wait.Until(() => Field.Opened is not null);
        // Ask is stopped before the reminder is removed; otherwise it could still add a new one
        // after the answer.
        question.Stop();
        _reminder?.Destroy();
        CheckClickableCard(level, asked, Field.Opened?.Card);
    }

    // A tapped card goes into the empty thimble nearest to it.
    private void HideByTap(Card card)
    {
        // With no empty thimble left, MinBy gives null and the tap does nothing.
        if (Field.EmptyThimbles.MinBy(thimble => Vector2.Distance(thimble.WorldPosition, card.WorldPosition)) is not { } thimble)
            return;
        // Picking up comes first, as in a drag: the card says its word and leaves its row before a
        // thimble takes it.
        card.PickUp();
        if (thimble.DropTheCard(card))
            card.IgnoresPointer = true;
    }

    private Routine Ask(IWordPicture word)
    {
        Conjuror.Queue("ask");
        SoundController.Instance.PlayOnePhrase(word.GetPronunciationFile);
        yield return Wait.Seconds(word.GetPronunciationFile.Length + 0.2f);
        Sounds.Invite();

        // A finger would give the answer away, so a child who has stopped hears the word again while all the thimbles hop.
        _reminder = Field.Add(new IdleHint
        {
            Seconds = ReminderSeconds,
            Gesture = _ =>
            {
                SoundController.Instance.PlayOnePhrase(word.GetPronunciationFile);
                Conjuror.Play("ask");
                Field.Beckon();
                return null;
            },
        });
    }

    private void CheckClickableCard(int level, IWordPicture asked, Card? found)
    {
        // The texts are compared, not the cards. An empty thimble gives null, which counts as a
        // wrong answer.
        var isRight = found?.Word.GetWordText == asked.GetWordText;
        WordPushController.Instance.SetLetter(asked.GetWord, isRight);
        found?.SetReactionIcon(isRight);
        Bar.SetElementState(level, isRight);
        Sounds.Table.Play(isRight ? SoundType.GoodAnswer : SoundType.BadAnswer);
        Conjuror.Play(isRight ? "clap" : "sorry");
        // Comfort is given only while a life remains: the third mistake takes _health from 1 to 0
        // and passes without it.
        if (isRight)
            Sounds.Praise();
        else if (--_health > 0)
            Sounds.Comfort();
    }

    private Routine GameOver()
    {
        Sounds.Table.Play(SoundType.Win);
        SoundController.Instance.KillGameBackground();
        yield return Wait.Seconds(1);
        var hiding = Field.HideFields();
        // The fade borrows the duration of the table's slide, so the lights go down as the table
        // leaves.
        Finale.Dim(hiding.Duration);
        yield return hiding;

        Ending.Complete();
        Bar.HideProgressBar(0.5f);
        // When the lives have run out the payout is skipped, even if some rounds were answered
        // right.
        if (_health > 0)
        {
            yield return Wait.For(Finale.PayOut(Bar.RightAnswers));
            Conjuror.Play("joy");
        }

        Finale.ShowZuvu(isHappy: _health > 0);
        Ending.End();
    }
}
