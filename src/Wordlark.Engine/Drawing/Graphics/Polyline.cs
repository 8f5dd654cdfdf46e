using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>A line with round ends and corners through points in the node's own space. One point is a dot.</summary>
public class Polyline : Graphic
{
    private readonly Redrawn<(Polyline Line, int Points, float Width, Color Color)> _picture = new();

    public Polyline(Color color, float width) => (Color, Width) = (color, width);

    public List<Vector2> Points { get; init; } = [];

    public float Width { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Points.Count == 0)
            return;
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(Points)));
        var area = Area();
        var picture = _picture.For((this, hash.ToHashCode(), Width, Color.WithAlpha(1)), static look => look.Line.Record());
        painter.Picture(picture, area, Color.White.WithAlpha(Color.A));
    }

    private Rect Area()
    {
        var (min, max) = (Points[0], Points[0]);
        foreach (var point in Points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min, max - min).Grown(Width / 2);
    }

    private VectorPicture Record()
    {
        // Drawn at one width and scaled, so that a line in world units is as exact as one on a canvas.
        const float DrawnWidth = 16;
        var (area, scale) = (Area(), DrawnWidth / Width);
        SKPoint Place(Vector2 point) => new((point.X - area.Left) * scale, (area.Top - point.Y) * scale);

        using var line = new SKPathBuilder();
        line.MoveTo(Place(Points[0]));
        foreach (var point in Points)
            line.LineTo(Place(point));
        using var path = line.Detach();
        using var paint = Paints.Pen(Color.WithAlpha(1), DrawnWidth);
        return VectorPicture.Record(area.Size * scale, canvas => canvas.DrawPath(path, paint));
    }
}
