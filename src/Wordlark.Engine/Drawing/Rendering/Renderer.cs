using System.Drawing;
using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>
/// Draws the stage on a surface, centred between black bars where their shapes differ, and only when it has changed.
/// </summary>
public abstract class Renderer : IDisposable
{
    private readonly Sprites _sprites = new();
    private readonly Damage _damage = new();
    private readonly Underlay _underlay = new();
    private readonly Painter _painter;
    private readonly Playback _playback;
    private readonly bool _accelerated;
    private SKSurface? _surface;
    private Scene? _scene;

    private protected Renderer(int width, int height, bool accelerated)
    {
        (_painter, _playback, _accelerated) = (new Painter(_sprites), new Playback(_sprites, accelerated), accelerated);
        Resize(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>What the last frame changed.</summary>
    public IReadOnlyList<Rectangle> Changed => _damage.Areas;

    /// <summary>How many pictures the last frame drew from their outlines, on the surface or into kept pixels.</summary>
    public int Rasterised => _playback.Rasterised;

    /// <summary>The memory held by pictures that are kept as pixels.</summary>
    public long CachedBytes => _sprites.Bytes + _underlay.Bytes;

    private protected SKSurface Surface => _surface ??= CreateSurface();

    /// <summary>Takes the size of the whole surface, in pixels.</summary>
    public void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        _surface?.Dispose();
        _surface = null;
        _underlay.Forget();
        Invalidate();
    }

    /// <summary>Has the next frame drawn whole, changed or not.</summary>
    public void Invalidate() => _damage.Forget();

    /// <summary>False when the frame looks like the last one, and nothing was drawn.</summary>
    public bool Draw(Stage stage)
    {
        var size = new SKSizeI(Width, Height);
        var view = ViewIn(size, stage.Aspect);
        _sprites.BeginFrame(size);
        _playback.BeginCount();
        var projection = stage.Camera.Projection(new Vector2(view.Width, view.Height));
        _painter.Record(stage.Root, projection * Matrix3x2.CreateTranslation(view.Left, view.Top), view);

        // What the last scene showed seldom comes back, and would hold its pixels until the idle limit.
        var fresh = stage.Scene != _scene;
        if (fresh)
            _sprites.KeepOnlyThisFrame();
        _scene = stage.Scene;
        _damage.Compare(_painter.Marks, size);
        if (_damage.Region.IsEmpty)
            return false;

        // A graphics card's buffers are swapped, so the last frame is not there to be patched.
        var only = _accelerated ? null : _damage.Region;
        var canvas = Surface.Canvas;
        var depth = canvas.Save();
        if (only != null)
            canvas.ClipRegion(only);
        canvas.Clear(SKColors.Black);
        canvas.ClipRect(view);
        var marks = _painter.Marks;
        var from = only is null ? 0 : _underlay.Draw(canvas, marks, only, view, _playback, fresh);
        _playback.Draw(canvas, marks[from..], only);
        canvas.RestoreToCount(depth);
        Flush();
        return true;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        _playback.Dispose();
        _sprites.Dispose();
        _damage.Dispose();
        _underlay.Dispose();
        _surface?.Dispose();
    }

    private protected abstract SKSurface CreateSurface();

    private protected virtual void Flush() { }

    private static SKRectI ViewIn(SKSizeI surface, float aspect)
    {
        var width = Math.Clamp((int)MathF.Round(surface.Height * aspect), 1, surface.Width);
        var height = Math.Clamp((int)MathF.Round(surface.Width / aspect), 1, surface.Height);
        return SKRectI.Create((surface.Width - width) / 2, (surface.Height - height) / 2, width, height);
    }
}
