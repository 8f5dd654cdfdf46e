namespace Wordlark.Games.Cookies;

/// <summary>A new photo in its white border: it comes up large in the middle, settles with a tilt, and flies off.</summary>
public sealed class PhotoCard : Node
{
    private readonly Polaroid _image = new(width: 280);

    public PhotoCard()
    {
        Size = _image.Size;
        IgnoresPointer = true;
        Active = false;
        Add(_image);
    }

    /// <summary>Shows the photo and sends it to a point in the world, 1.9 s in all.</summary>
    public Sequence AppearanceAnimation(Texture screenshot, Func<Vector2> flyAwayPoint) => this.Sequence()
        .Call(() =>
        {
            _image.Photo = screenshot;
            (Active, Position, Rotation, Scale, Alpha) = (true, Vector2.Zero, 0, new(1.5f), 0);
        })
        .Append(this.ScaleTo(1, 1))
        .Join(this.RotateTo(5, 1))
        .Join(this.FadeTo(1, 1))
        .Interval(0.4f)
        .Append(this.TweenFrom(() => WorldPosition, 0.5f, (start, t) => WorldPosition = Vector2.Lerp(start, flyAwayPoint(), t)))
        .Join(this.RotateTo(170, 0.5f))
        .Join(this.ScaleTo(0, 0.5f))
        .Join(this.FadeTo(0.1f, 0.5f))
        .Call(() => Active = false);
}
