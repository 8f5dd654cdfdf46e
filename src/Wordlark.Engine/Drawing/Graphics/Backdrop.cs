namespace Wordlark.Engine;

/// <summary>
/// A picture that covers its parent without stretching; in the world, it covers the camera's view.
/// What does not fit is cut evenly from the sides, and from the top.
/// </summary>
public sealed class Backdrop : Image
{
    public Backdrop(string art) : base(art) { }

    public override Vector2 Size
    {
        get
        {
            if (Picture == Picture.None)
                return Room;
            var cover = Room / Picture.Size;
            return Picture.Size * Math.Max(cover.X, cover.Y);
        }
    }

    public override Matrix3x2 LocalMatrix => Matrix3x2.CreateTranslation(0, (Size.Y - Room.Y) / 2) * base.LocalMatrix;

    private Vector2 Room => Parent is { Size.Y: > 0 } ? Parent.Size : Stage.Current.Camera.View.Size;
}
