using Wordlark.Core;

namespace Wordlark.Games.Cookies;

/// <summary>
/// Takes the photo when the camera clicks: the square of the photo area as it is on screen, without the camera, the album
/// button or a card still in flight. The photo is kept, and shown on a card unless one is still flying. A photo that could
/// not be written is not shown and not reported.
/// </summary>
public sealed class ScreenshotController(Node photoArea, PhotoCamera camera, PhotoCard card, Node flyAwayPoint) : Component
{
    /// <summary>In the world's units, of which the screen is ten high.</summary>
    private const float MinimumSide = 0.5f;

    private bool _isAnimationInProgress;

    /// <summary>What the photo must not show.</summary>
    public List<Node> Unseen { get; } = [camera, card];

    protected override void OnStart() => camera.OnClick.Listen(this, TakeScreenshot);

    /// <summary>
    /// The photo area's square, drawn afresh from the scene's pictures at the one size of every photo, so that a photo of a
    /// small area is as sharp as any other.
    /// </summary>
    public Texture Capture()
    {
        var area = photoArea.WorldRect;
        area = Rect.Around(area.Centre, new(area.Size.Y));
        var alphas = Unseen.ConvertAll(node => node.Alpha);
        Unseen.ForEach(node => node.Alpha = 0);
        var side = PhotoFileManager.PhotoSide;
        var photo = Snapshot.Of(Stage.Current.Scene, area, side, side);
        for (var i = 0; i < Unseen.Count; i++)
            Unseen[i].Alpha = alphas[i];
        return photo;
    }

    private void TakeScreenshot()
    {
        // An area shrunk to nothing, as when the cookie has been eaten, has nothing to show.
        if (photoArea.WorldRect.Size.Y < MinimumSide)
            return;
        var photo = Capture();
        if (PhotoFileManager.SavePhoto(photo) is null || _isAnimationInProgress)
            return;
        _isAnimationInProgress = true;
        card.AppearanceAnimation(photo, () => flyAwayPoint.WorldPosition).OnComplete(() => _isAnimationInProgress = false);
        AnalyticManager.Instance.SendEvent("cookie_photo_taken");
    }
}
