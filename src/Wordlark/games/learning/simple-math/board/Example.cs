/*
 * Writes a question on the notebook step by step, paced by the waits that the signs return. A sum
 * has two groups of things, and a difference has one wide row whose first things are eaten. Count
 * goes over the things that Show left in place, so it must run before Clear. Clear has to come
 * between two questions, because Show adds things to the rows without removing the old ones.
 */
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>The notebook on its easel: a question is written out sign by sign, with things to count under its numbers.</summary>
public sealed class Example : Node
{
    private const string Page = "games/simple-math/notebook", PageWithLine = "games/simple-math/notebook-with-line";
    private const float LineY = 82, RowsY = -53, RowsHeight = 172;

    private readonly WordsController _words;
    private readonly Image _notebook = new(Page);
    private readonly Sign _firstNumber, _sign, _secondNumber, _equals, _result;
    /// <summary>
    /// The counting shifts bring the middles of the two groups from -220 and 50 to -120 and 120,
    /// evenly about the centre of the page.
    /// </summary>
    private readonly Objects _firstObjects = new Objects { Size = new(250, RowsHeight), CountingShift = 100 }.At(-220, RowsY);
    private readonly Objects _secondObjects = new Objects { Size = new(250, RowsHeight), CountingShift = 70 }.At(50, RowsY);
    /// <summary>
    /// Everything stands in a single row, so that the eaten things are the leftmost ones. Ten
    /// things get 690 / 10 = 69 each.
    /// </summary>
    private readonly Objects _subtractionObjects = new() { Size = new(690, RowsHeight), MaxRows = 1, Y = RowsY };

    public Example(WordsController words)
    {
        _words = words;
        Add(new Image("games/simple-math/easel") { Y = -208 }, _notebook, _firstObjects, _secondObjects, _subtractionObjects);
        (_firstNumber, _sign, _secondNumber, _equals, _result) = (At(-220), At(-85), At(50), At(170), At(275));

        Sign At(float x) => Add(new Sign(words).At(x, LineY));
    }

    /// <summary>The minus is being written, and these things are about to be eaten.</summary>
    public Signal<IReadOnlyList<Node>> Doomed { get; } = new();

    /// <summary>Ends as the question mark appears.</summary>
    public Routine Show(Question question, LevelDesign level)
    {
        _notebook.Picture = Art.Load(question.IsAddition ? PageWithLine : Page);
        yield return Wait.For(question.IsAddition ? ShowAddition(question, level) : ShowSubtraction(question, level));
        _equals.Show("=", Palette.Ink);
        _result.Show("?", Palette.Purple);
    }

    /// <summary>Counts aloud all the things of a sum, or those that are left of a difference.</summary>
    public Routine Count(Question question)
    {
        if (question.IsAddition)
        {
            _notebook.Picture = Art.Load(Page);
            // An empty group reports the largest float as its width, so the minimum then comes
            // from the group that has things.
            var width = Math.Min(_firstObjects.Width, _secondObjects.Width);
            _firstObjects.SetSize(width);
            // Both groups move at once and for equally long, so waiting for the second covers the
            // first.
            yield return _secondObjects.SetSize(width);
        }

        for (var i = 0; i < question.Answer; i++)
        {
            _words.PlayVoice(WordsController.TextOf(i + 1));
            // For 3 + 2 the indexes are 0 to 2 in the first group, then 0 and 1 in the second. For
            // 7 - 3 they are 3 to 6, past the eaten things, while the voice says one to four.
            yield return !question.IsAddition ? _subtractionObjects.Count(question.Second + i)
                : i < question.First ? _firstObjects.Count(i)
                : _secondObjects.Count(i - question.First);
        }
    }

    public void SetResult(string text, Color color)
    {
        (_result.Color, _result.Value) = (color, text);
        // Finishes the pop-in of the question mark, in case the answer came quickly, before the
        // cheer starts on the same sign.
        _result.CompleteTweens();
        Effects.Cheer(_result);
    }

    public void Clear()
    {
        // Signs are only hidden, to be shown again, while the things are destroyed and made anew
        // for each question.
        Descendants<Sign>().ForEach(sign => sign.Active = false);
        Descendants<Objects>().ForEach(objects => objects.Disable());
        _notebook.Picture = Art.Load(Page);
    }

    /// <summary>
    /// For 7 and 2 the sides that fit are about 57 and 113, so both groups are drawn at 57.
    /// </summary>
    private Routine ShowAddition(Question sum, LevelDesign level)
    {
        // Both numbers' things have one size, so that neither looks like more than it is.
        var side = Math.Min(_firstObjects.SideFor(sum.First), _secondObjects.SideFor(sum.Second));
        yield return ShowWithObjects(_firstNumber, sum.First, _firstObjects, level.GetRandomObject(), side);
        yield return _sign.Show("+", Palette.Ink);
        yield return ShowWithObjects(_secondNumber, sum.Second, _secondObjects, level.GetRandomObject(), side);
    }

    private Routine ShowSubtraction(Question difference, LevelDesign level)
    {
        var thing = level.GetRandomObject();
        yield return ShowWithObjects(_firstNumber, difference.First, _subtractionObjects, thing);
        // Sent before the minus is written, because Zuvu needs 0.4 + 0.6 seconds to arrive, the
        // one second that the sign takes. She heads for the first and last of the list, so it must
        // hold at least one thing.
        Doomed.Emit([.. _subtractionObjects.Shown.Take(difference.Second)]);
        yield return _sign.Show("-", Palette.Ink);
        // Started without waiting, so that the eating, the munching and the second number go on
        // together.
        Run(_subtractionObjects.Subtract(difference.Second, thing));
        Run(SoundManager.PlayChewSound(count: 2, Objects.SubAnimDelay));
        yield return _secondNumber.Show(difference.Second, thing.Color);
    }

    /// <summary>
    /// The things pop in alongside the number, and the wait returned is the number's alone.
    /// </summary>
    private static Wait ShowWithObjects(Sign number, int value, Objects rows, ColoredSprite thing, float? side = null)
    {
        rows.Activate(value, thing, side);
        return number.Show(value, thing.Color);
    }
}
