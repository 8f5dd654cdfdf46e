using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.River;

/// <summary>A fish with a letter on its side. It swims to the right until it is caught or gone.</summary>
public sealed class LetterObject : Node, IPressHandler
{
    public const float Width = 176, Height = 140;

    private static readonly string[] Kinds = ["gold", "coral", "pink", "lilac"];

    private static readonly Spray Drops =
        new(["kit/bits/dot"], [Color.White, Palette.Sky], Count: 12, Size: 22, Speed: 620, Seconds: 0.6f)
        { Spread = 130, Gravity = 1100 };

    private readonly Func<float> _speed;
    private readonly float _destroyPosition;
    private Sequence? _reaction;
    private bool _isLeaping;
    private float _lane;

    /// <param name="speed">The river's pace now, which every fish in it keeps.</param>
    public LetterObject(IWordPicture letter, Func<float> speed, float destroyPosition)
    {
        Letter = letter;
        _speed = speed;
        _destroyPosition = destroyPosition;
        Size = new(Width, Height);
        HitShape = Shape.Ellipse;
        // A tap a little behind a fish that has swum on still catches it.
        HitPadding = 40;
        var kind = Rng.Looks.Pick(Kinds);
        var tail = new Image($"games/river/fish/{kind}-tail") { Pivot = Anchor.Right, X = -52, Rotation = -12 };
        tail.RotateTo(12, Rng.Looks.Range(0.3f, 0.4f)).Ease(Ease.InOutSine).Yoyo();
        Add(tail, new Image($"games/river/fish/{kind}").At(12, 0), new Image(letter.GetPictureFile, 90).At(-6, 0));
    }

    public IWordPicture Letter { get; }

    public Signal Tapped { get; } = new();

    public Signal Caught { get; } = new();

    /// <summary>It has left the river uncaught.</summary>
    public Signal LetterIsDestroyAction { get; } = new();

    public void OnPointerDown(Pointer pointer) => Tapped.Emit();

    /// <summary>Out of the water and into its slot. On the way it takes no tap, and lets none through to other fish.</summary>
    public void LeapTo(Node slot)
    {
        (Interactable, _isLeaping) = (false, true);
        Caught.Emit();
        BringToFront();
        React(height: 60)
            .Append(this.MoveTo(slot, 0.25f))
            .Join(this.ScaleTo(0.3f, 0.2f))
            .Call(() => Effects.Sparkle(slot))
            .OnComplete(Destroy);
    }

    /// <summary>A jump where it swims, which keeps its pace, so that the fish behind it never catches it up.</summary>
    public void Hop() => React(height: 50).Append(this.MoveYTo(_lane, 0.25f)).Append(this.PunchScale(-0.2f, 0.2f));

    protected override void OnCreate() => _lane = Y;

    protected override void Update()
    {
        if (_isLeaping)
            return;
        X += _speed() * Clock.Delta;
        if (X <= _destroyPosition)
            return;
        LetterIsDestroyAction.Emit();
        Destroy();
    }

    private Sequence React(float height)
    {
        _reaction?.Kill();
        Scale = Vector2.One;
        Sounds.Table.Play(SoundType.Splash);
        Effects.Throw(Drops, ToWorld(new(0, -Height / 3)));
        return _reaction = this.Sequence().Append(this.MoveYTo(_lane + height, 0.35f));
    }
}
