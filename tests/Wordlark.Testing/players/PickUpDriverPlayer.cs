using Wordlark.Games.PickUpDriver;

namespace Wordlark.Testing;

/// <summary>
/// Listens for a word and holds a finger on the sign that shows its picture, following it as it drifts, until the truck has
/// it; then, in the quiz, taps the card of each word it hears. One who <see cref="Misses"/> taps a wrong card first for
/// every other word of the quiz.
/// </summary>
public sealed class PickUpDriverPlayer(TestApp app) : Player(app)
{
    private bool _holding;
    private int _asked, _quizMark = -1;
    private string? _missedFor;

    public override SceneInfo Scene => Scenes.PickUpDriver;

    public override bool IsAtEnd => App.IsGameOver;

    public bool Misses { get; init; }

    /// <summary>The sign that shows the word heard last.</summary>
    public Obstacle? Right => App.Visible<Obstacle>(sign => !sign.IsPicked && Shows(sign, Heard)).FirstOrDefault();

    /// <summary>A sign that shows another word.</summary>
    public Obstacle? Wrong => App.Visible<Obstacle>(sign => !sign.IsPicked && !Shows(sign, Heard)).FirstOrDefault();

    public List<QuizCard> Cards => App.Touchable<QuizCard>(card => !card.IsAnswered);

    private string? Heard => App.LastWordHeard?.PicturePath();

    private int WordsSaid => App.Heard.Count(clip => clip.StartsWith("audio/", StringComparison.Ordinal));

    public override void Tour()
    {
        App.Wait(2);
        App.Mark("the lights come down");
        App.Wait(3.2);
        App.Mark("green");
        App.Wait(2);
        App.Mark("the truck drives in");
        App.WaitUntil(() => Right is not null, limit: 20);
        App.Wait(0.5);
        App.Mark("find the word");
        PlayUntil(() => App.Visible<WordPanel>(panel => !panel.IsMasked).Count > 0);
        App.Wait(0.3);
        App.Mark("picked up");
        PlayUntil(() => Cards.Count > 0);
        App.Wait(0.6);
        App.Mark("the quiz");
        PlayUntil(() => App.Scene.Descendants<QuizCard>().Count(card => card.IsAnswered) >= 2);
        App.Mark("a card found");
        PlayUntil(() => IsAtEnd);
        App.Wait(1.5);
        App.Mark("fireworks");
        App.Wait(4);
        App.Mark("the end");
    }

    protected override void Act()
    {
        if (Cards is { Count: > 0 } cards)
        {
            LetGo();
            AnswerCard(cards);
            return;
        }
        if (Right is { } sign)
        {
            var spot = sign.WorldRect.Centre;
            if (!App.Stage.Camera.View.Contains(spot))
                return;
            if (_holding)
                App.Slide(spot, seconds: 0);
            else
            {
                App.Press(spot);
                _holding = true;
            }
            return;
        }
        LetGo();
    }

    /// <summary>Each card waits for a word said after the last tap: the first, for one said since the cards came.</summary>
    private void AnswerCard(List<QuizCard> cards)
    {
        if (_quizMark < 0)
            _quizMark = WordsSaid;
        if (WordsSaid == _quizMark)
            return;
        if (Heard is not { } heard || cards.Find(card => Shows(card, heard)) is not { } right)
            return;
        if (Misses && _missedFor != heard && _asked++ % 2 == 0 && cards.Find(card => !Shows(card, heard)) is { } wrong)
        {
            _missedFor = heard;
            App.Tap(wrong);
            App.Wait(0.5);
            return;
        }
        _missedFor = heard;
        _quizMark = WordsSaid;
        App.Tap(right);
    }

    private void LetGo()
    {
        if (!_holding)
            return;
        App.Release();
        _holding = false;
    }

    private static bool Shows(Node node, string? picture) =>
        picture is not null && node.Descendants<Image>().Exists(image => image.Picture.Name == picture);
}
