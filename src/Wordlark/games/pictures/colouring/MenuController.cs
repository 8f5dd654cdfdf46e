using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>The picture menu: a card for each picture, mixed anew at the start and by the shuffle button after them.</summary>
public sealed class MenuController : Node
{
    private const float Spacing = 22;

    private readonly Grid _paintParent = new() { Rows = 2, Spacing = Spacing, Anchor = Anchor.Centre };
    private readonly ScrollView _scrollBar;

    public MenuController(Signal<Picture> pickPictureAction, float height)
    {
        Size = new(4 * PaintElement.Side + 3 * Spacing, height);
        _scrollBar = new ScrollView(Axis.Horizontal, _paintParent) { Stretch = Stretch.Both };
        ShuffleButton = new MenuButtonPress(ShuffleAll) { Size = new(PaintElement.Side) };
        ShuffleButton.Add(
            Panel.White(PaintElement.Side * 0.72f, PaintElement.Side * 0.72f, Box.Round),
            new Image("games/colouring/shuffle", PaintElement.Side * 0.42f));
        foreach (var picture in PaintElementStorage.Pictures)
            _paintParent.Add(new PaintElement(pickPictureAction)).SetData(picture);
        _paintParent.Add(ShuffleButton);
        Add(_scrollBar);
    }

    public MenuButtonPress ShuffleButton { get; }

    public IEnumerable<PaintElement> Cards => _paintParent.Children.OfType<PaintElement>();

    protected override void OnStart() => ShuffleAll();

    /// <summary>
    /// Moves each card in turn to a random place before the last; a card may move more than once. The shuffle button
    /// then goes back to the end.
    /// </summary>
    public void ShuffleAll()
    {
        var count = _paintParent.Children.Count;
        for (var i = 0; i < count; i++)
            _paintParent.Children[i].Index = Rng.Range(0, count - 1);
        _scrollBar.ScrollTo(0);
        ShuffleButton.Index = count - 1;
    }
}
