namespace Wordlark.Games.Cookies;

/// <summary>The closed album beside the cookie, which swells gently to be opened, and opens the album over the scene.</summary>
public sealed class PhotoAlbumButton : Node, IPressHandler
{
    private bool _isActive;

    public PhotoAlbumButton(float height)
    {
        var picture = new Image("games/cookies/photos/things/album-closed", height);
        Size = picture.Size;
        HitPadding = 6;
        Add(picture);
    }

    public Signal OnClick { get; } = new();

    protected override void OnStart() => Reactivate();

    public void Reactivate()
    {
        _isActive = true;
        this.KillTweens();
        Scale = Vector2.One;
        this.ScaleTo(1.1f, 0.6f).Ease(Ease.Linear).Yoyo();
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (!_isActive)
            return;
        _isActive = false;
        this.KillTweens();
        PhotoSounds.Table.Play(PhotoSound.ButtonClick);
        this.ScaleTo(0.9f, 0.2f).Ease(Ease.Linear).Yoyo(2).OnComplete(OnClick.Emit);
    }
}
