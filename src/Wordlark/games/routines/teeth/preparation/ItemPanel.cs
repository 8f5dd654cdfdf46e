using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>A scrolling tray of things to choose from, which waits beyond the right edge of the screen.</summary>
public sealed class ItemPanel : Node
{
    public const float SlideSeconds = 0.4f;
    public const float Width = 290;

    public ItemPanel(IEnumerable<DraggablePanelItem> items)
    {
        (Anchor, Pivot, Stretch, Size, X) = (Anchor.Right, Anchor.Right, Stretch.Height, new(Width, 0), Width);
        var column = new Column { Spacing = 10, Padding = new(12, 14), Children = [.. items.Select(Cell)] };
        Add(
            new Box(Palette.Teal) { Stretch = Stretch.Both },
            new Tray(column) { Stretch = Stretch.Both });
    }

    /// <summary>Five cells fill the tray.</summary>
    private static Vector2 CellSize => new(266, Stage.Current.IsTablet ? 126 : 100);

    /// <summary>Where a hint begins: on the thing nearest the middle of the tray.</summary>
    public Vector2 HintStart => new(WorldPosition.X - 5, ItemNearest(WorldPosition.Y));

    public Tween SlideIn() => this.MoveXTo(0, SlideSeconds).Ease(Ease.Linear);

    public Tween SlideOut() => this.MoveXTo(Width, SlideSeconds).Ease(Ease.Linear);

    private static Box Cell(DraggablePanelItem item) => new(Palette.Cream, radius: 24) { Size = CellSize, Children = [item] };

    private float ItemNearest(float y) =>
        Descendants<DraggablePanelItem>().Select(item => item.WorldPosition.Y).OrderBy(each => Math.Abs(each - y)).First();
}

/// <summary>The tray's scrolling column: a touch between its things takes nothing, but a ring spreads where the finger is,
/// with a soft bump, whether or not it goes on to scroll.</summary>
public sealed class Tray(Node column) : ScrollView(Axis.Vertical, column), IPressHandler
{
    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.WallTap);
    }
}
