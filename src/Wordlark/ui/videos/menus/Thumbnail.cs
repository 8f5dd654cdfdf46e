using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// Covers a card with its video's picture. It holds the pixels only while it is near the screen, since a list can be long.
/// </summary>
public sealed class Thumbnail(Video video) : Image("ui/videos/no-picture")
{
    private readonly Picture _blank = Art.Load("ui/videos/no-picture");
    private bool _isNear;

    public Video Video => video;

    public override Vector2 Size
    {
        get
        {
            var cover = (Parent?.Size ?? Picture.Size) / Picture.Size;
            return Picture.Size * Math.Max(cover.X, cover.Y);
        }
    }

    protected override void LateUpdate()
    {
        var view = Stage.Current.Camera.View;
        if (view.Grown(view.Width / 4).Overlaps(WorldRect) == _isNear)
            return;
        _isNear = !_isNear;
        StopRoutines();
        Picture = _isNear ? ThumbnailCache.Read(video) ?? _blank : _blank;
        if (_isNear && Picture == _blank)
            Run(ThumbnailCache.DownloadSprite(video, downloaded => Picture = downloaded));
    }
}
