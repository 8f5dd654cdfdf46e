namespace Wordlark.Games.SimpleMath;

/// <summary>A scene between the questions, hidden until it is played: the blanket, and what is put on it.</summary>
public abstract class Picnic : Node
{
    protected Picnic() => (Stretch, Active) = (Stretch.Both, false);

    /// <summary>A tablet has the height for larger figures.</summary>
    public static float Zoom => Stage.Current.IsTablet ? 1.12f : 1;

    /// <summary>How far above the bottom of the screen things stand.</summary>
    public static float Ground => Zoom * 84;

    protected static Image Blanket() => new("games/simple-math/blanket") { Anchor = Anchor.Bottom, Y = Ground + 4 };

    protected static Image Prop(string name, float x, float height) =>
        new($"games/simple-math/{name}", Zoom * height) { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, X = x, Y = Ground - 16 };
}
