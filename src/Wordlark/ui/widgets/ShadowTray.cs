namespace Wordlark.Ui;

/// <summary>A white tray of the pictures that are to be earned, each a shadow until the game gives it its colours.</summary>
public class ShadowTray : Node
{
    private const float Pitch = 82, Diameter = 72;

    public ShadowTray(IReadOnlyList<Picture> pictures, float darkness)
    {
        Size = new(pictures.Count * Pitch + 12, Diameter + 16);
        Add(Panel.White(Size.X, Size.Y, Box.Round));
        Items = [.. pictures.Select(picture => new Image(picture, 54) { Color = Color.Black.WithAlpha(darkness) })];
        foreach (var (i, item) in Items.Index())
        {
            var x = (i - (Items.Count - 1) / 2f) * Pitch;
            Add(new Box(Palette.Sky.WithAlpha(0.25f), Box.Round) { Size = new(Diameter), X = x, Children = [item] });
        }
    }

    public IReadOnlyList<Image> Items { get; }
}
