using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SlideShow;

/// <summary>Browsing without being tested: topics are books in ZiZeva's library, and their words hang in a theatre.</summary>
public sealed class SlideShowScene : Scene
{
    private const float ArtHeight = 720;

    public SlideShowScene()
    {
        var (backToTopics, speak) = (new Signal(), new Signal());
        var library = Library(Canvas.Add(Hud.Back()));
        var theatre = Theatre(Canvas.Add(new Node
        {
            Stretch = Stretch.Both,
            Active = false,
            Children = [Hud.Back(backToTopics.Emit), Hud.Repeat(speak.Emit)],
        }));

        World.Add(new Canvas(Camera) { Height = ArtHeight, Children = [library, theatre] });
        var words = new WordsController();
        Add(new GameManager(words, library, theatre, backToTopics, speak), words);
    }

    private static TopicSlidesController Library(Node buttons)
    {
        // The bookcase stands on the floor between ZiZeva and the right edge, just wide enough for a whole number of
        // columns of books, and smaller where fewer than three would fit; the books scroll inside it a column at a time,
        // so that no book is ever left cut at either end.
        const float CaseLeft = 288, CaseRight = 40, Side = 50, CaseHeight = 564, CaseFoot = 36, Corner = 48;
        const float Book = 184, Spacing = 28, Column = Book + Spacing, WideForThreeToys = 900;
        var width = Stage.Current.Aspect * ArtHeight;
        var room = width - CaseLeft - CaseRight;
        var columns = Math.Max(1, (int)MathF.Round((room - 2 * Side) / Column));
        var caseWidth = columns * Column + 2 * Side;
        var shelves = new Grid { Rows = 2, Cell = new(Book, 228), Spacing = Spacing, Padding = new(Spacing / 2, 0) };
        var host = new Cast.ZiZeva(350) { Anchor = Anchor.BottomLeft, Position = new(164, 42) };
        var middleToys = Toys("middle", Anchor.Top, Anchor.Bottom, x: 0);
        middleToys.Active = caseWidth > WideForThreeToys;
        return new(shelves, host, buttons)
        {
            Stretch = Stretch.Both,
            Children =
            [
                new Image("games/slide-show/library") { Anchor = Anchor.Left, Pivot = Anchor.Left },
                new TapGround(AudioController.PlayTap),
                new Node
                {
                    Size = new(caseWidth, CaseHeight),
                    Scale = new(Math.Min(1, room / caseWidth)),
                    Anchor = Anchor.Bottom,
                    Pivot = Anchor.Bottom,
                    Position = new(CaseLeft + room / 2 - width / 2, CaseFoot),
                    Children =
                    [
                        new Image("games/slide-show/bookcase")
                        {
                            Stretch = Stretch.Both,
                            Slice = Corner,
                            Children =
                            [
                                Toys("left", Anchor.TopLeft, Anchor.BottomLeft, x: 40),
                                middleToys,
                                Toys("right", Anchor.TopRight, Anchor.BottomRight, x: -40),
                            ],
                        },
                        new Shelves(shelves, Column) { Stretch = Stretch.Both, Margin = new(Side, 22) },
                    ],
                },
                host,
            ],
        };

        // Toys stand on the bookcase's top, sunk a little into its rounded edge.
        static Image Toys(string group, Anchor anchor, Anchor pivot, float x) =>
            new($"games/slide-show/toys-{group}") { Anchor = anchor, Pivot = pivot, Position = new(x, -6) };
    }

    private static WordSlidesController Theatre(Node buttons)
    {
        // The curtains stand a little way into the wings. A card's top corners meet a curtain this far in from its edge, and
        // the cards beside the middle one hang whole in the opening between them, as large as it leaves room for, or not at all.
        // They keep a little air from the curtains, so that a card still settling is not yet fading.
        const float CurtainInWings = 40, CurtainReach = 180, Air = 20, CardHalf = 200, Gap = 24;
        const float LargestSide = 0.66f, SmallestSide = 0.55f, Wide = 410;
        var width = Stage.Current.Aspect * ArtHeight;
        var opening = width / 2 - CurtainReach + CurtainInWings;
        var sideScale = Math.Min(LargestSide, (opening - Air - CardHalf - Gap) / (2 * CardHalf));
        var showsSides = sideScale >= SmallestSide;
        var (pitch, side) = showsSides ? (CardHalf + Gap + CardHalf * sideScale, sideScale) : (Wide, LargestSide);
        // The audience stands at the front of the stage, under the cards beside the middle one, or beside the middle one
        // where those are not shown.
        var audienceX = showsSides ? Math.Clamp(width / 2 - pitch - CardHalf * side / 2, 140, 250) : 150;
        var zure = new Cast.Zure(236) { Anchor = Anchor.BottomLeft, Position = new(audienceX, 70) };
        var zuvu = new Cast.Zuvu(200) { Anchor = Anchor.BottomRight, Position = new(-audienceX, 80), FacesLeft = true };
        var strip = new WordStrip(pitch, side, opening, [zure, zuvu]) { Stretch = Stretch.Both, Y = 32 };
        strip.Add(new IdleHint { Seconds = 8 });
        return new(strip, [zure, zuvu], buttons)
        {
            Stretch = Stretch.Both,
            Active = false,
            Children =
            [
                new Backdrop("games/slide-show/stage"),
                new TapGround(AudioController.PlayTap),
                strip,
                new Image("games/slide-show/curtain") { Anchor = Anchor.TopLeft, Pivot = Anchor.TopLeft, X = -CurtainInWings },
                new Image("games/slide-show/curtain")
                {
                    Anchor = Anchor.TopRight,
                    Pivot = Anchor.TopRight,
                    FlipX = true,
                    X = CurtainInWings,
                },
                new Image("games/slide-show/valance") { Anchor = Anchor.Top, Pivot = Anchor.Top },
                new Footlights(strip) { Anchor = Anchor.Bottom, Y = 28, Spacing = -12 },
                zure,
                zuvu,
            ],
        };
    }
}
