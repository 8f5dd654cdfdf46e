namespace Wordlark.Ui;

/// <summary>How the bits of a burst fly, in canvas units and seconds.</summary>
public sealed record Spray(
    IReadOnlyList<string> Bits, IReadOnlyList<Color> Colors, int Count, float Size, float Speed, float Seconds)
{
    /// <summary>The middle of the fan that the bits leave in, and its width, in degrees.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;

    /// <summary>The slowest bit's share of <see cref="Speed"/>.</summary>
    public float Slowest { get; init; } = 0.5f;
    public float Gravity { get; init; }

    /// <summary>How fast the air takes their speed away, per second.</summary>
    public float Drag { get; init; } = 4;

    /// <summary>The fastest spin, in degrees a second. Without any, each bit points the way it left.</summary>
    public float Spin { get; init; }
}

/// <summary>A handful of bits thrown from one point, which shrink away and take the burst with them.</summary>
public sealed class Burst : Node
{
    private readonly Spray _spray;
    private readonly (Image Image, Vector2 Velocity, float Spin)[] _bits;
    private float _age;

    public Burst(Spray spray)
    {
        _spray = spray;
        _bits = new (Image, Vector2, float)[spray.Count];
        for (var i = 0; i < spray.Count; i++)
        {
            var angle = spray.Direction + spray.Spread * ((i + Rng.Looks.Value / 2) / spray.Count - 0.5f);
            var (sin, cos) = float.SinCosPi(angle / 180);
            var image = new Image(Rng.Looks.Pick(spray.Bits), spray.Size * Rng.Looks.Range(0.7f, 1))
            {
                Color = spray.Colors[i % spray.Colors.Count],
                Rotation = angle,
            };
            var speed = spray.Speed * Rng.Looks.Range(spray.Slowest, 1);
            _bits[i] = (Add(image), new Vector2(cos, sin) * speed, Rng.Looks.Range(-spray.Spin, spray.Spin));
        }
    }

    protected override void Update()
    {
        const float ShrinkingShare = 0.35f;
        _age += Clock.Delta;
        if (_age >= _spray.Seconds)
            Destroy();

        // The closed form of a throw against the air, which is the same at any frame rate.
        var coasted = (1 - MathF.Exp(-_spray.Drag * _age)) / _spray.Drag;
        var fallen = new Vector2(0, _spray.Gravity * (_age - coasted) / _spray.Drag);
        var scale = new Vector2(Math.Clamp((1 - _age / _spray.Seconds) / ShrinkingShare, 0, 1));
        foreach (var (image, velocity, spin) in _bits)
        {
            image.Position = velocity * coasted - fallen;
            image.Rotation += spin * Clock.Delta;
            image.Scale = scale;
        }
    }
}
