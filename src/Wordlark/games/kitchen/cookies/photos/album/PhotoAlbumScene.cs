using Wordlark.Core;
using Wordlark.Games.Cookies;
using Wordlark.Ui;

namespace Wordlark.Games.PhotoAlbum;

/// <summary>The living room, where the album of cookie photos lies open on the table and Zure shows it.</summary>
public sealed class PhotoAlbumScene : Scene
{
    private const float Side = 24, SideRoom = 64, ZureShare = 0.62f;

    public PhotoAlbumScene()
    {
        var room = Canvas.Size;
        var zureWidth = room.Y * ZureShare * 0.6f;
        var book = new AlbumBook(new PhotoAlbumFrameBase(), new PhotoAlbumFrameBase()) { Anchor = Anchor.Bottom };
        var bookRoom = new Vector2(room.X - (2 * SideRoom), room.Y - Hud.Height - Side);

        // Zure stands beside the book where the screen is wide enough, and the book keeps to the middle.
        var zure = new Cast.Zure(room.Y * ZureShare) { Anchor = Anchor.BottomLeft, Position = new(zureWidth / 2 + Side, 20) };
        var zureFits = room.X - zureWidth - (2 * Side) >= AlbumBook.BookSize.X * Math.Min(1, bookRoom.Y / AlbumBook.BookSize.Y);
        if (zureFits)
            bookRoom.X -= zureWidth;
        zure.Active = zureFits;
        book.FitInto(bookRoom);
        book.Position = new(zureFits ? zureWidth / 2 : 0, Side / 2 + AlbumBook.BookSize.Y * book.Scale.Y / 2);

        Canvas.Add(new Backdrop("games/cookies/photos/room"), zure, book, Hud.BackFromMenu());
        Add(new PhotoAlbumController(book, zure));
    }
}
