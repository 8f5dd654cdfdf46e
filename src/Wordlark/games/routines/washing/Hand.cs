using Wordlark.Core;

namespace Wordlark.Games.WashYourHands;

public enum HandView { Front, Back, Side }

/// <summary>
/// One of Zure's hands, seen close up: its palm, its back or its side, each with what has been put on it there. It turns
/// from one view to the next, sways when left alone, and can be slid sideways over the other hand while the backs are soaped.
/// </summary>
public sealed class Hand : DragAndDrop, IClickHandler
{
    public const float Height = 400, TurnSeconds = 0.5f;
    private const float ReturnSeconds = 0.2f, TapSlideSeconds = 0.45f;

    private readonly Image _picture;
    private readonly Dictionary<HandView, Node> _views;
    private Vector2 _home;

    public Hand(bool isLeft, Node front, Node back, Node side)
    {
        IsLeft = isLeft;
        Size = new(Height * 0.8f, Height);
        _picture = new Image("games/washing/hands/front", Height) { FlipX = isLeft };
        _views = new() { [HandView.Front] = front, [HandView.Back] = back, [HandView.Side] = side };
        Body = new HandBody { Size = new(Height * 0.55f, Height * 0.7f), IsRound = true };
        Area = new HandArea { Size = Body.Size, Y = -Height * 0.05f };
        Turning = Add(new Node { Size = Size });
        Turning.Add(_picture, Body, Area);
        Turning.Add(front, back, side);
        Drops = Turning.Add(new Node { Size = Size });
        Shine = Turning.Add(new Image("games/washing/bits/shine", Height) { FlipX = isLeft, Active = false });
        Sway = Add(new RandomHandMovement());
        Show(HandView.Front);
    }

    public bool IsLeft { get; }

    public HandView View { get; private set; }

    /// <summary>What the hand's turns squash and flip; the sway moves the whole hand.</summary>
    public Node Turning { get; }

    /// <summary>What the other hand's back foam feels.</summary>
    public HandBody Body { get; }

    /// <summary>What the spray and the towel touch.</summary>
    public HandArea Area { get; }

    /// <summary>Where the drops of water sit.</summary>
    public Node Drops { get; }

    public Image Shine { get; }

    public RandomHandMovement Sway { get; }

    /// <summary>Whether the child can slide it over the other hand.</summary>
    public bool IsActive { get; set; }

    public Hand? Other { get; set; }

    /// <summary>Where the hand rests, in its parent.</summary>
    public Vector2 Home
    {
        get => _home;
        set => _home = Position = value;
    }

    /// <summary>Turns to another view: the hand narrows to its edge, shows the other face, and opens out again.</summary>
    public Sequence TurnTo(HandView view)
    {
        var half = TurnSeconds / 2;
        var flip = IsLeft ? 1 : -1;
        Turning.KillTweens();
        return Turning.Sequence()
            .Append(Turning.ScaleTo(new Vector2(0.08f, 1), half).Ease(Ease.InQuad))
            .Join(Turning.RotateTo(8 * flip, half))
            .Call(() => Show(view))
            .Append(Turning.ScaleTo(Vector2.One, half).Ease(Ease.OutBack))
            .Join(Turning.RotateTo(0, half));
    }

    /// <summary>Back to where it rests; then it sways again, and the other hand feels again.</summary>
    public Sequence ReturnToInitialPosition() => this.Sequence()
        .Append(this.MoveTo(Home, ReturnSeconds).Ease(Ease.Linear))
        .Call(() =>
        {
            Sway.Active = true;
            if (Other is { } other)
                other.Body.Active = true;
        });

    /// <summary>Zure's hand gives a little at a touch.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.TouchItem);
        if (!Turning.IsTweening)
            Turning.PunchScale(0.04f, 0.25f);
    }

    /// <summary>
    /// A tap while the backs are soaped does what the drag does: the paw slides across the other one and back, for a child
    /// who taps first.
    /// </summary>
    public void OnClick(Pointer pointer)
    {
        if (!IsActive || this.IsTweening || Other is not { } other)
            return;
        TakeOver(other);
        this.Sequence()
            .Append(this.MoveXTo(other.Home.X, TapSlideSeconds).Ease(Ease.InOutSine))
            .Call(() => ReturnToInitialPosition());
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        if (!IsActive)
            return;
        this.KillTweens();
        if (Other is { } other)
            TakeOver(other);
        else
            Sway.Active = false;
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (IsActive && Parent is { } parent)
            X += pointer.DeltaIn(parent).X;
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        if (IsActive)
            ReturnToInitialPosition();
    }

    /// <summary>This paw goes over the other, which stops feeling its own hand so that only its back is soaped.</summary>
    private void TakeOver(Hand other)
    {
        Sway.Active = false;
        if (Index < other.Index)
            Index = other.Index;
        other.Body.Active = false;
    }

    private void Show(HandView view)
    {
        View = view;
        _picture.Picture = Art.Load($"games/washing/hands/{view.ToString().ToLowerInvariant()}");
        foreach (var (each, layer) in _views)
            layer.Active = each == view;
        Drops.Active = view != HandView.Side;
        Shine.Active &= view == HandView.Front;
    }
}

/// <summary>The hand itself, as the other hand's back foam feels it.</summary>
public sealed class HandBody : Collider;

/// <summary>Where water and the towel reach the hand.</summary>
public sealed class HandArea : Collider
{
    public HandArea() => IsTrigger = true;
}

/// <summary>The idle sway of a hand: a slow drift and a small tilt, as smooth as noise.</summary>
public sealed class RandomHandMovement : Component
{
    private const float MoveSpeed = 0.5f, RotSpeed = 0.5f, RotScale = 10, PerlinY0 = 0.5f, PerlinY1 = 1.5f;

    /// <summary>How far a hand drifts at most: half of this either way, a world unit in all.</summary>
    private const float Reach = 40;

    protected override void Update()
    {
        if (Parent is not Hand hand || !hand.Sway.Active || hand.IsDragging)
            return;
        var t = Clock.Time;
        hand.Position = hand.Home + Reach * new Vector2(
            Noise.Perlin(t * MoveSpeed, PerlinY0) - 0.5f, Noise.Perlin(t * MoveSpeed, PerlinY1) - 0.5f);
        hand.Rotation = (Noise.Perlin(t * RotSpeed, PerlinY0) - 0.5f) * RotScale;
    }
}
