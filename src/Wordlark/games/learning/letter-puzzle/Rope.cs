using Wordlark.Ui;

namespace Wordlark.Games.LetterPuzzle;

/// <summary>The washing line, with a peg for each thing that it can carry.</summary>
public sealed class Rope : Node
{
    /// <summary>How far above the node the line runs, at its lowest.</summary>
    private const float LineHeight = 58;

    private const float Sag = 0.00007f, Reach = 640, ClearOfBackButton = 30;

    private readonly List<RopeElement> _slots;

    public Rope(int slots, float pitch)
    {
        _slots = [.. Enumerable.Range(0, slots).Select(i => new RopeElement { Position = SlotAt(i - (slots - 1) / 2f) })];
        Add(new Polyline(Palette.Cream, 6) { Points = [.. Enumerable.Range(-10, 21).Select(i => LineAt(i * Reach / 10))] });
        Add([.. _slots]);

        Vector2 SlotAt(float fromMiddle) => LineAt(fromMiddle * pitch + ClearOfBackButton) - new Vector2(0, 16);
    }

    public int SlotCount => _slots.Count;

    public void Hang(IReadOnlyList<PatternElement> elements)
    {
        foreach (var (i, element) in elements.Index())
            _slots[i].SetPatternElement(element).PopIn(delay: i * 0.06f);
    }

    public void Clear() => _slots.ForEach(slot => slot.PopOut().OnComplete(slot.Destroy));

    private static Vector2 LineAt(float x) => new(x, LineHeight + Sag * x * x);
}

/// <summary>One place on the rope: a peg, and what hangs from it.</summary>
public sealed class RopeElement : Node
{
    private readonly Image _peg = new("games/letter-puzzle/peg", 44) { Y = 15 };
    private PatternElement? _element;

    public RopeElement() => Add(_peg);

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
