using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>Rows of things that make a number countable. Each is as large as the rows' own size leaves room for.</summary>
public sealed class Objects : Node
{
    public const float SubAnimDelay = 0.5f;
    private const float DefaultSize = 113, CountScaleFactor = 1.5f, CountDuration = 0.5f, ResizeDuration = 1;

    private readonly List<Image> _objects = [];
    private readonly Node _rows = new();

    public Objects() => Add(_rows);

    public int MaxRows { get; init; } = 3;

    /// <summary>How far the rows move aside, to be counted together with others.</summary>
    public float CountingShift { get; init; }

    public IReadOnlyList<Image> Shown => _objects;

    /// <summary>The side of each thing; larger than any while there are none.</summary>
    public float Width => _objects.Count > 0 ? _objects[0].Size.X * _rows.Scale.X : float.MaxValue;

    /// <summary>The largest side at which so many things fit.</summary>
    public float SideFor(int number)
    {
        var rows = RowsFor(number);
        return Math.Min(DefaultSize, Math.Min(Size.Y / rows, Size.X / MathF.Ceiling((float)number / rows)));
    }

    /// <param name="side">Of each thing; at most the one that <see cref="SideFor"/> gives.</param>
    public void Activate(int number, ColoredSprite thing, float? side = null)
    {
        var rows = RowsFor(number);
        side = Math.Min(side ?? DefaultSize, SideFor(number));
        for (var row = 0; row < rows; row++)
        {
            var count = number / rows + (row < number % rows ? 1 : 0);
            for (var i = 0; i < count; i++)
            {
                var place = side.Value * new Vector2(i - (count - 1) / 2f, (rows - 1) / 2f - row);
                _objects.Add(_rows.Add(new Image(thing.Sprite, side) { Position = place }));
                _objects[^1].PopIn(delay: _objects.Count * 0.04f);
            }
        }
    }

    private int RowsFor(int number) => Math.Min(number > 5 ? 3 : number > 3 ? 2 : 1, MaxRows);

    public void Disable()
    {
        _objects.Clear();
        _rows.DestroyChildren();
        _rows.KillTweens();
        (_rows.X, _rows.Scale) = (0, Vector2.One);
    }

    /// <summary>The first so many are eaten, all at once.</summary>
    public Routine Subtract(int subtrahend, ColoredSprite thing)
    {
        var eaten = _objects.GetRange(0, subtrahend);
        foreach (var frame in thing.AnimationSprites)
        {
            foreach (var image in eaten)
            {
                image.Picture = Art.Load(frame);
                image.PunchRotation(10, 0.3f);
            }

            yield return Wait.Seconds(SubAnimDelay);
        }
    }

    public Tween SetSize(float width) => _rows.Sequence()
        .Append(_rows.ScaleTo(Math.Min(width / Width, 1), ResizeDuration))
        .Join(_rows.MoveXTo(CountingShift, ResizeDuration));

    /// <summary>Swells one thing, while its number is said.</summary>
    public Tween Count(int index)
    {
        _objects[index].BringToFront();
        return _objects[index].ScaleTo(CountScaleFactor, CountDuration).Yoyo(legs: 2);
    }
}
