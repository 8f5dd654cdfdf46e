namespace Wordlark.Ui;

/// <summary>A white card with a round picture and a title, which leads on to another screen for parents.</summary>
public sealed class Tile : MenuButtonPress
{
    private Tile(string titleKey, Vector2 size, Action onPress) : base(onPress)
    {
        Title = Localization.Get(titleKey);
        Size = size;
        ScalePower = 0.95f;
        Add(Panel.White(size.X, size.Y, radius: 28));
    }

    public string Title { get; }

    public static Image Badge(string name, float height, float x = 0, float y = 0) =>
        new(BadgeNamed(name), height) { Position = new(x, y) };

    /// <summary>The picture at the left, and beside it the title over a line that explains it.</summary>
    public static Tile Wide(string badge, string titleKey, string noteKey, Action onPress) =>
        Wide(BadgeNamed(badge), titleKey, noteKey, onPress);

    /// <inheritdoc cref="Wide(string, string, string, Action)"/>
    public static Tile Wide(Picture badge, string titleKey, string noteKey, Action onPress)
    {
        var tile = new Tile(titleKey, new(318, 152), onPress);
        tile.Add(
            new Image(badge, 108) { X = -91 },
            new Text(tile.Title, 27) { Color = Palette.Ink, Align = Align.Left, Size = new(172, 38), Position = new(63, 32) },
            new Text(Localization.Get(noteKey), 18)
            {
                Color = Palette.Slate,
                Align = Align.Left,
                FromTop = true,
                Size = new(172, 72),
                Position = new(63, -26),
            });
        return tile;
    }

    /// <summary>The picture over the title.</summary>
    public static Tile Tall(string badge, string titleKey, Action onPress)
    {
        var tile = new Tile(titleKey, new(256, 196), onPress);
        tile.Add(Badge(badge, 120, y: 22), Labels.Body(tile.Title, 228, 36).At(0, -66));
        return tile;
    }

    private static Picture BadgeNamed(string name) => Art.Load($"ui/parents/badges/{name}");
}
