using Wordlark.Ui;

namespace Wordlark.Games.Balloons;

/// <summary>One balloon, plain or carrying a word or a coin. It rises until it is popped or gone.</summary>
public sealed class Balloon : Image, IPressHandler
{
    public const float WordHeight = 204, Sway = 9;

    /// <summary>How far its string hangs below it.</summary>
    public const float StringLength = 84;

    private const float PlainHeight = 132;

    /// <summary>How much of a given-up picture still shows over its disc.</summary>
    private const float GivenUpAlpha = 0.4f;

    private static readonly string[] Shapes = ["round", "round", "dots", "heart"];

    private readonly Tone _tone;
    private readonly Image _string;
    private Image? _load;
    private Node? _hintSpot;

    private Balloon(Tone tone, string shape, float height) : base($"games/balloons/balloons/{tone.Name}-{shape}", height)
    {
        _tone = tone;
        HitShape = Shape.Ellipse;
        HitPadding = 10;
        _string = Add(new Image("games/balloons/string", StringLength) { Anchor = Anchor.Bottom, Pivot = Anchor.Top, Y = 3 });
    }

    /// <summary>The word that popping it answers with.</summary>
    public WordContent? Word { get; private set; }

    public Signal Popped { get; } = new();

    /// <summary>The line that it rises along, which it sways about.</summary>
    public float Lane { get; private set; }

    /// <summary>How fast it rises, and where it stops.</summary>
    public (float Speed, float Top) Rise { get; private set; }

    /// <summary>It has left the top with its word unanswered.</summary>
    public Signal WordBalloonIsDestroy { get; } = new();

    public static Balloon Plain() => new(Rng.Looks.Pick(Tone.All), Rng.Looks.Pick(Shapes), PlainHeight);

    public static Balloon WithCoin() => new(Tone.Blue, "round", PlainHeight) { Children = [new Image("kit/coin", 70) { Y = 8 }] };

    public static Balloon WithWord(WordContent word) => WithWord(word, Rng.Looks.Pick(Tone.All));

    /// <summary>A balloon that looks like this word balloon, and cannot be popped.</summary>
    public Balloon Copy(WordContent word)
    {
        var copy = WithWord(word, _tone);
        copy.IgnoresPointer = true;
        return copy;
    }

    public void Move(float yStopPosition, float seconds)
    {
        var (x, phase) = (X, Rng.Looks.Range(0f, 2));
        (Lane, Rise) = (x, ((yStopPosition - Y) / seconds, yStopPosition));
        this.Animate(seconds, t =>
        {
            X = x + Sway * float.SinPi(phase + 5 * t);
            _string.Rotation = -Sway * float.CosPi(phase + 5 * t);
        }).Ease(Ease.Linear);
        this.MoveYTo(yStopPosition, seconds).Ease(Ease.Linear).OnComplete(Escape);
    }

    /// <summary>
    /// From now on it pops like a plain balloon, and its picture pales to say so. Only the picture pales, towards the
    /// white of its disc, so that it keeps its own colours and never takes on the balloon's.
    /// </summary>
    public void GiveUpWord()
    {
        Word = null;
        _load?.FadeTo(GivenUpAlpha, 0.3f);
    }

    /// <summary>Where the hint finger taps it: low on the balloon, so that the hand hangs below and the picture shows.</summary>
    public Node HintSpot => _hintSpot ?? this;

    /// <summary>A word balloon whose word no longer counts.</summary>
    public bool IsGivenUp => _load != null && Word == null;

    /// <summary>Fades out of the sky, and can no longer be popped meanwhile.</summary>
    public void FadeAway()
    {
        IgnoresPointer = true;
        this.KillTweens();
        this.FadeTo(0, 0.4f).OnComplete(Destroy);
    }

    /// <summary>Once it rises into the top band it fades there, out of reach: no finger aimed at it lands on a button.</summary>
    protected override void Update()
    {
        if (IgnoresPointer || Parent is not { } sky || WorldRect.Top <= sky.WorldRect.Top - Hud.Height * sky.WorldMatrix.M22)
            return;
        IgnoresPointer = true;
        this.KillTweens();
        this.FadeTo(0, 0.3f).OnComplete(Escape);
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (pointer != Stage.Current.Input.Pointers[0])
            return;
        IgnoresPointer = true;
        this.KillTweens();
        this.ScaleTo(0.7f, 0.05f).OnComplete(Pop);
    }

    private static Balloon WithWord(WordContent word, Tone tone)
    {
        var balloon = new Balloon(tone, "round", WordHeight) { Word = word };
        balloon._load = balloon.Add(new Box(Color.White, Box.Round) { Size = new(122), Y = 14 }).Add(new Image(word.Picture, 90));
        balloon._hintSpot = balloon.Add(new Node { Position = new(18, -72) });
        return balloon;
    }

    private void Escape()
    {
        if (Word != null)
            WordBalloonIsDestroy.Emit();
        Destroy();
    }

    private void Pop()
    {
        Sounds.Table.Play(SoundType.BalloonExplode);
        Popped.Emit();
        Effects.Pop(WorldPosition, _tone.Face);
        DropImage();
        Destroy();
    }

    private void DropImage()
    {
        if (_load is null || Parent is null)
            return;
        // Out of its disc a paled picture would show the fair through it, so it falls in its full colours.
        _load.SetParent(Parent, keepPlace: true);
        _load.KillTweens();
        _load.FadeTo(1, 0.2f);
        _load.ScaleTo(1.2f, 0.2f);
        _load.MoveYTo(-500, 1).Ease(Ease.InBack).OnComplete(_load.Destroy);
    }
}
