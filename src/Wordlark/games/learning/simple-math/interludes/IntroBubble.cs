using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>A soap bubble that flies away from the middle until it is popped, and then lets go of what it holds.</summary>
public sealed class IntroBubble : Node, IPressHandler
{
    private const float Diameter = 108, MinSpeed = 40, MaxSpeed = 90;

    private static readonly Tone[] Tones = [Tone.Pink, Tone.Purple, Tone.Teal, Tone.Orange, Tone.Blue, Tone.Coral];

    private readonly Tone _tone = Rng.Looks.Pick(Tones);
    private readonly Vector2 _velocity;
    private Action? _release;

    public IntroBubble(float size, Vector2 place)
    {
        (Size, Position, HitShape, HitPadding) = (new(Diameter * size), place, Shape.Ellipse, 8);
        _velocity = (place == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(place)) * Rng.Looks.Range(MinSpeed, MaxSpeed);
        Add(new Image($"games/simple-math/bubbles/clear-{_tone.Name}", Size.Y));
    }

    public void Hold<T>(T load, Action<T> release) where T : Node
    {
        Add(load).SendToBack();
        _release = () => release(load);
    }

    public void OnPointerDown(Pointer pointer)
    {
        SoundManager.PopBubble();
        Effects.Pop(WorldPosition, _tone.Face);
        _release?.Invoke();
        Active = false;
    }

    /// <summary>Drifts outwards; one that rises into the top band fades there, out of reach, so that no tap aimed at it
    /// lands on the back button or the coins.</summary>
    protected override void Update()
    {
        Position += _velocity * Clock.Delta;
        if (IgnoresPointer)
            return;
        var canvas = Stage.Current.Scene.Canvas;
        var bandBottom = canvas.WorldRect.Top - Hud.Height * canvas.WorldRect.Height / canvas.Size.Y;
        if (WorldRect.Top <= bandBottom)
            return;
        IgnoresPointer = true;
        this.FadeTo(0, 0.3f).OnComplete(() => Active = false);
    }
}

/// <summary>A thing in a bubble, which tumbles out of the picture when the bubble is popped.</summary>
public sealed class IntroObject : RigidBody
{
    private const float Lifetime = 5;

    public IntroObject(ColoredSprite thing, float side) => Size = Add(new Image(thing.Sprite, side)).Size;

    public void Activate(Node sky)
    {
        SetParent(sky, keepPlace: true);
        Scale = Vector2.One;
        Drop(new(Rng.Looks.Range(-1f, 1), 3), spin: Rng.Looks.Range(-200f, 200));
        this.After(Lifetime, Destroy).Unscaled();
    }
}
