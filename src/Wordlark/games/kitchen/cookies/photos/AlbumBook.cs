using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The open album as both albums show it: the book, its two places on a double page, and the buttons at its lower
/// corners that turn the page. It is laid out in the book's own units and scaled to fit as a whole.
/// </summary>
public sealed class AlbumBook : Node
{
    public const int PhotosOnPage = 2;
    public static readonly Vector2 BookSize = new(880, 560);
    // The photos ride a little high on their pages, so that the buttons fit whole in the pages' lower outer corners,
    // inside the cover's edge and clear of the photos' frames.
    private const float PageX = 208, PageY = 40, ButtonDiameter = 100, PageCorner = 400, PageBottom = 227, CornerGap = 6;

    private readonly Dictionary<PhotoAlbumFrameBase, Task<TextureFile?>> _reading = [];

    public AlbumBook(PhotoAlbumFrameBase left, PhotoAlbumFrameBase right)
    {
        Size = BookSize;
        (LeftPhoto, RightPhoto) = (left, right);
        left.Position = new(-PageX, PageY);
        right.Position = new(PageX, PageY);
        Album = new PhotoAlbumAnimator(BookSize.Y);
        Content = new SwipeDetector { Size = new(800, 480), Children = [left, right] };
        PrevPageButton = new PageButton(forward: false, ButtonDiameter);
        NextPageButton = new PageButton(forward: true, ButtonDiameter);
        Add(Album, Content, Album.Leaf, PrevPageButton, NextPageButton);
        PlaceButtons(1);
    }

    public PhotoAlbumAnimator Album { get; }

    /// <summary>The double page's contents; a swipe over it turns the page too.</summary>
    public SwipeDetector Content { get; }

    public PhotoAlbumFrameBase LeftPhoto { get; }

    public PhotoAlbumFrameBase RightPhoto { get; }

    public PageButton PrevPageButton { get; }

    public PageButton NextPageButton { get; }

    /// <summary>
    /// As large as it can be in that room, but no larger than its own size. However small the book, its buttons stay a
    /// little over a ninth of the screen's height across, so that a small child still hits them; the button's round is
    /// drawn a little inside its picture, and the spare keeps the round itself clearly over a ninth.
    /// </summary>
    public void FitInto(Vector2 room)
    {
        var scale = Math.Min(1, Math.Min(room.X / BookSize.X, room.Y / BookSize.Y));
        Scale = new(scale);
        PlaceButtons(Math.Max(1, Stage.Current.Scene.Canvas.Size.Y / 9 * ButtonSpare / (ButtonDiameter * scale)));
    }

    private const float ButtonSpare = 1.2f;

    /// <summary>
    /// Shows the photos of a page's two places, or their paper corners where a place is empty. The photos come from the
    /// album's files, unless the caller keeps them. A place whose photo is still being read shows empty until it is.
    /// </summary>
    public void LoadPhotos(int page, Func<int, Task<TextureFile?>>? photoAt = null)
    {
        photoAt ??= PhotoFileManager.LoadAlbumPhoto;
        Load(LeftPhoto, photoAt(PhotosOnPage * page));
        Load(RightPhoto, photoAt((PhotosOnPage * page) + 1));
    }

    /// <summary>Whether every photo asked for has been read.</summary>
    public bool IsLoaded => _reading.Values.All(photo => photo.IsCompleted);

    /// <summary>
    /// Turns a leaf. The half that it lifts from is hidden with it; as it passes the spine the next double page is shown, its
    /// revealed half and the back of the leaf that comes down, so that no moment of the turn shows two bare pages.
    /// </summary>
    public void Turn(bool forward, Action onTurned)
    {
        var lifted = forward ? RightPhoto : LeftPhoto;
        lifted.Active = false;
        var isShown = false;
        void Show()
        {
            if (isShown)
                return;
            isShown = true;
            Album.PassesSpine.Forget(this);
            lifted.Active = true;
            onTurned();
        }

        Album.PassesSpine.Listen(this, Show);
        if (forward)
            Album.NextPageAnimation(Show);
        else
            Album.PrevPageAnimation(Show);
    }

    // Each button sits in its page's lower outer corner, as far in as its size needs.
    private void PlaceButtons(float grow)
    {
        var inset = CornerGap + (ButtonDiameter * grow / 2);
        foreach (var (button, side) in new[] { (PrevPageButton, -1), (NextPageButton, 1) })
        {
            button.Scale = new(grow);
            button.Position = new(side * (PageCorner - inset), -(PageBottom - inset));
        }
    }

    public void RefreshButtons(bool hasPrev, bool hasNext) =>
        (PrevPageButton.Active, NextPageButton.Active) = (hasPrev, hasNext);

    private void Load(PhotoAlbumFrameBase frame, Task<TextureFile?> photo)
    {
        _reading[frame] = photo;
        if (photo.IsCompleted)
            Show(frame, photo.Result);
        else
        {
            frame.RemovePhoto();
            Run(ShowWhenRead(frame, photo));
        }
    }

    // A later page, or a photo dropped on the empty place meanwhile, wins over what was being read.
    private Routine ShowWhenRead(PhotoAlbumFrameBase frame, Task<TextureFile?> photo)
    {
        yield return Wait.Until(() => photo.IsCompleted);
        if (_reading[frame] == photo && frame.IsEmpty)
            Show(frame, photo.Result);
    }

    private static void Show(PhotoAlbumFrameBase frame, TextureFile? photo)
    {
        if (photo is not null)
            frame.SetPhoto(photo.Texture, photo.FilePath);
        else
            frame.RemovePhoto();
    }
}

/// <summary>A yellow button with a turning page on it, pointing the way that the album turns.</summary>
public sealed class PageButton : MenuButtonPress
{
    public PageButton(bool forward, float diameter)
    {
        IsForward = forward;
        Size = new(diameter);
        HitPadding = 6;
        Add(
            new Image("kit/buttons/yellow", diameter),
            new Image("games/cookies/photos/things/page-turn", diameter) { FlipX = !forward, Y = diameter * 0.02f });
    }

    public bool IsForward { get; }
}
