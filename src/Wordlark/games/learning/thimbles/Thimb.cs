using Wordlark.Ui;

namespace Wordlark.Games.Thimbles;

/// <summary>One thimble. It hovers while it waits for a card, so that the child can tell it from a full one.</summary>
public sealed class Thimb : Node, IClickHandler
{
    private const float Hover = 20, Bob = 8, Lift = 120, InnerCardScale = 0.8f;

    private static readonly Vector2 InnerCardPosition = new(0, -16);

    private readonly Image _thimbleBody = new("games/thimbles/thimble") { Y = Hover };
    private readonly Image _shadow = new("games/thimbles/shadow");
    private readonly Action<Thimb> _tapped;

    public Thimb(Action<Thimb> tapped)
    {
        _tapped = tapped;
        Size = _thimbleBody.Size;
        Pivot = new(0.5f, 0.1f);
        HitPadding = 22;
        _shadow.Anchor = Pivot;
        Add(_shadow, _thimbleBody);
        _thimbleBody.MoveYTo(Hover + Bob, 0.7f).Ease(Ease.InOutSine).Yoyo();
    }

    public Card? Card { get; private set; }

    public void OnClick(Pointer pointer) => _tapped(this);

    /// <summary>Takes the card in, unless it holds one already.</summary>
    public bool DropTheCard(Card card)
    {
        if (Card is not null)
        {
            Sounds.Table.Play(SoundType.FullThimble);
            _thimbleBody.PunchRotation(9, 0.5f);
            return false;
        }

        Card = card;
        card.SetParent(this, keepPlace: true);
        _thimbleBody.KillTweens();
        this.Sequence()
            .Append(_thimbleBody.MoveYTo(Lift, 0.14f))
            .Join(card.MoveTo(InnerCardPosition, 0.14f))
            .Join(card.ScaleTo(InnerCardScale, 0.14f))
            .Call(_thimbleBody.BringToFront)
            .Call(() => Close().OnComplete(() => card.Active = false));
        return true;
    }

    public Tween Close()
    {
        _thimbleBody.KillTweens();
        _thimbleBody.Rotation = 0;
        return _thimbleBody.MoveYTo(0, 0.14f).Ease(Ease.InQuad).OnComplete(() => Sounds.Table.Play(SoundType.ThimbleDown));
    }

    public void Open()
    {
        _thimbleBody.MoveYTo(1.5f * Lift, 0.25f);
        _thimbleBody.FadeTo(0, 0.25f).Ease(Ease.InQuad);
        // Its shadow goes with it, so that no dark ring is left on the cloth.
        _shadow.FadeTo(0, 0.25f).Ease(Ease.InQuad);
        this.ScaleTo(1.3f, 0.3f);
        if (Card is not { } card)
        {
            Effects.Pop(WorldRect.Centre, Palette.Mist);
            return;
        }

        card.Active = true;
        card.Sequence()
            .Interval(0.8f)
            .Call(card.SetParentCanvas)
            .Append(card.ScaleTo(0, 0.3f).Ease(Ease.InBack))
            .OnComplete(card.Destroy);
    }

    /// <summary>The answer to a tap that comes at the wrong time.</summary>
    public void Wobble()
    {
        Sounds.Table.Play(SoundType.ThimbleDown);
        _thimbleBody.PunchRotation(4, 0.3f);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.3f);
    }

    public Tween Hop() => _thimbleBody.PunchPosition(new(0, Hover), 0.3f);
}
