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
        new PicnicProp($"games/simple-math/{name}", Zoom * height) { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, X = x, Y = Ground - 16 };

    /// <summary>Answers a touch with a soft thump and a wobble, without stopping what it is doing.</summary>
    public static void Nudge(Node node)
    {
        SoundManager.Nudge();
        node.PunchScale(new Vector2(0.08f, -0.08f), 0.45f, swings: 3);
    }

    /// <summary>A thing on the blanket, which gives a little when it is touched.</summary>
    private sealed class PicnicProp(string picture, float height) : Image(picture, height), IPressHandler
    {
        public void OnPointerDown(Pointer pointer) => Nudge(this);
    }
}
