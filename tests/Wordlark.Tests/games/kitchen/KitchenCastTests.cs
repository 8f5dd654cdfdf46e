/*
 * Checks that a touch in the kitchen scenes is answered at once, by sound and by motion. One test
 * presses Zure in three scenes and compares his size before and after. The other plays a whole
 * kitchen, stops at each moment listed by StagesOf to try presses there, and then plays on to the
 * end.
 */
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
        // Any name but the first two falls to the album, so a new scene needs an arm of its own
        // here.
        Player player = scene switch
        {
            "pizza" => new PizzaPlayer(app),
            "feed the monster" => new FeedTheMonsterPlayer(app),
            _ => new PhotoAlbumPlayer(app),
        };
        player.Enter();
        app.Wait(3);
        var zure = app.Touchable<Cast.Zure>().Single();
        // Size is a value, so this keeps the one from before the press.
        var size = zure.WorldRect.Size;

        // No wait stands between the press and the two checks, so an answer that came later would
        // fail.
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
        // The conditions hold on to the app and are asked anew as play goes on.
        var (player, stages) = StagesOf(kitchen, app);
        player.Enter();
        var unanswered = new List<string>();
        // The stages must be listed in the order in which play reaches them, since PlayUntil only
        // goes forward.
        foreach (var (stage, reached) in stages)
        {
            player.PlayUntil(reached);
            unanswered.AddRange(app.UnansweredPresses(stage));
        }

        // Asserted after the last stage, so that one failure lists the silent spots of all of
        // them.
        Assert.True(unanswered.Count == 0, string.Join(Environment.NewLine, unanswered));
        // After all those presses the game must still be playable to its end.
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
}
