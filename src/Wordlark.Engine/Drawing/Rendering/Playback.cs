using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>Draws a display list on a canvas: the one path by which anything reaches the screen.</summary>
/// <param name="accelerated">The canvas is a graphics card's, which turns images faster than it fills outlines.</param>
internal sealed class Playback(Sprites sprites, bool accelerated) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Paints _paints = new();
    private readonly SKRoundRect _rounded = new();
    private readonly SKPixmap _pixmap = new();

    /// <summary>How many pictures were drawn from their outlines, on the canvas or into kept pixels, since the count began.</summary>
    public int Rasterised { get; private set; }

    public void BeginCount() => Rasterised = 0;

    public void Dispose()
    {
        _paints.Dispose();
        _rounded.Dispose();
        _pixmap.Dispose();
    }

    public void Draw(SKCanvas canvas, ReadOnlySpan<Mark> marks, SKRegion? only)
    {
        for (var i = 0; i < marks.Length; i += 1 + marks[i].Length)
        {
            ref readonly var mark = ref marks[i];
            if (only?.Intersects(mark.Bounds) == false)
                continue;
            if (mark is { Kind: MarkKind.Picture, Picture: { } picture })
                DrawPicture(canvas, mark, picture);
            else if (mark.Kind == MarkKind.Box)
                DrawBox(canvas, mark);
            else
            {
                var depth = canvas.Save();
                Open(canvas, mark);
                Draw(canvas, marks.Slice(i + 1, mark.Length), only);
                if (mark is { Kind: MarkKind.ClipPicture, Picture: { } stencil })
                    CutOut(canvas, mark, stencil);
                canvas.RestoreToCount(depth);
            }
        }
    }

    private void DrawPicture(SKCanvas canvas, in Mark mark, Picture picture)
    {
        if (mark.Sprite is { } sprite)
        {
            var pixels = ImageOf(sprite, picture);
            canvas.ResetMatrix();
            var corner = mark.Place - sprite.Key.Transform.Translation + new Vector2(sprite.Ink.Left, sprite.Ink.Top);
            var fade = _paints.Effect(SKColors.White.WithAlpha(mark.Color.Alpha), silhouette: false);
            canvas.DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default, fade);
            return;
        }
        canvas.SetMatrix(mark.Transform.ToSkia());
        if (picture is VectorPicture vector && TurnsAsPixels(vector, mark)
            && sprites.Upright(picture, mark.Transform) is { } upright)
        {
            var image = ImageOf(upright, picture);
            canvas.Scale(1 / upright.Key.Transform.M11);
            canvas.DrawImage(image, upright.Ink.Left, upright.Ink.Top, Smooth, _paints.Effect(mark.Color, mark.Silhouette));
        }
        else
            Rasterise(picture, canvas, _paints.Effect(mark.Color, mark.Silhouette));
    }

    /// <summary>
    /// An intricate piece of art that scales or turns costs all its outlines every frame; its pixels at a nearby size
    /// cost a fraction, and look the same while it moves, unless a clip shows only a little of it, whose outlines are
    /// cheaper than all its pixels. So does a small one that is tinted or faded, which would need a layer of its own for
    /// that. Once it comes to rest it has a sprite of its own.
    /// </summary>
    private bool TurnsAsPixels(VectorPicture vector, in Mark mark)
    {
        if (accelerated)
            return true;
        if (sprites.IsLarge(mark.Bounds))
            return vector.IsIntricate;
        if (sprites.IsSmall(mark.Bounds))
            return vector.IsIntricate || mark.Silhouette || mark.Color != SKColors.White;
        return vector.IsIntricate && IsMostlySeen(mark, vector);
    }

    private static bool IsMostlySeen(in Mark mark, Picture picture)
    {
        var whole = mark.Transform.PixelsOf(picture.Reach);
        return 2L * mark.Bounds.Width * mark.Bounds.Height >= (long)whole.Width * whole.Height;
    }

    private SKImage ImageOf(Sprite sprite, Picture picture)
    {
        if (sprite.Image != null)
            return sprite.Image;
        // Each tint of a picture is its plain pixels, coloured: drawn once, the outlines serve every colour that follows.
        if (sprite.Key is { Tint: var tint, Silhouette: var silhouette } && (tint != SKColors.White || silhouette)
            && sprites.Plain(sprite, picture) is { } plain)
        {
            var pixels = ImageOf(plain, picture);
            using var tinted = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
            tinted.Canvas.DrawImage(pixels, 0, 0, SKSamplingOptions.Default, _paints.Effect(tint, silhouette));
            sprite.Ink = plain.Ink;
            return sprite.Image = tinted.Snapshot();
        }
        using var surface = SKSurface.Create(new SKImageInfo(sprite.Area.Width, sprite.Area.Height));
        surface.Canvas.Translate(-sprite.Area.Left, -sprite.Area.Top);
        surface.Canvas.Concat(sprite.Key.Transform.ToSkia());
        // A silhouette coloured once it is drawn is the silhouette of the drawing, without a layer to draw it in.
        if (sprite.Key.Silhouette)
        {
            Rasterise(picture, surface.Canvas, null);
            surface.Canvas.DrawPaint(_paints.Silhouette(sprite.Key.Tint));
        }
        else
            Rasterise(picture, surface.Canvas, _paints.Effect(sprite.Key.Tint, silhouette: false));
        return sprite.Image = Trimmed(sprite, surface.Snapshot());
    }

    /// <summary>
    /// A small picture keeps only the pixels that it paints, since drawing kept pixels costs each of them, clear or not:
    /// a thin bit of confetti in a square frame is a third of its square.
    /// </summary>
    private SKImage Trimmed(Sprite sprite, SKImage whole)
    {
        if (sprites.IsLarge(sprite.Area) || !whole.PeekPixels(_pixmap))
            return whole;
        var (width, height) = (_pixmap.Width, _pixmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(_pixmap.GetPixelSpan());
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            // A pixel that shows nothing is all zeros, its colour being multiplied by its opacity.
            var row = pixels.Slice(y * _pixmap.RowBytes / sizeof(uint), width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right <= left || (right - left, bottom - top) == (width, height))
            return whole;
        var ink = new SKRectI(left, top, right, bottom);
        using (whole)
        {
            sprite.Ink = SKRectI.Create(sprite.Area.Left + left, sprite.Area.Top + top, ink.Width, ink.Height);
            return whole.Subset(ink);
        }
    }

    private void Rasterise(Picture picture, SKCanvas canvas, SKPaint? effect)
    {
        if (picture is VectorPicture)
            Rasterised++;
        picture.Draw(canvas, effect);
    }

    private void DrawBox(SKCanvas canvas, in Mark mark)
    {
        canvas.SetMatrix(mark.Transform.ToSkia());
        var inset = mark.Stroke / 2;
        var radius = Math.Max(0, mark.Radius - inset);
        canvas.DrawRoundRect(SKRect.Inflate(mark.Box, -inset, -inset), radius, radius, _paints.Solid(mark.Color, mark.Stroke));
    }

    private void Open(SKCanvas canvas, in Mark mark)
    {
        if (mark.Kind is MarkKind.Layer or MarkKind.ClipPicture)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(mark.Bounds);
            canvas.SaveLayer(_paints.Effect(mark.Color, silhouette: false));
            return;
        }
        canvas.SetMatrix(mark.Transform.ToSkia());
        if (mark.Kind is MarkKind.ClipWedge or MarkKind.ClipPolygon)
        {
            using var path = PathOf(mark);
            canvas.ClipPath(path, antialias: true);
            return;
        }
        var radii = mark.Kind == MarkKind.ClipOval ? new Vector2(mark.Box.Width, mark.Box.Height) / 2 : new Vector2(mark.Radius);
        _rounded.SetRect(mark.Box, radii.X, radii.Y);
        canvas.ClipRoundRect(_rounded, antialias: radii.X > 0 || mark.Transform.M12 != 0);
    }

    private static SKPath PathOf(in Mark mark)
    {
        using var path = new SKPathBuilder();
        if (mark.Corners is { } corners)
            path.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(corners.AsSpan()));
        else
        {
            path.MoveTo(mark.Box.MidX, mark.Box.MidY);
            path.ArcTo(SKRect.Inflate(mark.Box, mark.Box.Width, mark.Box.Height), mark.Start, mark.Sweep, forceMoveTo: false);
        }
        return path.Detach();
    }

    private void CutOut(SKCanvas canvas, in Mark mark, Picture stencil)
    {
        canvas.SaveLayer(_paints.Stencil);
        canvas.SetMatrix(mark.Transform.ToSkia());
        stencil.Draw(canvas, null);
    }
}
