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
        const float BookcaseLeft = 332;
        var shelves = new Grid { Rows = 2, Cell = new(184, 228), Spacing = 28, Padding = new(58, 0) };
        var host = new Cast.ZiZeva(350) { Anchor = Anchor.BottomLeft, Position = new(164, 42) };
        return new(shelves, host, buttons)
        {
            Stretch = Stretch.Both,
            Children =
            [
                new Image("games/slide-show/library") { Anchor = Anchor.Left, Pivot = Anchor.Left },
                new ScrollView(Axis.Horizontal, shelves)
                {
                    Stretch = Stretch.Both,
                    Margin = new(BookcaseLeft / 2, 100),
                    Position = new(BookcaseLeft / 2, -42),
                },
                host,
            ],
        };
    }

    private static WordSlidesController Theatre(Node buttons)
    {
        var strip = new WordStrip(pitch: 410, sideScale: 0.76f) { Stretch = Stretch.Both, Y = 14 };
        strip.Add(new IdleHint { Seconds = 8 });
        var zure = new Cast.Zure(270) { Anchor = Anchor.BottomLeft, Position = new(104, -62) };
        var zuvu = new Cast.Zuvu(200) { Anchor = Anchor.BottomRight, Position = new(-132, -18), FacesLeft = true };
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
