using Wordlark.Core;
using Wordlark.Games.Cookies;
using Wordlark.Ui;

namespace Wordlark.Games.PhotoAlbum;

/// <summary>
/// Leafs through the album without changing it. Where it ends, at the last page that holds a photo, is read when the scene
/// starts, and each place's photo when its page is first shown; both are read off the main thread, and the way on opens
/// once the end is known.
/// </summary>
public sealed class PhotoAlbumController(AlbumBook book, Cast.Zure zure) : Component
{
    private readonly Dictionary<int, Task<TextureFile?>> _photos = [];

    /// <summary>The last page that holds a photo; 0 until it is known.</summary>
    private int _pageCount;

    public int CurrentPage { get; private set; }

    protected override void OnStart()
    {
        ScreensManager.Instance.HideLoader();
        var pageCount = PhotoFileManager.GetAlbumPageCount(AlbumBook.PhotosOnPage);
        book.PrevPageButton.AddListener(OnPrevPageClick);
        book.NextPageButton.AddListener(OnNextPageClick);
        book.Content.OnSwipeRight.Listen(this, OnPrevPageClick);
        book.Content.OnSwipeLeft.Listen(this, OnNextPageClick);
        LoadPhotos();
        RefreshButtons();
        Run(Greet(pageCount));
    }

    public void OnPrevPageClick()
    {
        if (CurrentPage == 0 || book.Album.IsTurning)
            return;
        book.Turn(forward: false, () =>
        {
            CurrentPage = Math.Max(CurrentPage - 1, 0);
            LoadPhotos();
            RefreshButtons();
        });
    }

    public void OnNextPageClick()
    {
        if (CurrentPage > _pageCount - 1 || book.Album.IsTurning)
            return;
        book.Turn(forward: true, () =>
        {
            CurrentPage++;
            LoadPhotos();
            RefreshButtons();
        });
        zure.Play("point");
    }

    // The scene changes no file, so each place is read once, when it is first shown, and not again on every turn.
    public void LoadPhotos() => book.LoadPhotos(CurrentPage, place =>
        _photos.TryGetValue(place, out var kept) ? kept : _photos[place] = PhotoFileManager.LoadAlbumPhoto(place));

    public void RefreshButtons() => book.RefreshButtons(hasPrev: CurrentPage > 0, hasNext: CurrentPage <= _pageCount - 1);

    private Routine Greet(Task<int> pageCount)
    {
        yield return Wait.Until(() => pageCount.IsCompleted);
        _pageCount = pageCount.Result;
        RefreshButtons();
        yield return Wait.Seconds(0.6f);
        yield return Wait.Until(() => book.IsLoaded);
        var isEmpty = book.LeftPhoto.IsEmpty && book.RightPhoto.IsEmpty && _pageCount == 0;
        zure.Play(isEmpty ? "sorry" : "joy");
        yield return zure.Say(PhotoSounds.Table.GetSoundByType(isEmpty ? PhotoSound.NoPhotosYet : PhotoSound.LookAtOurCookies));
    }
}
