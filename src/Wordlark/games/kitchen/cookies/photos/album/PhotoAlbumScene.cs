using Wordlark.Core;
using Wordlark.Games.Cookies;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.PhotoAlbum;

/// <summary>The living room, where the album of cookie photos lies open on the table and Zure shows it.</summary>
public sealed class PhotoAlbumScene : Scene
{
    private const float Side = 24, BookBottom = 56, SideRoom = 64, ZureShare = 0.62f, NarrowZureShare = 0.46f, WidthShare = 0.6f;

    // How far right of his middle Zure's pointing paw reaches, as a share of his height.
    private const float PawReach = 0.44f;

    // The book's cover, in the book's units: how wide it is and how far its lower edge stands above the book's bottom. The
    // table is as high as its picture, reaches a little past the cover at each side, and shows a little of its top above
    // the cover's lower edge; its ends, legs and all, keep their shape as its middle stretches.
    private const float CoverWidth = 860, CoverAboveBottom = 22, TableHeight = 60, TableOverhang = 20, TableUnderCover = 4;
    private const float TableCorner = 30;

    public PhotoAlbumScene()
    {
        var room = Canvas.Size;
        var book = new AlbumBook(new PhotoAlbumFrameBase(), new PhotoAlbumFrameBase()) { Anchor = Anchor.Bottom };
        var bookRoom = new Vector2(room.X - (2 * SideRoom), room.Y - Hud.Height - (Side / 2) - BookBottom);

        // Zure stands beside the book, and the book keeps to the rest of the room, clear of his pointing paw. Where the
        // screen is too narrow for the book at its full height beside him, he is smaller and the book gives up some of its
        // size.
        static float BookLeft(float zureHeight) => Side + (zureHeight * WidthShare / 2) + (zureHeight * PawReach) + (Side / 2);
        var bookWidth = AlbumBook.BookSize.X * Math.Min(1, bookRoom.Y / AlbumBook.BookSize.Y);
        var share = room.X - BookLeft(ZureShare * room.Y) - Side >= bookWidth ? ZureShare : NarrowZureShare;
        var zureWidth = room.Y * share * WidthShare;
        var zure = new Host(room.Y * share) { Anchor = Anchor.BottomLeft, Position = new(zureWidth / 2 + Side, 20) };
        var bookLeft = BookLeft(room.Y * share);
        bookRoom.X = Math.Min(bookRoom.X, room.X - bookLeft - Side);
        book.FitInto(bookRoom);
        var x = Math.Max(zureWidth / 2, bookLeft + (AlbumBook.BookSize.X * book.Scale.X / 2) - (room.X / 2));

        // Where the width sets the book's size (a squarer screen), the height it leaves spare is shared above and below,
        // so that the book and its table stand in the middle of the room rather than low under a band of bare wall.
        var bookHeight = AlbumBook.BookSize.Y * book.Scale.Y;
        var bookBottom = BookBottom + (Math.Max(0, bookRoom.Y - bookHeight) / 2);
        book.Position = new(x, bookBottom + (bookHeight / 2));

        // The album lies on a low table, whose top shows under the cover's lower edge and whose legs stand on the floor.
        var coverBottom = bookBottom + (CoverAboveBottom * book.Scale.Y);
        var table = new Image("games/cookies/photos/table")
        {
            Anchor = Anchor.Bottom,
            Pivot = Anchor.Bottom,
            Size = new((CoverWidth * book.Scale.X) + (2 * TableOverhang), TableHeight),
            Slice = TableCorner,
            Position = new(x, coverBottom + TableUnderCover - TableHeight),
            IgnoresPointer = true,
        };

        Canvas.Add(new Backdrop("games/cookies/photos/room"), new Surface(), zure, table, book, Hud.BackFromMenu());
        Add(new PhotoAlbumController(book, zure));
    }
}

/// <summary>Zure beside his album, who answers a touch.</summary>
public sealed class Host(float height) : Cast.Zure(height), IPressHandler
{
    public void OnPointerDown(Pointer pointer) => Nudge.Wobble(this);
}
