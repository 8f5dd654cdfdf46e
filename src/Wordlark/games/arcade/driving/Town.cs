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

    /// <summary>
    /// The loops that signs follow about their starts: across as shares of the room beside a sign, and up or down, away
    /// from the road's middle, as shares of the room above or below it.
    /// </summary>
    private static readonly Vector2[][] Loops =
    [
        [new(1, 0), new(1, 1), new(-1, 1), new(-1, 0)],
        [new(-1, 0.3f), new(0, 1), new(1, 0.3f), new(0, 0)],
        [new(1, 0), new(-1, 0)],
        [new(0.6f, 1), new(-0.6f, 1), new(0, 0)],
    ];

    /// <summary>The room kept between a sign and the truck where it waits, as a share of the view's height.</summary>
    private const float BayRoom = 0.03f;

    /// <summary>How far a sign roams from its start at most, as a share of the view's height.</summary>
    private const float Roam = 0.09f;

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

    /// <summary>
    /// A sign's diameter: the largest, unless the town is so narrow that two rows of five would not fit between its sides
    /// with room around each.
    /// </summary>
    public float SignDiameter => Math.Min(Obstacle.Diameter * _unit, 0.135f * Size.X);

    /// <summary>
    /// Where signs may start: two rows, one along the top of the streets and one along their bottom, each sign whole and clear
    /// of the edges, of its neighbours and of the truck waiting in the middle.
    /// </summary>
    public List<Vector2> Starts()
    {
        var (radius, inner, across, pitch) = Rows();
        var starts = new List<Vector2>();
        foreach (var y in (ReadOnlySpan<float>)[inner.Top, inner.Bottom])
        {
            for (var i = 0; i < across; i++)
            {
                var start = new Vector2(across > 1 ? inner.Left + i * pitch : 0, y);
                if (ClearOfTheTruck(start, radius))
                    starts.Add(start);
            }
        }
        return starts;
    }

    /// <summary>One sign for each word, each at a start of its own on a loop drawn by chance that keeps it whole in view.</summary>
    public void PlaceSigns(IReadOnlyList<IWordPicture> words)
    {
        // With more starts than words, every so many is taken, so that the signs spread over the whole town.
        var all = Starts();
        var taken = all.Count <= words.Count ? all : [.. Enumerable.Range(0, words.Count).Select(i => all[i * all.Count / words.Count])];
        var starts = Rng.Shuffled(taken);
        var (radius, inner, _, pitch) = Rows();
        var room = Math.Clamp((pitch - 2 * radius - Obstacle.Gap * _unit) / 2, 0, Roam * _unit);
        foreach (var (i, word) in words.Index())
        {
            // Were there ever more words than starts, the rest share them, and are pushed apart at once.
            var start = starts[i % starts.Count] + new Vector2(i / starts.Count * Obstacle.Gap * _unit, 0);
            var toward = start.Y > 0 ? -1 : 1;
            var rise = ClearOfTheTruck(start + new Vector2(0, toward * Roam * _unit), radius) ? Roam * _unit : 0;
            var loop = Rng.Pick(Loops).Select(point => inner.Clamp(start + new Vector2(point.X * room, toward * point.Y * rise)));
            var sign = Add(new Obstacle(word, [.. loop], _unit, SignDiameter) { Position = start });
            sign.Scale = Vector2.Zero;
            sign.ScaleTo(1, 0.35f).Ease(Ease.OutBack).Delay(i * 0.08f);
            _signs.Add(sign);
        }
        Car.BringToFront();
    }

    /// <summary>The signs' radius, the box that their middles keep to, how many fit across it and how far apart.</summary>
    private (float Radius, Rect Inner, int Across, float Pitch) Rows()
    {
        var radius = SignDiameter / 2;
        var inner = Streets.Grown(-(radius + Obstacle.EdgeRoom * _unit));
        var across = Math.Max(1, (int)(inner.Width / (2 * radius + Obstacle.Gap * _unit)) + 1);
        return (radius, inner, across, across > 1 ? inner.Width / (across - 1) : inner.Width);
    }

    /// <summary>Whether a sign there would keep its distance from the truck waiting in the middle of the town.</summary>
    private bool ClearOfTheTruck(Vector2 centre, float radius)
    {
        var half = (Car.Size.X - Car.Size.Y) / 2;
        var nearest = new Vector2(Math.Clamp(centre.X, -half, half), 0);
        return Vector2.Distance(centre, nearest) >= radius + Car.HalfWidth + BayRoom * _unit;
    }

    /// <summary>A touch on the streets: a ring spreads where the finger is, with a soft bump, and the truck heads there
    /// when it may drive.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        _finger = pointer;
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.StreetTap);
    }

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
                sign.Step(Step);
            for (var i = 0; i < _signs.Count; i++)
            {
                for (var j = i + 1; j < _signs.Count; j++)
                    _signs[i].PushApart(_signs[j]);
            }
            foreach (var sign in _signs)
            {
                Touch(sign);
                if (Car.Active)
                    sign.KeepOff(Car);
                // Last, so that no push from a neighbour or the truck leaves a sign cut by an edge.
                sign.Bounce(Streets);
            }
        }
    }

    private void Touch(Obstacle sign)
    {
        var touching = Car.Active && !sign.IsPicked
            && Car.DistanceTo(sign.Position) < sign.Radius + Car.HalfWidth;
        if (touching && !sign.IsTouching)
        {
            sign.IsTouching = true;
            Touched.Emit(sign);
        }
        sign.IsTouching = touching;
    }
}
