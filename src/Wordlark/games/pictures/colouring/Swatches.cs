using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>
/// The paints that a picture needs, in its order, on a panel each side of it: the first, third and fifth on the left, the
/// others on the right, and each panel made up to five with empty places. Above, the brush in the chosen colour and its name.
/// </summary>
public sealed class Swatches : Node
{
    public const int MaxPanelElementCount = 5;
    private static float Pitch => PaletteElement.Diameter + 4;

    private readonly List<PaletteElement> _elements = [];

    public Swatches(Node leftPalettePanel, Node rightPalettePanel, PaintBrush brush)
    {
        (LeftPalettePanel, RightPalettePanel, Brush) = (leftPalettePanel, rightPalettePanel, brush);
        SelectColorAction.Listen(this, OnSelectColor);
    }

    public Node LeftPalettePanel { get; }

    public Node RightPalettePanel { get; }

    public PaintBrush Brush { get; }

    public Signal<ColorType> SelectColorAction { get; } = new();

    public PaintableElementInTable? ElementInTable { get; private set; }

    public IReadOnlyList<PaletteElement> Elements => _elements;

    public void GeneratePalette(PaintableElementInTable picture)
    {
        ElementInTable = picture;
        foreach (var (i, color) in picture.Colors.Index())
            NewElement(i % 2 == 0 ? LeftPalettePanel : RightPalettePanel).SetData(ColorStorage.GetColorPerType(color));
        foreach (var panel in (Node[])[LeftPalettePanel, RightPalettePanel])
        {
            while (panel.Children.Count < MaxPanelElementCount)
                NewElement(panel);
        }

        picture.AllColorIsReadyAction.Listen(this, done => _elements.ForEach(element => element.OnAllColorIsReady(done)));
    }

    private PaletteElement NewElement(Node panel)
    {
        var element = panel.Add(new PaletteElement(SelectColorAction)
        {
            Y = ((MaxPanelElementCount - 1) / 2f - panel.Children.Count) * Pitch,
        });
        _elements.Add(element);
        return element;
    }

    private void OnSelectColor(ColorType selected)
    {
        foreach (var element in _elements)
            element.OnSelectColor(selected);
        Brush.Paint(selected);
        ElementInTable?.ShowHints(selected);
    }
}
