/*
 * Runs the solo lesson as one chain of routines: OnStart launches Play, which waits for Study to
 * work through the lesson's turns and then for PayOut to hand over the coins. The Lesson decides
 * which word comes next and what an answer earns; this code shows it by driving the areas, easel,
 * tables and pig, and waits for the child at each step. Study and PayOut run strictly in turn,
 * because both move the same areas and the reward is counted from the finished lesson.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;
using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>Plays a <see cref="Lesson"/>: new words are presented, all are asked for, and the pig pays at the end.</summary>
public sealed class SoloGameController : Component
{
    private const float ChoiceDelay = 0.4f;

    /// <summary>How long a child may sit before a table before the word is said again.</summary>
    private const float ReminderSeconds = 5;

    /// <summary>
    /// Set by both Present and Ask, so the speaker button repeats whichever word is on show; null
    /// until the first turn.
    /// </summary>
    private MainModeWord? _actualPictureWord;

    public required Character Zure { get; init; }
    public required Zuvu Zuvu { get; init; }
    public required MoveAreasController Areas { get; init; }
    public required PresentationWordController Presentation { get; init; }
    public required SpawnWordsController Tables { get; init; }
    public required ProgressBar Progress { get; init; }
    public required RoundButton RepeatButton { get; init; }
    public required Pig Pig { get; init; }
    public required CoinAdder CoinAdder { get; init; }
    public required float CoinSpeed { get; init; }
    public required GameOverButtons EndButtons { get; init; }

    protected override void OnStart()
    {
        Sounds.PlayMusic(SoundType.Background);
        RepeatButton.AddListener(SayActualWord);
        Run(Play(new Lesson(WordPushController.Instance)));
    }

    private Routine Play(Lesson lesson)
    {
        // The goal is twice the number of starting words, so it is zero only when the round gave
        // none; then there is nothing to study or pay for.
        if (lesson.Goal > 0)
        {
            yield return Wait.For(Study(lesson));
            yield return Wait.For(PayOut(lesson.CoinRewardCount));
        }
        RepeatButton.Active = Progress.Active = false;
        Zuvu.PopIn();
        if (!EndButtons.EndsShort(lesson.Goal))
            EndButtons.End();
    }

    private Routine Study(Lesson lesson)
    {
        foreach (var word in lesson.Turns())
        {
            var cards = lesson.Deal(word);
            // The filter runs lazily, and Present moves a word out of the Presentation stage, so
            // an asked word that is also among the cards is presented once, not twice.
            foreach (var card in cards.Prepend(word).Where(card => card.StudyProgress == StudyType.Presentation))
                yield return Wait.For(Present(card));
            yield return Wait.For(Areas.ShowGameHidePresentation());

            var table = Ask(word, cards);
            yield return Wait.Until(() => table.IsSolved);
            yield return Wait.Seconds(ChoiceDelay);
            // Must come before the loop takes its next word: Turns checks the progress and each
            // word's stage as it resumes. With 8 starting words the goal is 16, so a first right
            // answer fills the bar to 1/16.
            lesson.Grade(word, table.HadMistakes);
            Progress.FillTo((float)lesson.Progress / lesson.Goal);
        }
        lesson.End();
        EndButtons.Complete();
    }

    private Routine Present(MainModeWord word)
    {
        _actualPictureWord = word;
        // The slide runs alongside the presentation; waiting for it afterwards means the old table
        // is cleared only once the game area is off screen.
        var moving = Run(Areas.ShowPresentationHideGame());
        yield return Wait.For(Presentation.ShowWordPresentation(word));
        yield return moving;
        Tables.Clear();
        // Grade has no case for the Presentation stage and would mark the word as failed.
        word.StudyProgress = StudyType.TwoWordsStudy;
    }

    private ElementsTable Ask(MainModeWord word, List<MainModeWord> cards)
    {
        _actualPictureWord = word;
        word.Say();
        var table = Tables.SpawnField(cards, word);
        table.WordPressedAction.Listen(table, isRight =>
        {
            Zure.Play(isRight ? "yes" : "listen");
            if (!isRight)
                word.SayUnlessSpeaking();
        });
        // The hint rides on the card to touch, so that it goes with its table.
        (table.Answer ?? (Node)table).Add(Remind(word, table));
        return table;
    }

    // A child who missed the word hears it again, and the finger shows the card to touch.
    private IdleHint Remind(MainModeWord word, ElementsTable table) => new()
    {
        Seconds = ReminderSeconds,
        Gesture = _ =>
        {
            word.SayUnlessSpeaking();
            return TutorialFinger.Tap(table.Answer ?? (Node)RepeatButton);
        },
    };

    private Routine PayOut(int coinRewardCount)
    {
        // A lesson that runs out of words ends before its goal, and is no less complete.
        Progress.FillTo(1);
        RepeatButton.PopOut();
        Zure.Play("joy");
        yield return Areas.HideGameShowPigZone();
        Sounds.Play(SoundType.PigAppears);
        Sounds.SayNow(SoundType.BreakThePig);

        // Turns true only after the coin has finished rising out of the broken pig, so the coins
        // start from where it can be seen.
        yield return Wait.Until(() => Pig.IsCrashed);
        Zure.Play("clap");
        CoinAdder.Owe(coinRewardCount);
        yield return Wait.Seconds(0.5f);
        for (var i = 0; i < coinRewardCount; i++)
            yield return Wait.Seconds(CoinAdder.AddCoin(Pig.Coin, CoinSpeed) + 0.1f);

        yield return Areas.HidePigZone();
        Zure.Play("joy");
        Effects.Confetti();
    }

    private void SayActualWord() => SoundController.Instance.PlayPriorityPhrase(_actualPictureWord?.WordAudioClip);
}
