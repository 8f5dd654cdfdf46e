/*
 * Plays the thimble game from positions alone. Each Act compares the thimbles' centres with those
 * of the last call, moves every followed card to the nearest centre, and only after a spell of
 * stillness hides a card or answers. The following works only if Act runs often enough that a
 * thimble never gets nearer to another's old place in between. Tour hands the play to new players
 * on the same app, each with its own count of answers and planned mistakes.
 */
using Wordlark.Core;
using Wordlark.Games.Thimbles;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// Hides the cards, and follows them by eye: from one frame to the next, a card is under whichever thimble is nearest to where it
/// was. What it did not see hidden, it guesses.
/// </summary>
public sealed class ThimblesPlayer(TestApp app) : Player(app)
{
    /// <summary>
    /// Picture name of each hidden card, with the centre of the thimble it is under; emptied after
    /// each answer.
    /// </summary>
    private readonly Dictionary<string, Vector2> _followed = [];
    private List<Vector2> _lastSeen = [];
    private int _stillFrames;

    public override SceneInfo Scene => Scenes.Thimbles;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>Which of its answers, counted from 0, are wrong on purpose.</summary>
    public IReadOnlyList<int> Mistakes { get; init; } = [];

    public int Answers { get; private set; }

    public List<Thimb> Hovering => App.Visible<Thimb>(thimble => BodyOf(thimble).Y > 10);

    public override void Tour()
    {
        App.Wait(1);
        App.Mark("let's play");
        App.WaitUntil(() => App.Visible<Card>().Count > 0);
        App.Wait(0.5);
        App.Mark("the cards");
        App.WaitUntil(() => App.Visible<TutorialFinger>().Count > 0);
        App.Wait(1);
        App.Mark("the hint");
        // A new player counts its answers from 0, so the 2 makes its third answer wrong.
        new ThimblesPlayer(App) { Mistakes = [2] }.PlayUntil(() => App.Heard.Contains("sounds/coin"));
        App.Wait(0.2);
        App.Mark("the coins");
        ShowTheEnding("happy");
        App.Tap(Icon.Restart);
        App.WaitUntil(() => !IsAtEnd);
        new ThimblesPlayer(App) { Mistakes = [0, 1, 2] }.PlayToTheEnd();
        ShowTheEnding("sad");
    }

    protected override void Act()
    {
        var places = App.Visible<Thimb>().ConvertAll(thimble => thimble.WorldRect.Centre);
        // Any movement, or no thimbles at all, starts the count over, so places is never empty
        // once an answer is due.
        _stillFrames = places.Count > 0 && places.SequenceEqual(_lastSeen) ? _stillFrames + 1 : 0;
        _lastSeen = places;
        foreach (var (picture, place) in _followed.ToList())
        {
            // A card last at x = 2 goes to the thimble now at 2.1 and not to the one at 5.
            if (places.Count > 0)
                _followed[picture] = places.MinBy(each => Vector2.Distance(each, place));
        }

        if (_stillFrames < 8)
            return;
        if (App.Touchable<Card>() is [var card, ..])
            Hide(card);
        else
            Answer(places);
        // Starts over even if no thimble was hovering to take the card, so the next try comes
        // after another eight still calls.
        _stillFrames = 0;
    }

    private static Image BodyOf(Thimb thimble) =>
        thimble.Descendants<Image>().First(image => image.Picture.Name == "games/thimbles/thimble");

    private void Hide(Card card)
    {
        if (Hovering is not [var thimble, ..])
            return;
        _followed[card.Descendants<Image>()[0].Picture.Name] = thimble.WorldRect.Centre;
        App.Drag(card, thimble);
    }

    private void Answer(List<Vector2> places)
    {
        // Falls back on the first thimble when no word was heard or its picture was not followed.
        var right = _followed.GetValueOrDefault(App.LastWordHeard?.PicturePath() ?? "", places[0]);
        // The index is tested before it goes up, so the first answer is number 0. A planned
        // mistake takes the last thimble that is elsewhere, which needs at least two of them.
        App.Tap(Mistakes.Contains(Answers++) ? places.Last(place => place != right) : right);
        _followed.Clear();
        App.Wait(0.5);
        if (Answers is 3 or 4)
            App.Mark("an answer");
        App.WaitFor(() => App.Visible<Thimb>().Count == 0, limit: 1.5);
    }

    private void ShowTheEnding(string caption)
    {
        App.WaitUntil(() => IsAtEnd);
        App.Wait(1.4);
        App.Mark(caption);
    }
}
