using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// A place in the cookie kitchen's album: a photo from the strip can be dropped on it while it is empty, and a tap on a
/// photo shows or hides the button that deletes it.
/// </summary>
public sealed class PhotoAlbumFrame : PhotoAlbumFrameBase, IDropHandler, IClickHandler
{
    public PhotoAlbumFrame()
    {
        RaycastTarget = true;
        DeleteButton = Add(new DeleteButton { Anchor = Anchor.TopRight, Position = new(-6, -10), Active = false });
    }

    /// <summary>Asked to keep a photo dropped here; it shows only what was kept, under the name of its new file.</summary>
    public Func<TextureFile, string?> OnDropScreenshot { get; set; } = _ => null;

    public DeleteButton DeleteButton { get; }

    public void OnDrop(Pointer pointer)
    {
        if (!IsEmpty || pointer.Dragged is not ScreenshotsMenuElement { IsOut: true } element)
            return;
        if (OnDropScreenshot(element.TextureFile) is not { } kept)
            return;
        PhotoSounds.Table.Play(PhotoSound.Tape);
        SetPhoto(element.TextureFile.Texture, kept);
        PhotoNode.PunchScale(0.08f, 0.3f);
        element.RemoveFromMenu();
    }

    public void OnClick(Pointer pointer)
    {
        if (IsEmpty)
            return;
        PhotoSounds.Table.Play(PhotoSound.Tape);
        DeleteButton.Active = !DeleteButton.Active;
        PhotoNode.PunchRotation(3, 0.3f);
    }

    public override void RemovePhoto()
    {
        base.RemovePhoto();
        DeleteButton.Active = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeleteButton.Active = false;
    }
}

/// <summary>A coral button with a bin on it, which throws a photo out of the album.</summary>
public sealed class DeleteButton : MenuButtonPress
{
    public const float Diameter = 100;

    public DeleteButton()
    {
        Size = new(Diameter);
        HitPadding = 6;
        Add(new Image("kit/buttons/coral", Diameter), new Image("games/cookies/photos/things/bin", Diameter) { Y = 2 });
    }
}
