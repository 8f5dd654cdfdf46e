using SkiaSharp;

namespace Wordlark.Engine;

public sealed partial class Painter
{
    /// <summary>A clip or a fade, which holds for all that is painted until it is disposed.</summary>
    public readonly ref struct Group
    {
        private readonly Painter? _painter;
        private readonly int _index;
        private readonly SKRectI _visibleOutside;

        internal Group(Painter painter) =>
            (_painter, _index, _visibleOutside) = (painter, painter._marks.Count, painter._visible);

        public void Dispose() => _painter?.Close(_index, _visibleOutside);
    }

    /// <summary>Fades what is painted as a whole, so that its parts do not show through each other.</summary>
    public Group Fade(float alpha) =>
        Open(new Mark { Kind = MarkKind.Layer, Color = Color.White.WithAlpha(alpha).ToSkia() }, _visible);

    public Group Clip(Shape shape, Rect area) => shape switch
    {
        RoundedShape rounded => Clip(Outline(MarkKind.ClipBox, area, rounded.Radius), area.ToSkia()),
        PolygonShape polygon => Open(Outline(MarkKind.ClipPolygon, area) with { Corners = polygon.Corners }, _visible),
        _ => Clip(Outline(MarkKind.ClipOval, area), area.ToSkia()),
    };

    /// <summary>Clips to a slice about the area's centre; the angles are degrees anticlockwise from the right.</summary>
    public Group ClipToWedge(Rect area, float start, float sweep) =>
        Clip(Outline(MarkKind.ClipWedge, area) with { Start = start, Sweep = sweep }, area.ToSkia());

    private Group Clip(Picture stencil, Rect area) => Clip(
        Outline(MarkKind.ClipPicture, area) with { Picture = stencil, Transform = Placing(stencil, area) * _toPixels },
        stencil.Reach);

    private Group Clip(Mark mark, SKRect reach) => Open(mark, IsSeen(ref mark, reach) ? mark.Bounds : default);

    private Group Open(Mark mark, SKRectI visible)
    {
        var group = new Group(this);
        _marks.Add(mark);
        _visible = visible;
        return group;
    }

    private void Close(int index, SKRectI visibleOutside)
    {
        _visible = visibleOutside;
        ref var group = ref Marks[index];
        var inside = Marks[(index + 1)..];

        // One thing alone fades by its own colour, without the cost of a layer.
        if (group.Kind == MarkKind.Layer && inside.Length == 1)
            inside[0].Color = inside[0].Color.WithAlpha((byte)(inside[0].Color.Alpha * group.Color.Alpha / 255));
        else if (!inside.IsEmpty)
        {
            (group.Length, group.Bounds) = (inside.Length, inside[0].Bounds);
            foreach (ref readonly var mark in inside)
                group.Bounds = SKRectI.Union(group.Bounds, mark.Bounds);
            return;
        }
        _marks.RemoveAt(index);
    }
}
