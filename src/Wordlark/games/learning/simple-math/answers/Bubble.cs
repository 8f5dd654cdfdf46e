/*
 * Reports a press through Clicked and leaves the judging to its listeners; Quiz answers with
 * CorrectAnswer or WrongAnswer. Meanwhile Update moves it slowly from one random point to the next
 * around its starting place, until the shake of a wrong answer has ended.
 */
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>
/// A numbered bubble that drifts about its place. The right one bursts; a wrong one shakes, greys, is crossed out and hangs
/// still.
/// </summary>
public sealed class Bubble : Image, IPressHandler
{
    private const float Diameter = 112, Speed = 11, Radius = 10, Strength = 16;
    private static readonly Color Spent = new(0.62f, 0.62f, 0.68f, 0.8f);

    private readonly Text _text = new(fontSize: 74) { Font = Font.Andika, Y = 2 };
    private Vector2 _nextPos;
    private bool _disabled;

    public Bubble(int value, ColoredSprite sprite) : base(sprite.Sprite, Diameter)
    {
        (Value, Sprite, HitShape, HitPadding) = (value, sprite, Shape.Ellipse, 16);
        (_text.Value, _text.Color) = (WordsController.TextOf(value), sprite.Color);
        Add(_text);
    }

    public int Value { get; }

    public ColoredSprite Sprite { get; }

    /// <summary>
    /// Sets the position and the first target alike, so the first Update finds no way left to go
    /// and picks a point to wander to.
    /// </summary>
    public required Vector2 StartingPos { get; init => Position = _nextPos = field = value; }

    public Signal Clicked { get; } = new();

    public void OnPointerDown(Pointer pointer) => Clicked.Emit();

    public void CorrectAnswer()
    {
        Effects.Pop(WorldPosition, Sprite.Color);
        Effects.StarBurst(this);
        _text.Active = false;
        // Ends a pop-in that may still be running, which would otherwise pull at the scale against
        // the burst.
        this.CompleteTweens();
        this.ScaleTo(1.5f, 0.15f);
        this.FadeTo(0, 0.15f);
    }

    public void WrongAnswer()
    {
        // The grey doubles as the mark of a bubble already crossed out, so another press shakes it
        // again without adding a second cross.
        if (Color != Spent)
        {
            (Color, _text.Color) = (Spent, Spent);
            Add(new Image("kit/cross", Diameter * 0.5f) { Position = new(Diameter * 0.3f, -Diameter * 0.3f) }).PopIn();
        }

        this.Shake(Strength, seconds: 1).OnComplete(() => _disabled = true);
    }

    protected override void Update()
    {
        if (_disabled)
            return;
        // The step is capped at the distance left, so the bubble cannot overshoot. Within 0.1 it
        // counts as arrived, which also keeps Normalize from a zero vector.
        var way = _nextPos - Position;
        if (way.Length() > 0.1f)
            Position += Vector2.Normalize(way) * Math.Min(Speed * Clock.Delta, way.Length());
        else
            _nextPos = StartingPos + NextWander();
    }

    /// <summary>A point no farther than the radius, any part of that disc as likely as any other.</summary>
    private static Vector2 NextWander()
    {
        // The square root evens out the disc: a draw of 0.25 gives a distance of 5, and the circle
        // of that radius holds a quarter of the area.
        var (sin, cos) = float.SinCosPi(2 * Rng.Looks.Value);
        return new Vector2(cos, sin) * (Radius * MathF.Sqrt(Rng.Looks.Value));
    }
}
