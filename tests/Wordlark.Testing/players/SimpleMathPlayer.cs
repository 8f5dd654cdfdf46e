/*
 * Plays the picnic sums by reading the signs on screen as a question and tapping a bubble by its
 * number. Act gives a waiting treat to Zuvu first, and answers only when there is none. Tour plays
 * one game with a single planned mistake, then enters again with IsCareless set, to show a lost
 * life and the game over. Asked is null until the whole example and three touchable bubbles are
 * there, and the waiting methods rely on that.
 */
using System.Globalization;
using Wordlark.Games.SimpleMath;

namespace Wordlark.Testing;

/// <summary>Reads the notebook, works the example out and pops its bubble; feeds Zuvu when there is a treat.</summary>
public sealed class SimpleMathPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.SimpleMath;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>Whether it taps a wrong bubble before every right one.</summary>
    public bool IsCareless { get; set; }

    /// <summary>The question that waits for its answer.</summary>
    public Question? Asked =>
        App.Visible<Sign>().ConvertAll(sign => sign.Value) is [var first, var sign, var second, "=", "?"]
        && App.Touchable<Bubble>().Count == 3
            ? new(Read(first), sign == "+" ? QuestionMode.Addition : QuestionMode.Subtraction, Read(second))
            : null;

    public int Lives => App.Visible<Image>(image => image.Picture.Name == "kit/heart").Count;

    public DraggableObject? Treat => App.Touchable<DraggableObject>().FirstOrDefault();

    public Node Zuvu => App.Visible<CutSceneCharacter>()[^1];

    public static bool HoldsACoin(Node node) => node.Children[0] is Image { Picture.Name: "kit/coin" };

    public Question WaitForQuestion()
    {
        App.WaitUntil(() => Asked != null);
        // Asked is read from the screen anew, so it can be null again after the wait.
        return Asked ?? throw new InvalidOperationException("The question has gone.");
    }

    /// <summary>Waits for a question, and taps one bubble.</summary>
    public Bubble Answer(bool right = true)
    {
        var (first, mode, second) = WaitForQuestion();
        var result = mode == QuestionMode.Addition ? first + second : first - second;
        // Compares twice: whether the number equals the result, and whether that agrees with the
        // wish. For 3 + 4, right takes the bubble with 7, and wrong takes one with any other
        // number, such as 5.
        var bubble = App.WaitForTouchable<Bubble>(each => Read(each.Descendants<Text>()[0].Value) == result == right);
        App.Tap(bubble);
        return bubble;
    }

    public override void Tour()
    {
        MarkAfter(5, "the picnic");
        App.WaitForTouchable<IntroBubble>();
        App.Wait(1.2);
        // The last three bubbles are chosen before the first tap, so what that tap changes does
        // not alter the choice.
        App.Touchable<IntroBubble>().TakeLast(3).ToList().ForEach(bubble => App.Tap(bubble.WorldPosition));
        MarkAfter(0.3, "a level begins");
        WaitForQuestion();
        MarkAfter(0.8, "a sum");
        Answer();
        MarkAfter(0.4, "right");
        PlayUntil(() => Treat != null);
        MarkAfter(4, "a treat for Zuvu");
        App.Press(App.WaitForTouchable<DraggableObject>().WorldPosition);
        App.Slide(Zuvu.WorldRect.At(new(0.25f, 0.4f)));
        MarkAfter(0.4, "open wide");
        App.Release();

        // A null question does not match the pattern, so play goes on until a complete one has an
        // answer of 7 or more.
        PlayUntil(() => Asked is { Answer: > 6 });
        MarkAfter(0.6, "a large sum");
        Answer(right: false);
        MarkAfter(5.6, "counting aloud");
        // Matches while just three signs are up, before "=" and "?" join them. "7 - 3" stops the
        // play here, but "4 - 1" does not, as its first number is among those ruled out.
        PlayUntil(() => App.Visible<Sign>() is [{ Value: not ("2" or "3" or "4" or "5") }, { Value: "-" }, _]);
        MarkAfter(0.6, "Zuvu takes some away");
        MarkAfter(1.5, "a difference");
        PlayUntil(() => App.Visible<Outro>().Count > 0);
        MarkAfter(3.6, "the basket is empty");
        PlayToTheEnd();
        MarkAfter(1.1, "up");
        App.Wait(2.5);
        App.Tap<CloudCoin>();
        MarkAfter(0.9, "coins on the clouds");

        Enter();
        // Stays set to the end of the tour, so each question that Act answers from here on gets a
        // wrong tap too.
        IsCareless = true;
        PlayUntil(() => App.Visible<LessLife>().Count > 0);
        MarkAfter(1, "a life is lost");
        PlayToTheEnd();
        MarkAfter(3, "game over");
    }

    protected override void Act()
    {
        if (Treat is { } treat)
        {
            App.Drag(treat, Zuvu);
        }
        else if (Asked != null)
        {
            if (IsCareless)
                Answer(right: false);
            // Waits for a question again and reads it afresh, so this answer does not rest on what
            // was shown before the wrong tap.
            Answer();
        }
    }

    /// <summary>
    /// Throws on text that is not a whole number, so the signs and bubbles read here must hold
    /// digits.
    /// </summary>
    private static int Read(string number) => int.Parse(number, CultureInfo.InvariantCulture);

    private void MarkAfter(double seconds, string caption)
    {
        App.Wait(seconds);
        App.Mark(caption);
    }
}
