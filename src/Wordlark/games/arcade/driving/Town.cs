using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.PickUpDriver;

/// <summary>
/// The streets that the truck drives in. A finger held anywhere on them is where the truck heads; the truck and the signs
/// move in even steps of time, so that they go the same way however fast the frames come.
/// </summary>
public sealed class Town : Node, IPressHandler
{
    private const float Step = 1 / 240f;

    // Where signs start, as shares of the town's width and height from its middle, and the loops that they follow.
    private static readonly Vector2[] Starts =
        [new(-0.38f, 0.2f), new(-0.19f, 0.22f), new(0, 0.24f), new(0.19f, 0.22f), new(0.38f, 0.2f),
         new(-0.38f, -0.3f), new(-0.19f, -0.32f), new(0, -0.34f), new(0.19f, -0.32f), new(0.38f, -0.3f)];

    private static readonly Vector2[][] Loops =
    [
        [new(0.12f, 0), new(0.12f, -0.12f), new(0, -0.12f), new(0, 0)],
        [new(-0.14f, 0.02f), new(0, 0.06f), new(0.14f, 0.02f), new(0, 0)],
        [new(0, -0.1f), new(0.1f, -0.1f), new(0.1f, 0), new(0, 0)],
        [new(0.08f, 0.06f), new(0.16f, 0), new(0.08f, -0.06f), new(0, 0)],
    ];

    private readonly float _unit;
    private readonly List<Obstacle> _signs = [];
    private Pointer? _finger;
    private float _time;

    public Town(float unit)
    {
        _unit = unit;
        Stretch = Stretch.Both;
        Car = Add(new Car(unit) { Active = false });
    }

    public Car Car { get; }

    /// <summary>A touch of the truck on a sign, when it begins.</summary>
    public Signal<Obstacle> Touched { get; } = new();

    /// <summary>Whether a held finger steers the truck.</summary>
    public bool Steers { get; set; }

    /// <summary>The top band is no street: what moves keeps below it.</summary>
    public Rect Streets => new(-Size / 2, Size - new Vector2(0, Hud.Height));

    public IReadOnlyList<Obstacle> Signs => _signs;

    /// <summary>One sign for each word, each at a start of its own on a loop drawn by chance.</summary>
    public void PlaceSigns(IReadOnlyList<IWordPicture> words)
    {
        var starts = Rng.Shuffled(Starts);
        var scale = new Vector2(Size.X, Size.Y);
        foreach (var (i, word) in words.Index())
        {
            var start = starts[i % starts.Count] * scale;
            var loop = Rng.Pick(Loops);
            var sign = Add(new Obstacle(word, [.. loop.Select(point => start + point * _unit)], _unit) { Position = start });
            sign.Scale = Vector2.Zero;
            sign.ScaleTo(1, 0.35f).Ease(Ease.OutBack).Delay(i * 0.08f);
            _signs.Add(sign);
        }
        Car.BringToFront();
    }

    public void OnPointerDown(Pointer pointer) => _finger = pointer;

    public void OnPointerUp(Pointer pointer)
    {
        if (pointer != _finger)
            return;
        _finger = null;
        if (Car.Active && Car.IsDriving)
            Car.Stop();
    }

    protected override void Update()
    {
        if (_finger is { } finger && Steers && Car.Active)
            Car.HeadFor(ToLocal(finger.Position));
        _time += Clock.Delta;
        while (_time >= Step)
        {
            _time -= Step;
            if (Steers && Car.Active)
                Car.Step(Step);
            _signs.RemoveAll(sign => sign.IsDestroyed);
            foreach (var sign in _signs)
                sign.Step(Step, Streets);
            for (var i = 0; i < _signs.Count; i++)
            {
                for (var j = i + 1; j < _signs.Count; j++)
                    _signs[i].PushApart(_signs[j]);
            }
            foreach (var sign in _signs)
                Touch(sign);
        }
    }

    private void Touch(Obstacle sign)
    {
        var touching = Car.Active && !sign.IsPicked
            && Vector2.Distance(sign.Position, Car.Position) < sign.Radius + Car.Radius;
        if (touching && !sign.IsTouching)
        {
            sign.IsTouching = true;
            Touched.Emit(sign);
        }
        sign.IsTouching = touching;
    }
}
