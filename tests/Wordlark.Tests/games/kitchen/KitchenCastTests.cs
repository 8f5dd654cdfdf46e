using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Games.Pizza;

namespace Wordlark.Tests.Games;

public sealed class KitchenCastTests
{
    [Theory]
    [InlineData("pizza")]
    [InlineData("feed the monster")]
    [InlineData("album")]
    public void Zure_answers_a_touch_at_once_with_a_wobble_and_a_bounce(string scene)
    {
        using var app = TestApp.WithNewChild();
        Player player = scene switch
        {
            "pizza" => new PizzaPlayer(app),
            "feed the monster" => new FeedTheMonsterPlayer(app),
            _ => new PhotoAlbumPlayer(app),
        };
        player.Enter();
        app.Wait(3);
        var zure = app.Touchable<Cast.Zure>().Single();
        var size = zure.WorldRect.Size;

        app.Press(app.SpotOn(zure)!.Value);

        Assert.Equal("sounds/bounce", app.Heard.Last());
        Assert.NotEqual(size, zure.WorldRect.Size);
        app.Release();
    }

    [Theory]
    [InlineData("pizza")]
    [InlineData("cookies")]
    [InlineData("feed the monster")]
    public void Every_touch_in_a_kitchen_is_answered_at_once_by_motion_and_a_sound(string kitchen)
    {
        using var app = TestApp.WithNewChild();
        var (player, stages) = StagesOf(kitchen, app);
        player.Enter();
        var unanswered = new List<string>();
        foreach (var (stage, reached) in stages)
        {
            player.PlayUntil(reached);
            unanswered.AddRange(UnansweredPresses(app, stage));
        }

        Assert.True(unanswered.Count == 0, string.Join(Environment.NewLine, unanswered));
        player.PlayToTheEnd();
    }

    /// <summary>A kitchen's player, and the moments of its play at which the touches are tried.</summary>
    private static (Player, (string, Func<bool>)[]) StagesOf(string kitchen, TestApp app) => kitchen switch
    {
        "pizza" => (new PizzaPlayer(app),
        [
            ("the shapes", () => app.Touchable<PizzaBase>().Count == 3),
            ("the sauce", () => app.Touchable<Spoon>().Count > 0),
            ("the toppings", () => app.Visible<PlateWithTopping>(plate => plate.Word is not null).Count > 0),
            ("the oven", () => app.Touchable<OvenButton>().Count > 0),
            ("the cut", () => app.Touchable<SwipeChecker>().Count == 2),
            ("the meal", () => app.Touchable<PizzaPiece>().Exists(piece => piece.IsFree)),
        ]),
        "cookies" => (new CookiesPlayer(app),
        [
            ("the dough", () => app.Touchable<DoughSlider>().Count > 0),
            ("the cutters", () => app.Touchable<Wordlark.Games.Cookies.FormationFormsItem>().Count > 0),
            ("the oven", () => app.Touchable<OvenButton>().Count > 0),
            ("the decoration", () => app.Touchable<Wordlark.Games.Cookies.UIToolbarMainPanelElement>().Count > 0),
            ("the treat", () => app.Touchable<Wordlark.Games.Cookies.FinalCookie>().Count > 0),
        ]),
        _ => (new FeedTheMonsterPlayer(app),
        [
            ("the first food", () => app.Touchable<Wordlark.Games.FeedTheMonster.Food>().Count > 0),
            ("the coins", () => app.Touchable<Wordlark.Games.FeedTheMonster.PlateCoin>().Count > 0),
        ]),
    };

    /// <summary>
    /// Taps a grid of points over the view below the top band, one after another, and names what was tapped where the tap
    /// brought by its last frame no new sound, or neither moved what was tapped nor set something new in motion.
    /// </summary>
    private static List<string> UnansweredPresses(TestApp app, string stage)
    {
        const int Columns = 6, Rows = 3;
        var view = app.Stage.Camera.View;
        var missed = new List<string>();
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var point = view.At(new((column + 0.5f) / Columns, 0.8f * (row + 0.5f) / Rows));
                var pressed = app.Stage.Input.TopHit(point);
                var chain = new List<Node>();
                for (var node = pressed; node is not null; node = node.Parent)
                    chain.Add(node);
                var (heard, there, places) = (app.Heard.Count(), app.Scene.Descendants<Node>().ToHashSet(), chain.ConvertAll(node => node.WorldRect));
                app.Tap(point);
                var sounds = app.Heard.Count() > heard;
                var moves = app.Scene.Descendants<Node>().Exists(node => !there.Contains(node) && node.IsTweening) ||
                    chain.Where((node, i) => node.WorldRect != places[i]).Any();
                app.Wait(0.5);
                if (!sounds || !moves)
                    missed.Add($"{stage}: {pressed?.GetType().Name ?? "nothing"} at ({column}, {row}){(sounds ? "" : " silent")}{(moves ? "" : " still")}");
            }
        }

        return missed;
    }
}
