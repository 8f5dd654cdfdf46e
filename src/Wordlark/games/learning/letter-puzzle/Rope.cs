using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>The washing line, with a peg for each thing that it can carry.</summary>
public sealed class Rope : Node
{
    /// <summary>How far above the node the line runs, at its lowest.</summary>
    private const float LineHeight = 58;

    private const float Sag = 0.00007f, Reach = 640, FlagPitch = 150, ClearOfCoins = 36;

    // The pieces hang in the middle of the room that the back button and the coins leave them.
    private const float BetweenButtons = -25;

    // Things of the usual width hang this far apart, middle to middle; wider ones keep at least the least gap between them.
    private const float UsualWidth = 100, LeastGap = 24;

    private readonly List<RopeElement> _slots;
    private readonly float _span;

    public Rope(int slots, float pitch)
    {
        _slots = [.. Enumerable.Range(0, slots).Select(i => new RopeElement { Position = SlotAt((i - (slots - 1) / 2f) * pitch) })];
        _span = (slots - 1) * pitch + UsualWidth;
        Add(new Polyline(Palette.Cream, 6) { Points = [.. Enumerable.Range(-10, 21).Select(i => LineAt(i * Reach / 10))] });
        Add([.. _slots]);
    }

    public int SlotCount => _slots.Count;

    /// <summary>The least height of a thing on the line without its knobs, in the line's own space.</summary>
    public float LeastHeight { get; init; }

    /// <summary>Pegs the things side by side with even gaps between them, however wide each is.</summary>
    public void Hang(IReadOnlyList<PatternElement> elements)
    {
        foreach (var element in elements)
            element.HangScale = Math.Max(1, LeastHeight / (element.BodyHeight * RopeElement.Zoom));
        var widths = elements.Select(element => element.Size.X * element.HangScale * RopeElement.Zoom).ToList();
        var gap = Math.Max(LeastGap, (_span - widths.Sum()) / Math.Max(1, widths.Count - 1));
        var x = -(widths.Sum() + gap * (widths.Count - 1)) / 2;
        foreach (var (i, element) in elements.Index())
        {
            _slots[i].Position = SlotAt(x + widths[i] / 2);
            x += widths[i] + gap;
            _slots[i].SetPatternElement(element);
            element.Scale = Vector2.Zero;
            element.ScaleTo(element.HangScale, 0.3f).Ease(Ease.OutBack).Delay(i * 0.06f);
        }
    }

    private static Vector2 SlotAt(float x) => LineAt(x + BetweenButtons) - new Vector2(0, 16);

    public void Clear() => _slots.ForEach(slot => slot.PopOut().OnComplete(slot.Destroy));

    /// <summary>Strings the pictures along the line like bunting, to swing in the wind.</summary>
    public void Decorate(IReadOnlyList<Node> flags)
    {
        foreach (var (i, picture) in flags.Index())
        {
            var swing = i % 2 == 0 ? 4 : -4;
            picture.Y = -picture.Size.Y / 2 - 14;
            var flag = Add(new Node
            {
                Position = LineAt((i - (flags.Count - 1) / 2f) * FlagPitch - ClearOfCoins),
                Rotation = -swing,
                Children = [picture, new Image("games/letter-puzzle/peg", 52) { Y = -4 }],
            });
            flag.PopIn(delay: 0.2f + i * 0.1f);
            flag.RotateTo(swing, 1.1f).Ease(Ease.InOutSine).Yoyo();
        }
    }

    private static Vector2 LineAt(float x) => new(x, LineHeight + Sag * x * x);
}

/// <summary>One place on the rope: a peg, and what hangs from it.</summary>
public sealed class RopeElement : Node
{
    /// <summary>How much larger than its drawing a piece hangs.</summary>
    public const float Zoom = 1.28f;

    private readonly Image _peg = new("games/letter-puzzle/peg", 38) { Y = 12 };
    private PatternElement? _element;

    public RopeElement()
    {
        Scale = new(Zoom);
        Add(_peg);
    }

    public PatternElement SetPatternElement(PatternElement element)
    {
        _element?.Destroy();
        _element = Add(element);
        element.Position = element.Home;
        element.SendToBack();
        element.PickedUp.Listen(element, () =>
        {
            BringToFront();
            _peg.PunchRotation(25, 0.5f);
        });
        return element;
    }
}
