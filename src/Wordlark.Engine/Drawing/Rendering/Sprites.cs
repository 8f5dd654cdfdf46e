using SkiaSharp;

namespace Wordlark.Engine;

/// <summary>A picture as pixels, at one size, angle, tint and position within a pixel.</summary>
internal sealed class Sprite(Sprites.Key key, SKRectI area)
{
    public Sprites.Key Key => key;

    /// <summary>The pixels that it covers, counted from the pixel in which the picture's origin lies.</summary>
    public SKRectI Area { get; } = area;

    public long Bytes => 4L * Area.Width * Area.Height;

    /// <summary>The part of <see cref="Area"/> that the picture paints, which is where its kept pixels lie.</summary>
    public SKRectI Ink { get; set; } = area;

    public SKImage? Image { get; set; }
    public long LastUsed { get; set; }
}

/// <summary>
/// Keeps pixels for the pictures that stand still or only slide, within a budget and for as long as they are in use.
/// </summary>
internal sealed class Sprites : IDisposable
{
    public readonly record struct Key(long Stamp, Matrix3x2 Transform, SKColor Tint, bool Silhouette);

    private const int SteadyFrames = 2, IdleFrames = 120;
    private const int BudgetInViews = 6, LargestInViews = 3, SmallPerView = 8;

    // Making pixels costs about as much as drawing the vectors twice, so a frame in which many pictures come to rest at
    // once makes only some of them, and the rest are drawn directly until a later frame has room.
    private const int NewPerFrameInViews = 4;

    private const int LargePerView = 16, SmallPerViewTurned = 128;

    private readonly Dictionary<Key, Sprite> _sprites = [];
    private Dictionary<Key, int> _runs = [], _runsBefore = [];
    private long _frame, _viewBytes, _newBytes;

    public long Bytes { get; private set; }

    public void BeginFrame(SKSizeI view)
    {
        _frame++;
        _viewBytes = 4L * view.Width * view.Height;
        (_runs, _runsBefore) = (_runsBefore, _runs);
        _runs.Clear();
        _newBytes = 0;
        if (_frame % (IdleFrames / 4) == 0)
            DropUnusedSince(_frame - IdleFrames);
    }

    /// <summary>
    /// Gives a picture that has kept its look a sprite, and moves it to the nearest place that the sprite fits.
    /// </summary>
    public void Attach(ref Mark mark, Picture picture)
    {
        if (!picture.MayBeKept)
            return;
        var key =
            new Key(picture.Stamp, mark.Transform with { Translation = default }, mark.Color.WithAlpha(255), mark.Silhouette);
        var before = _runsBefore.GetValueOrDefault(key);
        var atOnce = before == 0 && IsNewAndDear(key, picture);
        var run = _runs[key] = 1 + (atOnce ? SteadyFrames : before);

        // Half pixels keep slow motion smooth; a large picture is not worth four copies.
        var area = key.Transform.PixelsOf(picture.Reach);
        var steps = 4L * area.Width * area.Height * SmallPerView < _viewBytes ? 2 : 1;
        var place = Vector2.Round(mark.Transform.Translation * steps) / steps;
        var withinPixel = place - new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));
        var exact = key with { Transform = key.Transform with { Translation = withinPixel } };

        // Pixels that are kept already cost nothing to try, and nor does a new tint of them.
        if (run <= SteadyFrames && !_sprites.ContainsKey(exact) && !_sprites.ContainsKey(PlainOf(exact)))
            return;
        // An intricate picture that waits for room costs all its outlines each frame that it waits, more than making its
        // pixels adds to this one.
        mark.Sprite = Find(exact, picture, urgent: atOnce || picture is VectorPicture { IsIntricate: true });
        mark.Place = place;
    }

    /// <summary>Whether a picture that covers these pixels is better turned and scaled as pixels than as outlines.</summary>
    public bool IsLarge(SKRectI bounds) => 4L * bounds.Width * bounds.Height * LargePerView >= _viewBytes;

    /// <summary>Whether a picture that covers these pixels is small enough that turning its pixels costs little.</summary>
    public bool IsSmall(SKRectI bounds) => 4L * bounds.Width * bounds.Height * SmallPerViewTurned <= _viewBytes;

    /// <summary>
    /// The picture upright and untinted, at least as large as shown, for a graphics card, or for the processor when it is
    /// small or large, to turn, shrink and tint.
    /// </summary>
    public Sprite? Upright(Picture picture, in Matrix3x2 shown)
    {
        var scale = Math.Max(new Vector2(shown.M11, shown.M12).Length(), new Vector2(shown.M21, shown.M22).Length());
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2) / 2);
        return Find(new Key(picture.Stamp, Matrix3x2.CreateScale(stepped), SKColors.White, false), picture, urgent: true);
    }

    /// <summary>The same picture at the same size, angle and place within a pixel, untinted.</summary>
    public Sprite? Plain(Sprite tinted, Picture picture) => Find(PlainOf(tinted.Key), picture, urgent: true);

    /// <summary>Lets go of the pixels of every picture that this frame has not shown.</summary>
    public void KeepOnlyThisFrame() => DropUnusedSince(_frame);

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private static Key PlainOf(in Key key) => key with { Tint = SKColors.White, Silhouette = false };

    /// <summary>
    /// Art that fills the view when it first appears nearly always stays, and is too dear to draw on trial; so is
    /// intricate art of any size.
    /// </summary>
    private bool IsNewAndDear(in Key key, Picture picture)
    {
        var area = key.Transform.PixelsOf(picture.Reach);
        var dear = 4L * area.Width * area.Height >= _viewBytes || picture is VectorPicture { IsIntricate: true };
        if (picture is Texture || !dear)
            return false;
        foreach (var shown in _runsBefore.Keys)
        {
            if (shown.Stamp == key.Stamp)
                return false;
        }
        return true;
    }

    /// <param name="urgent">The picture has no other way to be drawn well, so it is made whatever this frame has made.</param>
    private Sprite? Find(in Key key, Picture picture, bool urgent)
    {
        if (!_sprites.TryGetValue(key, out var sprite))
        {
            var area = key.Transform.PixelsOf(picture.Reach);
            var bytes = 4L * area.Width * area.Height;
            if (!urgent && _newBytes > 0 && NewPerFrameInViews * (_newBytes + bytes) > _viewBytes)
                return null;
            if (!MakeRoom(bytes))
                return null;
            _sprites[key] = sprite = new Sprite(key, area);
            (Bytes, _newBytes) = (Bytes + sprite.Bytes, _newBytes + sprite.Bytes);
        }
        sprite.LastUsed = _frame;
        return sprite;
    }

    private bool MakeRoom(long bytes)
    {
        bool Fits() => Bytes + bytes <= BudgetInViews * _viewBytes;
        if (bytes > LargestInViews * _viewBytes)
            return false;
        if (!Fits())
            DropUnusedSince(_frame - 1);
        return Fits();
    }

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, sprite) in _sprites)
        {
            if (sprite.LastUsed >= frame)
                continue;
            sprite.Image?.Dispose();
            Bytes -= sprite.Bytes;
            _sprites.Remove(key);
        }
    }
}
