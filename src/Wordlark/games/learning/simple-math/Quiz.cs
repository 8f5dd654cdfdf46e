/*
 * Runs the questions of one attempt at a level. Open comes before Ask, since it clears the fails
 * and puts the bar back on its first star. Ask draws a question and then idles until the choices
 * stop being interactable, while taps arrive through the Picked signal and are judged in
 * CheckAnswer. The routine and the taps share the current question, the mistake flag and the
 * handle of the running help.
 */
using Wordlark.Core;

namespace Wordlark.Games.SimpleMath;

/// <summary>Asks a level's questions one after another. The first wrong answer to each has its things counted aloud.</summary>
public sealed class Quiz(Example example, Choices choices, ProgressBar bar, Character zure, WordsController words) : Node
{
    private const float FirstHintSeconds = 12, HintAfterCountingSeconds = 4;

    private Question? _question;
    private bool _isMistaken;
    private RoutineHandle? _help;

    /// <summary>How many questions of this attempt were answered wrongly at least once.</summary>
    public int Fails { get; private set; }

    /// <summary>Sets out an empty notebook for an attempt at a level.</summary>
    public void Open(int level)
    {
        (Fails, Active) = (0, true);
        bar.ResetBar(level);
    }

    public Routine Ask(LevelDesign level)
    {
        for (var asked = 1; asked <= level.QuestionsCount; asked++)
        {
            // The last main number goes into the next draw, with 0 standing in before the first.
            // The field outlives an attempt, so a later Ask starts from the number left there.
            var question = _question = level.NewQuestion(_question?.MainNumber ?? 0);
            yield return Wait.For(Draw(question, level));
            // Choices.Show has made the bubbles interactable by now, and CorrectAnswer ends this
            // wait by turning that off. A wrong tap leaves it running.
            yield return Wait.While(() => choices.Interactable);
            yield return Wait.For(SoundManager.CorrectAnswer(words.GetWordAudio(WordsController.TextOf(question.Answer))));
            // With 5 questions the bar moves on 4 times, because Next needs a following star to
            // hop to.
            if (asked < level.QuestionsCount)
            {
                bar.Next(isPreviousRight: !_isMistaken);
                yield return Wait.RealSeconds(1);
            }

            choices.DestroyChildren();
            example.Clear();
        }
    }

    protected override void OnCreate()
    {
        choices.Picked.Listen(this, CheckAnswer);
        example.Doomed.Listen(this, bar.Zuvu.Raid);
    }

    private Routine Draw(Question question, LevelDesign level)
    {
        _isMistaken = false;
        zure.Play("point");
        yield return Wait.For(example.Show(question, level));
        choices.Show(question.DrawChoices());
        choices.HintAt(question.Answer, FirstHintSeconds);
        zure.Play("ponder");
    }

    private void CheckAnswer(Bubble bubble)
    {
        if (_question is not { } question)
            return;
        if (bubble.Value == question.Answer)
            CorrectAnswer(bubble);
        else
            WrongAnswer(bubble, question);
    }

    private void CorrectAnswer(Bubble bubble)
    {
        choices.Interactable = false;
        // An answer given during the counting ends it, or it would talk over the praise and then
        // set a new hint.
        _help?.Stop();
        example.SetResult(WordsController.TextOf(bubble.Value), bubble.Sprite.Color);
        bubble.CorrectAnswer();
        zure.Play(_isMistaken ? "clap" : "joy");
    }

    private void WrongAnswer(Bubble bubble, Question question)
    {
        bubble.WrongAnswer();
        bar.Zuvu.Wobble();
        // Later mistakes on the same question only make the sound, so three wrong taps add 1 to
        // Fails and do not restart the counting.
        if (_isMistaken)
        {
            SoundManager.Fail();
            return;
        }

        _isMistaken = true;
        Fails++;
        _help = Run(Help(question));
    }

    private Routine Help(Question question)
    {
        choices.StopHint();
        zure.Play("no");
        yield return Wait.For(SoundManager.FailAnswer());
        zure.Play("point");
        yield return Wait.For(example.Count(question));
        choices.HintAt(question.Answer, HintAfterCountingSeconds);
    }
}
