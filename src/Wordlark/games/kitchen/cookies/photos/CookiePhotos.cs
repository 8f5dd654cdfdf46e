using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The camera and the album of the cookie kitchen, for a scene that has a square photo area: the camera and the closed
/// album stand beside the area, the card flies from the middle of the screen into the album, and the album opens over
/// everything. Add it to the scene's canvas last, so that what it opens lies in front.
/// </summary>
public sealed class CookiePhotos : Node
{
    private const float Gap = 16, ButtonGap = 14, BottomGap = 48;

    public CookiePhotos(Node photoArea, float buttonHeight)
    {
        Stretch = Stretch.Both;
        Camera = new PhotoCamera(buttonHeight * 1.15f);
        AlbumButton = new PhotoAlbumButton(buttonHeight);
        Buttons = new Column { Spacing = ButtonGap, Children = [Camera, AlbumButton] };
        var card = new PhotoCard();
        var left = new PhotoAlbumFrame();
        var right = new PhotoAlbumFrame();
        var book = new AlbumBook(left, right);
        var menu = new ScreenshotsMenu { Anchor = Anchor.Right, Pivot = Anchor.Right, X = -Gap };
        var close = new RoundButton(Icon.Close, Tone.Coral);
        Overlay = new Node
        {
            Stretch = Stretch.Both,
            Children =
            [
                // The album opens on a clear worktop, so that no tray of the scene peeks out around it.
                new Backdrop("games/cookies/worktop"),
                new Box(Palette.Dusk) { Stretch = Stretch.Both },
                new Surface(),
                book,
                menu,
                Hud.TopRight(close),
            ],
        };
        Add(card, Overlay);

        // Below the top band, with a wider gap above the bottom edge than at the sides; the board is as tall as a whole
        // number of photos, so that none shows cut at its end.
        var room = Stage.Current.Scene.Canvas.Size;
        var (height, middle) = (room.Y - Hud.Height - BottomGap, (BottomGap - Hud.Height) / 2);
        menu.Size = new(ScreenshotsMenu.Width, ScreenshotsMenu.HeightFor(height));
        menu.Y = middle;
        var bookRoom = new Vector2(room.X - ScreenshotsMenu.Width - (3 * Gap), height);
        book.FitInto(bookRoom);
        book.Position = new(-(room.X / 2) + Gap + (bookRoom.X / 2), middle);

        Screenshots = new ScreenshotController(photoArea, Camera, card, AlbumButton) { Unseen = { AlbumButton } };
        Album = new PhotoAlbumController
        {
            AlbumCanvas = Overlay,
            Album = book,
            ScreenshotsMenu = menu,
            PhotoAlbumButton = AlbumButton,
            CloseAlbumButton = close,
            LeftPhoto = left,
            RightPhoto = right,
        };
        Add(Screenshots, Album);
    }

    public PhotoCamera Camera { get; }

    public PhotoAlbumButton AlbumButton { get; }

    /// <summary>The camera over the closed album, for the scene to place beside its photo area.</summary>
    public Column Buttons { get; }

    public Node Overlay { get; }

    public ScreenshotController Screenshots { get; }

    public PhotoAlbumController Album { get; }
}
