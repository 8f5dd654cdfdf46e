namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// One sheet of sand: its own copy of a sand picture, rubbed clear where the finger goes. Each layer has a rank of its own,
/// the front one 0, and its brush keeps its own last point, so that a stroke never joins a point on another layer.
/// </summary>
public sealed class Layer : Painting
{
    // Texels a unit: fewer than the screen has pixels, which makes the sand quicker to lay and softens its rubbed edges.
    private const float Density = 0.75f;

    // The outer part of the brush only thins the sand, so that a rubbed hollow has a soft, round rim.
    private const float Softness = 0.45f;

    public Layer(Picture sand, Vector2 size, int rank, float brushRadius)
        : base(Texture.From(sand, (int)(size.X * Density), (int)(size.Y * Density)), size.Y)
    {
        (Size, RaycastTarget, GetLayerPlace) = (size, true, rank);
        (Brush.Color, Brush.Radius, Brush.Softness) = (Color.Clear, brushRadius * Density, Softness);
    }

    public int GetLayerPlace { get; }

    /// <summary>How much sand lies at a world point, from 0 (rubbed clear) to 1.</summary>
    public float SandAt(Vector2 world) => ColorAt(world).A;

    /// <summary>Whether the sand still hides what lies behind it there: the thin sand at a hollow's rim does not.</summary>
    public bool Hides(Vector2 world) => SandAt(world) >= 0.5f;

    /// <summary>A disc where a stroke begins, or the band from the last point when it goes on.</summary>
    public void Paint(Vector2 world, bool isBegan)
    {
        if (isBegan)
            Brush.Begin(TexelAt(world));
        else
            Brush.To(TexelAt(world));
    }
}
