using Wordlark.Games.Cookies;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// The hands for the camera and the album of the cookie kitchen: snaps a photo, opens the album, pulls photos from the
/// board onto empty places, turns pages, deletes, and closes it again. Whatever player plays a scene with them uses these.
/// </summary>
public sealed class Photographer(TestApp app)
{
    public PhotoCamera? Camera => app.Touchable<PhotoCamera>().FirstOrDefault();

    public PhotoAlbumButton? AlbumButton => app.Touchable<PhotoAlbumButton>().FirstOrDefault();

    public bool IsAlbumOpen => app.Visible<ScreenshotsMenu>().Count > 0;

    public bool IsCardFlying => app.Visible<PhotoCard>().Count > 0;

    /// <summary>The photos on the board that a finger can take.</summary>
    public List<ScreenshotsMenuElement> Board => app.Touchable<ScreenshotsMenuElement>();

    /// <summary>The places of the open page, from the left.</summary>
    public List<PhotoAlbumFrame> Places => [.. app.Visible<PhotoAlbumFrame>().OrderBy(frame => frame.WorldPosition.X)];

    public PageButton? PageButton(bool forward) => app.Touchable<PageButton>(button => button.IsForward == forward).FirstOrDefault();

    /// <summary>Presses the camera, and waits for the card to have flown, when it flies.</summary>
    public void Snap(bool waitForCard = true)
    {
        app.Tap(Camera ?? throw new InvalidOperationException("No camera to press."));
        app.Wait(PhotoCamera.ShutterDelay + 0.1);
        if (waitForCard)
            app.WaitUntil(() => !IsCardFlying, 5);
    }

    public void OpenAlbum()
    {
        app.Tap(AlbumButton ?? throw new InvalidOperationException("No album to open."));
        app.WaitUntil(() => IsAlbumOpen, 3);
        app.Wait(0.3);
    }

    public void CloseAlbum()
    {
        app.Tap(Icon.Close);
        app.WaitUntil(() => !IsAlbumOpen, 3);
    }

    /// <summary>Pulls a photo off the board to the left, onto a place.</summary>
    public void Place(ScreenshotsMenuElement photo, PhotoAlbumFrame place)
    {
        app.Drag(photo, place, seconds: 0.5);
        app.Wait(0.4);
    }

    /// <summary>Fills the empty places of the open page from the top of the board, and says how many it filled.</summary>
    public int FillPage()
    {
        var filled = 0;
        foreach (var place in Places.Where(place => place.IsEmpty).ToList())
        {
            if (Board.FirstOrDefault() is not { } photo)
                break;
            Place(photo, place);
            filled++;
        }

        return filled;
    }

    /// <summary>Places every photo of the board, on this page and the pages after it while there are any.</summary>
    public void PlaceAll()
    {
        for (var tries = 0; Board.Count > 0 && tries < 40; tries++)
        {
            if (FillPage() > 0)
                continue;
            if (PageButton(forward: true) is null)
                return;
            TurnPage(forward: true);
        }
    }

    public void TurnPage(bool forward)
    {
        app.Tap(PageButton(forward) ?? throw new InvalidOperationException("No page to turn to."));
        app.Wait(1);
    }

    public void Delete(PhotoAlbumFrame place)
    {
        app.Tap(place);
        app.Wait(0.3);
        app.Tap(place.DeleteButton);
        app.Wait(0.6);
    }
}
