/*
 * Tests the slide show, in which a child picks a topic book from the shelves and goes through its
 * word cards on a stage. xUnit creates the class anew for each test, so the constructor gives each
 * one a fresh app already in the scene, and Dispose closes it. Most tests compare the spoken
 * clips, in order, with what the topic should say. The shape tests at the end open a second app of
 * the wanted size and check that cards, books, curtains and audience keep clear of each other.
 */
using Wordlark.Core;
using Wordlark.Games.SlideShow;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class SlideShowTests : IDisposable
{
    private const string Choose = "games/slide-show/choose-a-topic", GreatChoice = "games/slide-show/great-choice";

    /// <summary>
    /// Field initialisers run in order of declaration and before the constructor's body, so the app
    /// exists when the topics are read and the scene is entered.
    /// </summary>
    private readonly TestApp _app = TestApp.WithNewChild();
    private readonly SlideShowPlayer _player;
    private readonly List<Topic> _topics = [.. WordPushController.Instance.StudyManager!.GetRepo.GetParagraphs().Topics()];

    public SlideShowTests() => (_player = new(_app)).Enter();

    /// <summary>
    /// Speech only: the first part of a clip's path decides, so sounds/flip is dropped while
    /// audio/ball and topics/voice/toys stay.
    /// </summary>
    private List<string> Said => [.. _app.Heard.Where(clip => clip.Split('/')[0] is not ("sounds" or "music"))];

    /// <summary>
    /// Whatever loops is taken for music, whichever tune it is.
    /// </summary>
    private bool MusicPlays => _app.Device.Speaker.Audible.Any(clip => clip.Loops);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_topic_opens_with_only_its_own_cards_and_speaks()
    {
        // One app serves all topics, so each pass also proves that going back restores the shelves
        // and their music.
        foreach (var topic in _topics)
        {
            Assert.True(MusicPlays);
            _player.Open(topic.Tag);
            _app.Wait(2);
            _player.Press(Icon.Speaker);

            Assert.False(MusicPlays);
            // The last four clips, because Said keeps growing from topic to topic: the call to
            // choose, the topic's name, the praise, and the first word as the speaker button's
            // answer.
            Assert.Equal([Choose, $"topics/voice/{topic.Tag}", GreatChoice, topic.Words[0].AudioPath()], Said[^4..]);
            Assert.Equal(topic.Words, _app.Scene.Descendants<WordSlide>().Select(slide => slide.Word.GetWord));
            _player.GoBack();
        }
    }

    [Fact]
    public void Going_through_a_topic_says_each_word_once_and_reports_nothing()
    {
        _player.PlayToTheEnd();
        _app.Wait(1);

        // Skips the call to choose, the topic's name and the praise. The rest must be the words in
        // order, without repeats.
        Assert.Equal(_topics[0].Words.Select(word => word.AudioPath()), Said.Skip(3));
        Assert.All(_app.Words, word => Assert.Equal(Word.NewState, word.State));
    }

    [Fact]
    public void A_turning_card_ignores_taps_turns_back_in_silence_and_the_speaker_follows_the_swipe()
    {
        _player.Open("toys");
        _app.Wait(2);

        // Starts a turn, so the tap of the first Turn falls on a moving card and must be ignored.
        // Three requests thus give two flips: to the back, where the word is said, and to the
        // front in silence.
        _app.Tap(_player.Card);
        _player.Turn();
        Assert.False(_player.Card.IsFacedFront);
        _player.Turn();
        Assert.True(_player.Card.IsFacedFront);
        _player.Swipe();
        _player.Press(Icon.Speaker);

        Assert.Equal(["audio/ball", "audio/car"], Said.Skip(3));
        Assert.Equal(2, _app.Heard.Count(clip => clip == "sounds/flip"));
    }

    [Fact]
    public void A_topic_without_a_spoken_name_is_praised_at_once()
    {
        // No clip exists under this tag, so the praise must follow within 0.2 seconds instead of
        // waiting for a name.
        _topics[0].Tag = "unrecorded";

        _app.Tap<TopicSlide>();
        _app.Wait(0.2);

        Assert.Equal([Choose, GreatChoice], Said);
    }

    [Fact]
    public void Two_books_tapped_at_once_open_one_and_leaving_it_early_drops_its_praise()
    {
        var books = _app.Touchable<TopicSlide>()[..2];
        // Both books are pressed before either is released, so that the two taps really overlap.
        foreach (var (finger, book) in books.Index())
            _app.Press(book.WorldPosition, finger);
        // Releases go straight to the input, which takes a finger and a point on the screen, hence
        // the conversion from world positions.
        foreach (var (finger, book) in books.Index())
            _app.Stage.Input.Release(finger, _app.Stage.Camera.ToScreen(book.WorldPosition));
        _app.Wait(0.1);
        // If both books had opened, the cards of the second would be counted as well.
        Assert.Equal(_topics[0].Words.Count, _app.Scene.Descendants<WordSlide>().Count);

        _player.GoBack();
        // Three seconds are enough for a praise that was still pending to be heard; instead the
        // last clip is the new call to choose.
        _app.Wait(3);
        Assert.Equal([Choose, "topics/voice/toys", Choose], Said);

        _player.Open(_topics[1].Tag);
        Assert.Same(_topics[1].Words[0], _player.Card.Word.GetWord);
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void Cards_and_books_at_rest_are_whole_or_hidden_and_the_audience_stands_clear_at_any_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new SlideShowPlayer(app);
        player.Enter();
        app.Wait(1);
        var shelves = app.Visible<Shelves>().Single();
        for (var swipe = 0; swipe < 4; swipe++)
        {
            // A book may be scrolled out of sight entirely, but may not straddle the end of the
            // shelves. This is checked again after each swipe.
            Assert.All(app.Visible<TopicSlide>(), book => Assert.True(
                shelves.WorldRect.Contains(book.WorldRect)
                    || !shelves.WorldRect.Overlaps(book.WorldRect),
                $"{book.Topic.Tag} is cut by the end of a shelf"));
            player.Swipe();
        }

        player.Open("making-pizza");
        var curtains = app.Visible<Image>(image => image.Picture.Name == "games/slide-show/curtain").ConvertAll(c => c.WorldRect);
        var audience = app.Visible<Character>().ConvertAll(member => member.WorldRect);
        var shownAtRest = new List<int>();
        for (var swipe = 0; swipe < 4; swipe++)
        {
            var cards = app.Scene.Descendants<WordSlide>();
            // In between values belong to cards in motion; at rest a card is either fully there or
            // gone.
            Assert.All(cards, card => Assert.True(card.Alpha is 0 or 1, $"{card.Word.GetWord} is half faded at rest"));
            var shown = cards.FindAll(WordStrip.IsShown);
            Assert.All(shown, card => Assert.DoesNotContain(curtains, curtain => curtain.Overlaps(card.WorldRect)));
            Assert.All(shown, card => Assert.DoesNotContain(audience, member => member.Overlaps(card.WorldRect)));
            Assert.All(audience, member => Assert.True(app.Stage.Camera.View.Contains(member.Min)
                && app.Stage.Camera.View.Contains(member.Max)));
            // The most seen at any stop is compared, since the first and last card have a
            // neighbour on one side only. A sheet of 1024 by 768 gives 3072 < 3073 and expects one
            // card, so exactly 4:3 counts as narrow; 1920 by 1080 gives 5760 against 4321 and
            // expects three.
            shownAtRest.Add(shown.Count);
            player.Swipe();
        }

        // Where the sides of the stage leave room, the cards beside the one in the spotlight hang there whole.
        Assert.Equal(width * 3 < height * 4 + 1 ? 1 : 3, shownAtRest.Max());
    }

    /// <summary>
    /// A card on its way to or from the spotlight may be off centre, but never passes behind the audience: in every frame of
    /// a swipe either way, no card that can be seen at all overlaps a member of the cast.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void A_card_in_flight_passes_clear_of_the_audience(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        // Sets the frame step, so that the 60 frames watched below cover one second of each move.
        app.FramesPerSecond = 60;
        var player = new SlideShowPlayer(app);
        player.Enter();
        player.Open("making-pizza");
        var strip = app.Visible<WordStrip>().Single();
        // Keeps the characters themselves, not their rectangles, because they may move and are
        // measured in each frame.
        var audience = app.Visible<Character>();
        List<string> passes = [];
        // From card 0 two steps forward and two back, so both directions are seen.
        foreach (var to in new[] { 1, 2, 1, 0 })
        {
            strip.GoTo(to);
            for (var frame = 0; frame < 60; frame++)
            {
                app.Frame();
                // AddRange runs the query at once, so it sees the positions of this very frame.
                // Even a barely visible card counts.
                passes.AddRange(
                    from card in app.Scene.Descendants<WordSlide>()
                    where card.Alpha > 0
                    from member in audience
                    where member.WorldRect.Overlaps(card.WorldRect)
                    select $"{card.Word.GetWordText} over {member.GetType().Name} on the way to card {to}");
            }
        }

        Assert.True(passes.Count == 0, $"at {width}x{height}: {passes.Count} frames, such as {passes.FirstOrDefault()}");
    }
}
