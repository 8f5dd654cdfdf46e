namespace Wordlark.Engine;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMethod { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>Shows a picture. It starts at the picture's own size, or at that shape and a given height.</summary>
public class Image : Graphic
{
    private readonly Redrawn<(Picture Picture, float Corner, Vector2 Size)> _sliced = new();

    public Image(Picture? picture = null, float? height = null)
    {
        Picture = picture ?? Picture.None;
        Size = height is { } wanted && Picture.Size.Y > 0 ? Picture.Size * (wanted / Picture.Size.Y) : Picture.Size;
    }

    public Image(string art, float? height = null) : this(Art.Load(art), height) { }

    /// <summary>Changing it keeps the node's size.</summary>
    public Picture Picture { get; set; }

    /// <summary>Whether the picture fits inside the rectangle in its own shape, or is stretched over it.</summary>
    public bool KeepAspect { get; set; } = true;

    /// <summary>Whether all that the picture covers is painted in the one colour.</summary>
    public bool Silhouette { get; set; }

    public bool FlipX { get; set; }

    /// <summary>How much of it shows, from 0 to 1. Round fills start at the top.</summary>
    public float Fill { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>
    /// When set, the picture covers the rectangle: its corners of this side keep their size, and the rest stretches.
    /// </summary>
    public float Slice { get; set; }

    /// <summary>Where the picture lies in the node's own space.</summary>
    public Rect PictureRect
    {
        get
        {
            if (!KeepAspect || Slice > 0 || Picture == Picture.None)
                return Rect;
            var room = Size / Picture.Size;
            return Rect.Around(Rect.Centre, Picture.Size * Math.Min(room.X, room.Y));
        }
    }

    protected internal override void Paint(Painter painter)
    {
        if (Fill <= 0)
            return;
        var area = PictureRect;
        var picture = Slice > 0
            ? _sliced.For((Picture, Slice, Size), static look => VectorPicture.NineSlice(look.Picture, look.Corner, look.Size))
            : Picture;
        using var part = Fill < 1 ? FilledPart(painter, area) : default;
        painter.Picture(picture, Rect.Around(area.Centre, area.Size * new Vector2(FlipX ? -1 : 1, 1)), Color, Silhouette);
    }

    private Painter.Group FilledPart(Painter painter, Rect area)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
            return painter.ClipToWedge(area, 90, Fill * (FillMethod == FillMethod.Clockwise ? -360 : 360));
        var size =
            area.Size * (FillMethod is FillMethod.FromLeft or FillMethod.FromRight ? new Vector2(Fill, 1) : new Vector2(1, Fill));
        var corner = FillMethod is FillMethod.FromLeft or FillMethod.FromBottom ? area.Min : area.Max - size;
        return painter.Clip(Shape.Rectangle, new Rect(corner, size));
    }
}
