namespace Wordlark.Engine;

/// <summary>The orthographic view onto a scene's world.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Position, 2 * HalfHeight * new Vector2(Stage.Current.Aspect, 1));

    /// <summary>From the world to the pixels of a surface of that size, whose origin is at its top left.</summary>
    public Matrix3x2 Projection(Vector2 pixels)
    {
        var scale = pixels / View.Size;
        return new(scale.X, 0, 0, -scale.Y, pixels.X / 2 - Position.X * scale.X, pixels.Y / 2 + Position.Y * scale.Y);
    }

    /// <summary>The pixel of the device's view that shows a world point.</summary>
    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, Projection(Stage.Current.ViewSize));

    public Vector2 FromScreen(Vector2 pixel)
    {
        var share = pixel / Stage.Current.ViewSize;
        return View.At(new(share.X, 1 - share.Y));
    }
}
