using System.Text.Json.Nodes;
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The album over the cookie kitchen: ten double pages and the board of this visit's photos. A photo dropped on an empty
/// place is moved into the album at once; a kept photo can be deleted. A change that the disk refuses changes nothing on
/// screen and is not reported. Whatever photo is still on the board when the scene ends is thrown away.
/// </summary>
public sealed class PhotoAlbumController : Component
{
    public const int PhotosOnPage = AlbumBook.PhotosOnPage;
    public const int PagesInAlbum = 10;
    private const float DeleteSeconds = 0.4f;

    private List<Node> _covered = [];
    private bool _isOpened;
    private float _openTimeSeconds;

    public required Node AlbumCanvas { get; init; }
    public required AlbumBook Album { get; init; }
    public required ScreenshotsMenu ScreenshotsMenu { get; init; }
    public required PhotoAlbumButton PhotoAlbumButton { get; init; }
    public required RoundButton CloseAlbumButton { get; init; }
    public required PhotoAlbumFrame LeftPhoto { get; init; }
    public required PhotoAlbumFrame RightPhoto { get; init; }

    public bool IsOpened => _isOpened;

    public int CurrentPage { get; private set; }

    public int LeftPhotoIndex => PhotosOnPage * CurrentPage;

    public int RightPhotoIndex => LeftPhotoIndex + 1;

    private PhotoAlbumFrame? EmptyPlace => LeftPhoto.IsEmpty ? LeftPhoto : RightPhoto.IsEmpty ? RightPhoto : null;

    protected override void OnStart()
    {
        PhotoAlbumButton.OnClick.Listen(this, OnOpenAlbumClick);
        CloseAlbumButton.AddListener(OnCloseAlbumClick);
        Album.PrevPageButton.AddListener(OnPrevPageClick);
        Album.NextPageButton.AddListener(OnNextPageClick);
        Album.Content.OnSwipeRight.Listen(this, OnPrevPageClick);
        Album.Content.OnSwipeLeft.Listen(this, OnNextPageClick);
        LeftPhoto.DeleteButton.AddListener(OnLeftPhotoDeleteClick);
        RightPhoto.DeleteButton.AddListener(OnRightPhotoDeleteClick);
        LeftPhoto.OnDropScreenshot = photo => Place(photo, LeftPhotoIndex);
        RightPhoto.OnDropScreenshot = photo => Place(photo, RightPhotoIndex);
        ScreenshotsMenu.EmptyPlace = () => Album.Content.IsLive ? EmptyPlace : null;
        AlbumCanvas.Active = false;
    }

    // Temporary photos outlive a crash, but not a visit.
    protected override void OnDestroy() => PhotoFileManager.DeleteAllTempPhotos();

    public void OnOpenAlbumClick()
    {
        Cover(true);
        AlbumCanvas.Active = true;
        LoadPhotos();
        RefreshButtons();
        ScreenshotsMenu.RefreshScreenshots();
        _isOpened = true;
        _openTimeSeconds = Clock.RealTime;
        AnalyticManager.Instance.SendEvent("photo_album_enter");
    }

    public void OnCloseAlbumClick()
    {
        _isOpened = false;
        AlbumCanvas.Active = false;
        Cover(false);
        PhotoAlbumButton.Reactivate();
        var minutes = (Clock.RealTime - _openTimeSeconds) / 60.0;
        AnalyticManager.Instance.SendEvent("photo_album_leave", "duration", JsonValue.Create(minutes));
    }

    public void OnPrevPageClick()
    {
        if (!_isOpened || CurrentPage <= 0 || Album.Album.IsTurning)
            return;
        Album.Turn(forward: false, () => ShowPage(Math.Max(CurrentPage - 1, 0)));
    }

    public void OnNextPageClick()
    {
        if (!_isOpened || CurrentPage >= PagesInAlbum - 1 || Album.Album.IsTurning)
            return;
        Album.Turn(forward: true, () => ShowPage(CurrentPage + 1));
    }

    public void OnLeftPhotoDeleteClick() => Delete(LeftPhoto, LeftPhotoIndex);

    public void OnRightPhotoDeleteClick() => Delete(RightPhoto, RightPhotoIndex);

    public void LoadPhotos() => Album.LoadPhotos(CurrentPage);

    public void RefreshButtons() =>
        Album.RefreshButtons(hasPrev: CurrentPage > 0, hasNext: CurrentPage < PagesInAlbum - 1);

    /// <summary>
    /// While the album is open, the rest of the scene takes no touch, so that its own hints keep away from what lies under
    /// the album.
    /// </summary>
    private void Cover(bool isCovered)
    {
        if (isCovered)
            _covered = [.. AlbumCanvas.Parent!.Parent!.Children.Where(node => node != AlbumCanvas.Parent && node.Interactable)];
        _covered.ForEach(node => node.Interactable = !isCovered);
    }

    private void ShowPage(int page)
    {
        CurrentPage = page;
        LoadPhotos();
        RefreshButtons();
    }

    private static string? Place(TextureFile photo, int place)
    {
        if (!PhotoFileManager.MoveScreenshotToAlbum(photo.FilePath, place))
            return null;
        AnalyticManager.Instance.SendEvent("cookie_photo_placed");
        return PhotoFileManager.AlbumPhotoPath(place);
    }

    private static void Delete(PhotoAlbumFrame frame, int place)
    {
        if (frame.IsEmpty || !PhotoFileManager.DeleteAlbumPhoto(place))
            return;
        PhotoSounds.Table.Play(PhotoSound.DeletePhotoFromAlbum);
        frame.DeleteButton.Active = false;
        frame.RemovePhotoAnimation(DeleteSeconds);
    }
}
