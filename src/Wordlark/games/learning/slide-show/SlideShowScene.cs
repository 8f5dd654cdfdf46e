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
        // The bookcase stands from here to just short of the right edge, whatever the shape; the books scroll inside it.
        const float CaseLeft = 288, CaseRight = 24, Side = 44, CaseY = -42, Corner = 48, WideForThreeToys = 900;
        var caseWidth = Stage.Current.Aspect * ArtHeight - CaseLeft - CaseRight;
        var shelves = new Grid { Rows = 2, Cell = new(184, 228), Spacing = 28, Padding = new(58, 0) };
        var host = new Cast.ZiZeva(350) { Anchor = Anchor.BottomLeft, Position = new(164, 42) };
        var middleToys = Toys("middle", Anchor.Top, Anchor.Bottom, x: 0);
        middleToys.Active = caseWidth > WideForThreeToys;
        return new(shelves, host, buttons)
        {
            Stretch = Stretch.Both,
            Children =
            [
                new Image("games/slide-show/library") { Anchor = Anchor.Left, Pivot = Anchor.Left },
                new Image("games/slide-show/bookcase")
                {
                    Stretch = Stretch.Width,
                    Margin = new((CaseLeft + CaseRight) / 2, 0),
                    Position = new((CaseLeft - CaseRight) / 2, CaseY),
                    Slice = Corner,
                    Children =
                    [
                        Toys("left", Anchor.TopLeft, Anchor.BottomLeft, x: 40),
                        middleToys,
                        Toys("right", Anchor.TopRight, Anchor.BottomRight, x: -40),
                    ],
                },
                new ScrollView(Axis.Horizontal, shelves)
                {
                    Stretch = Stretch.Both,
                    Margin = new((CaseLeft + CaseRight) / 2 + Side, 100),
                    Position = new((CaseLeft - CaseRight) / 2, CaseY),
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
        var strip = new WordStrip(pitch: 410, sideScale: 0.76f) { Stretch = Stretch.Both, Y = 32 };
        strip.Add(new IdleHint { Seconds = 8 });
        var zure = new Cast.Zure(200) { Anchor = Anchor.BottomLeft, Position = new(112, 78) };
        var zuvu = new Cast.Zuvu(170) { Anchor = Anchor.BottomRight, Position = new(-116, 84), FacesLeft = true };
        return new(strip, [zure, zuvu], buttons)
        {
            Stretch = Stretch.Both,
            Active = false,
            Children =
            [
                new Backdrop("games/slide-show/stage"),
                strip,
                new Image("games/slide-show/curtain") { Anchor = Anchor.TopLeft, Pivot = Anchor.TopLeft },
                new Image("games/slide-show/curtain") { Anchor = Anchor.TopRight, Pivot = Anchor.TopRight, FlipX = true },
                new Image("games/slide-show/valance") { Anchor = Anchor.Top, Pivot = Anchor.Top },
                new Footlights(strip) { Anchor = Anchor.Bottom, Y = 28, Spacing = -12 },
                zure,
                zuvu,
            ],
        };
    }
}
