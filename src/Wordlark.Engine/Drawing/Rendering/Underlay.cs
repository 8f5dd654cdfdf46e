using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>
/// Keeps the pixels of all that lies under something that covers the whole view, such as the fade between two scenes,
/// for as long as it stays as it is. Each frame of the fade then copies them and draws only the cover, instead of drawing
/// everything beneath it again.
/// </summary>
internal sealed class Underlay : IDisposable
{
    // Drawing all that lies beneath into pixels of its own is worth it only when most of the view is redrawn anyway.
    private const int WorthInViews = 2;

    private SKImage? _image;
    private int _kept, _keptLength, _before;

    public long Bytes => _image is null ? 0 : 4L * _image.Width * _image.Height;

    /// <summary>
    /// Draws what lies under the frontmost cover from kept pixels, and says where the marks to be drawn after it begin: 0
    /// when there is no cover, or what lies under it is not yet known to stand still.
    /// </summary>
    /// <param name="fresh">The scene has just changed: what it shows first is what the fade into it lies over.</param>
    public int Draw(SKCanvas canvas, ReadOnlySpan<Mark> marks, SKRegion damaged, SKRectI view, Playback playback,
        bool fresh)
    {
        var cover = CoverOf(marks, view);
        if (cover == 0)
            return Uncovered(canvas, marks);
        if (Hides(marks[cover], view))
        {
            Forget();
            return cover;
        }
        if (LookOf(marks[..cover]) is not { } under)
        {
            Forget();
            return 0;
        }

        var steady = under == _before || fresh;
        _before = under;
        if (_image is null || under != _kept)
        {
            if (!steady || !IsMostOf(damaged, view))
                return 0;
            Keep(marks[..cover], view, playback);
            (_kept, _keptLength) = (under, cover);
        }
        canvas.ResetMatrix();
        canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default);
        return cover;
    }

    public void Forget()
    {
        _image?.Dispose();
        (_image, _kept, _keptLength, _before) = (null, 0, 0, 0);
    }

    public void Dispose() => Forget();

    /// <summary>
    /// Once the cover has gone, what lay under it may still lie at the back, alone or beneath what has come in front as the
    /// cover went, and is drawn from the kept pixels for as long as it stays as it is. Where a cover comes next, what will
    /// lie under it is all there is now.
    /// </summary>
    private int Uncovered(SKCanvas canvas, ReadOnlySpan<Mark> marks)
    {
        var all = LookOf(marks);
        if (_image is null || _keptLength > marks.Length || LookOf(marks[.._keptLength]) != _kept)
        {
            Forget();
            _before = all ?? 0;
            return 0;
        }
        _before = all ?? 0;
        canvas.ResetMatrix();
        canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default);
        return _keptLength;
    }

    /// <summary>The index of the frontmost of the outermost marks that covers the whole view; 0 if none does.</summary>
    private static int CoverOf(ReadOnlySpan<Mark> marks, SKRectI view)
    {
        var cover = 0;
        for (var i = 0; i < marks.Length; i += 1 + marks[i].Length)
        {
            if (marks[i].Bounds.Contains(view))
                cover = i;
        }
        return cover;
    }

    /// <summary>What the marks show, whether drawn from kept pixels or not; null when one of them may change unseen.</summary>
    private static int? LookOf(ReadOnlySpan<Mark> marks)
    {
        var look = new HashCode();
        foreach (ref readonly var mark in marks)
        {
            if (mark.Picture is { MayBeKept: false })
                return null;
            look.Add(mark.Look(asDrawn: false));
            look.Add(mark.Bounds);
            look.Add(mark.Length);
        }
        return look.ToHashCode();
    }

    /// <summary>
    /// Whether the cover is a picture without a hole, such as a video's frame, laid straight and unfaded over every pixel of
    /// the view, so that nothing beneath it shows and nothing beneath need be kept or drawn.
    /// </summary>
    private static bool Hides(in Mark cover, SKRectI view)
    {
        if (cover is not { Kind: MarkKind.Picture, Picture: Texture { IsOpaque: true } texture, Silhouette: false }
            || cover.Color != SKColors.White || cover.Transform.M12 != 0 || cover.Transform.M21 != 0)
            return false;
        var corners = (Vector2.Transform(Vector2.Zero, cover.Transform), Vector2.Transform(texture.Size, cover.Transform));
        var drawn = new SKRect(
            Math.Min(corners.Item1.X, corners.Item2.X), Math.Min(corners.Item1.Y, corners.Item2.Y),
            Math.Max(corners.Item1.X, corners.Item2.X), Math.Max(corners.Item1.Y, corners.Item2.Y));
        return drawn.Contains(view);
    }

    private static bool IsMostOf(SKRegion damaged, SKRectI view)
    {
        var bounds = SKRectI.Intersect(damaged.Bounds, view);
        return WorthInViews * (long)bounds.Width * bounds.Height >= (long)view.Width * view.Height;
    }

    /// <summary>Draws the marks into pixels of their own, laid out as on the surface.</summary>
    private void Keep(ReadOnlySpan<Mark> marks, SKRectI view, Playback playback)
    {
        _image?.Dispose();
        var info = new SKImageInfo(view.Right, view.Bottom, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.ClipRect(view);
        playback.Draw(surface.Canvas, marks, only: null);
        _image = surface.Snapshot();
    }
}
