namespace Wordlark.Engine;

/// <summary>
/// A layer that fills the view, wherever the camera goes unless its scene says otherwise, and is measured in interface units.
/// </summary>
public sealed class Canvas(Camera? camera = null) : Node
{
    private (Vector2 Position, float HalfHeight)? _held;

    public const float PhoneHeight = 568;
    public const float TabletHeight = 700;

    public float Height { get; set; } = UsualHeight;

    /// <summary>The height of a canvas in a view of the present shape.</summary>
    public static float UsualHeight => Stage.Current.IsTablet ? TabletHeight : PhoneHeight;

    public override Vector2 Size => new(Height * Stage.Current.Aspect, Height);

    /// <summary>
    /// Set to false, it stays in the world where the camera shows it at that moment, and the camera's moves and zooms pass
    /// over it as over the world; set to true again, it comes back to fill the view.
    /// </summary>
    public bool FollowsCamera
    {
        get => _held is null;
        set => _held = value ? null : (View.Position, View.HalfHeight);
    }

    public override Matrix3x2 LocalMatrix
    {
        get
        {
            var (position, halfHeight) = _held ?? (View.Position, View.HalfHeight);
            var scale = 2 * halfHeight / Height;
            return new(scale, 0, 0, scale, position.X, position.Y);
        }
    }

    private Camera View => camera ?? Stage.Current.Camera;
}
