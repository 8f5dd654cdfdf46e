namespace Wordlark.Engine;

/// <summary>A layer that always fills the view, wherever the camera goes, and is measured in interface units.</summary>
public sealed class Canvas(Camera? camera = null) : Node
{
    public const float PhoneHeight = 568;
    public const float TabletHeight = 700;

    public float Height { get; set; } = Stage.Current.IsTablet ? TabletHeight : PhoneHeight;

    public override Vector2 Size => new(Height * Stage.Current.Aspect, Height);

    public override Matrix3x2 LocalMatrix
    {
        get
        {
            var view = camera ?? Stage.Current.Camera;
            var scale = 2 * view.HalfHeight / Height;
            return new(scale, 0, 0, scale, view.X, view.Y);
        }
    }
}
