using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Memory;

/// <summary>
/// One card. It turns face up at a touch, and then either stays so with a tick or shakes its head and turns back.
/// </summary>
public sealed class Slot : Node, IPressHandler
{
    private const float HalfTurnSeconds = 0.09f, ShakeSeconds = 0.45f;

    private readonly Action<Slot> _tapped;
    private readonly Node _card;
    private readonly Image _cardDown;
    private readonly Box _cardUp;
    private Sequence? _animation;

    public Slot(IWordPicture word, string back, float side, Action<Slot> tapped)
    {
        Word = word;
        _tapped = tapped;
        Size = new(side);
        var radius = 0.15f * side;
        _cardDown = new(back, side);
        _cardUp =
            new(Color.White, radius) { Size = Size, Active = false, Children = [new Image(word.GetPictureFile, 0.74f * side)] };
        _card = Add(new Node { Children = [new Box(Palette.Shadow, radius) { Size = Size, Y = -4 }, _cardDown, _cardUp] });
    }

    public IWordPicture Word { get; }

    /// <summary>Whether it counts as face up, which a matched card does for good.</summary>
    public bool IsOpen { get; private set; }

    public bool IsReady { get; private set; }

    public void OnPointerDown(Pointer pointer) => _tapped(this);

    public void OpenCard()
    {
        IsOpen = true;
        _animation?.Kill();
        _card.Rotation = 0;
        _animation = Turn(faceUp: true);
    }

    public void CardMatched()
    {
        IsReady = true;
        (_cardUp.Border, _cardUp.BorderColor) = (5, Palette.Green);
        _cardUp.Add(new Image("kit/tick", 0.26f * Size.Y) { Anchor = new(0.87f, 0.87f) }).PopIn();
        this.PunchScale(0.16f, 0.35f);
        Effects.Sparkle(this);
    }

    // The shake leaves the child a moment more to take both pictures in.
    public void CardMismatched()
    {
        IsOpen = false;
        _animation = this.Sequence().Append(_card.PunchRotation(6, ShakeSeconds)).Append(Turn(faceUp: false));
    }

    private Sequence Turn(bool faceUp) => this.Sequence()
        .Append(_card.ScaleTo(new Vector2(0, 1.1f), HalfTurnSeconds).Ease(Ease.InQuad))
        .Call(() => (_cardUp.Active, _cardDown.Active) = (faceUp, !faceUp))
        .Append(_card.ScaleTo(1, HalfTurnSeconds));
}
