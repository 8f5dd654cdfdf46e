using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.BathBubbles;

public enum BubbleKind { Empty, Word, Bomb, Magnifier, Shrinker }

/// <summary>
/// A soap bubble that rises until it rests against the ceiling or the bubbles under it. It holds a word's picture, nothing,
/// or a bonus. Its size is counted in tenths of the view's height, and never falls below what a finger can easily hit.
/// </summary>
public sealed class Bubble : RigidBody, IPressHandler
{
    /// <summary>The least size, as a share of the view's height: well above a ninth of it.</summary>
    public const float SmallestSize = 1.6f;
    private const float Rise = 0.5f, Calm = 2, PictureShare = 0.56f, GrowSeconds = 0.15f, FadeSeconds = 0.4f;

    // The soap film is drawn a little inside the body that knocks against the others, so that bubbles at rest stand
    // apart, and apart from the walls, rather than touching.
    private const float FilmShare = 0.86f;

    // Floating away at the end, it rises this much faster and fades as it goes.
    private const float AwayRise = 2, AwaySeconds = 0.4f;

    // How far a bubble resting against the ceiling may press into it without being taken for one that floats away.
    private const float CeilingSlack = 3;

    private static readonly string[] Tints = ["blue", "pink", "lilac", "mint"];
    private readonly float _unit;
    private readonly Image? _load;
    private bool _isFading;

    /// <param name="unit">Canvas units in one tenth of the view's height.</param>
    public Bubble(BubbleKind kind, IWordPicture? word, float size, float unit)
    {
        (Kind, Word, Size, _unit) = (kind, word, new(unit), unit);
        (GravityScale, Damping, HitShape) = (-Rise, Calm, Shape.Ellipse);
        SizeInUnits = size;
        Scale = new(size);
        var tint = Rng.Looks.Pick(Tints);
        Add(new Image($"games/bath-bubbles/bubbles/{tint}", unit * FilmShare) { IgnoresPointer = true });
        var picture = kind switch
        {
            BubbleKind.Word when word is not null => word.GetPictureFile,
            BubbleKind.Bomb => Art.Load("games/bath-bubbles/bubbles/bomb"),
            BubbleKind.Magnifier => Art.Load("games/bath-bubbles/bubbles/magnifier"),
            BubbleKind.Shrinker => Art.Load("games/bath-bubbles/bubbles/shrinker"),
            _ => null,
        };
        if (picture is not null)
            _load = Add(new Image(picture, unit * PictureShare) { IgnoresPointer = true });
        _load?.SendToBack();
        Hit.Listen(this, other => HasFirstCollision |= other is Bubble);
    }

    public BubbleKind Kind { get; }

    public IWordPicture? Word { get; }

    public bool IsBonus => Kind is BubbleKind.Bomb or BubbleKind.Magnifier or BubbleKind.Shrinker;

    /// <summary>It has touched another bubble at least once; walls do not count.</summary>
    public bool HasFirstCollision { get; private set; }

    /// <summary>Its diameter in tenths of the view's height.</summary>
    public float SizeInUnits { get; private set; }

    public Signal<Bubble> Pressed { get; } = new();

    public bool IsPopped { get; private set; }

    /// <summary>Since when it has kept still, as the full bath sees it.</summary>
    public float? StillSince { get; set; }

    /// <summary>Grows, or shrinks with a negative step, but never below <see cref="SmallestSize"/>.</summary>
    public void Enlarge(float step)
    {
        Sounds.Table.Play(step < 0 ? SoundType.BubbleShrink : SoundType.BubbleGrow);
        SizeInUnits = Math.Max(SmallestSize, SizeInUnits + step);
        this.ScaleTo(SizeInUnits, GrowSeconds).Ease(Ease.OutBack);
    }

    /// <summary>The bath is won: it takes no more taps, and floats away upwards, fading as it goes.</summary>
    public void FloatAway()
    {
        (_isFading, IgnoresPointer, GravityScale) = (true, true, -AwayRise * Rise);
        this.FadeTo(0, AwaySeconds).OnComplete(Destroy);
    }

    /// <summary>Bursts, and lets what it held fall out of it or, for a bonus, fade as it acts.</summary>
    public void Pop(bool release)
    {
        if (IsPopped)
            return;
        IsPopped = true;
        Sounds.Table.Play(SoundType.BubblePop);
        Effects.Pop(WorldPosition, Palette.Sky);
        if (release && _load is not null && Parent is { } bath)
        {
            var load = _load;
            load.SetParent(bath, keepPlace: true);
            if (Kind == BubbleKind.Word)
            {
                // The toy drops back into the tub, behind its front, nodding a little as it falls.
                var drop = load.Y - bath.Rect.Bottom + 2 * _unit;
                load.MoveYTo(load.Y - drop, 0.5f + 0.1f * drop / _unit).Ease(Ease.InQuad).OnComplete(load.Destroy);
                load.RotateTo(Rng.Looks.Range(-15f, 15), 0.8f);
            }
            else
            {
                load.ScaleTo(load.Scale.X * 1.3f, 1);
                load.FadeTo(0, 1).OnComplete(load.Destroy);
            }
        }
        Destroy();
    }

    /// <summary>
    /// Its picture stays upright however it rolls. Once the ceiling has gone, a bubble whose top rises into the top band
    /// fades away there and takes no more taps, never over the buttons and the coins.
    /// </summary>
    protected override void Update()
    {
        base.Update();
        if (_load is not null)
            _load.Rotation = -Rotation;
        if (Parent is { } bath && !_isFading && Y + Size.Y * Scale.Y / 2 > bath.Rect.Top - Hud.Height + CeilingSlack)
        {
            (_isFading, IgnoresPointer) = (true, true);
            this.FadeTo(0, FadeSeconds).OnComplete(Destroy);
        }
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (pointer == Stage.Current.Input.Pointers[0])
            Pressed.Emit(this);
    }
}
