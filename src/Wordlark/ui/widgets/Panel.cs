namespace Wordlark.Ui;

/// <summary>A rounded slab with a darker lower edge, which things are laid on. Cream unless said otherwise.</summary>
public class Panel : Node
{
    private const float Thickness = 6;

    public Panel() : this(Palette.Cream, Palette.Sand, radius: 34) { }

    public Panel(Color face, Color edge, float radius)
    {
        Add(new Box(edge, radius) { Stretch = Stretch.Both, Y = -Thickness });
        Face = Add(new Box(face, radius) { Stretch = Stretch.Both });
    }

    public Box Face { get; }

    /// <summary>A white card or tray that casts a soft shadow on the scene.</summary>
    public static Panel White(float width, float height, float radius = 24) =>
        new(Color.White, Palette.Shadow, radius) { Size = new(width, height) };
}
