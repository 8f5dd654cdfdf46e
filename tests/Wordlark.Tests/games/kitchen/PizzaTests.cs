using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Games.Pizza;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class PizzaTests : IDisposable
{
    private const string Own = "games/pizza/";

    private readonly TestApp _app = TestApp.WithNewChild();

    public void Dispose() => _app.Dispose();

    private GameController Game => _app.Scene.Descendants<GameController>()[0];

    private Pizza ToppingPizza => _app.Scene.Descendants<Pizza>().Find(pizza => !pizza.IsSaucable)!;

    [Theory]
    [InlineData(0, 6, 0, "pleased")]
    [InlineData(1, 4, 3, "burping")]
    [InlineData(2, 2, 12, "disgusted")]
    public void Every_piece_of_a_pizza_tastes_of_all_the_rubbish_on_it(int shape, int food, int rubbish, string reaction)
    {
        var player = new PizzaPlayer(_app) { Shape = shape, Food = food, Rubbish = rubbish };
        player.Enter();

        player.PlayUntil(() => Game.Pieces.Count == 4, limit: 300);
        Assert.Equal(rubbish, ToppingPizza.GetBadElements);
        Assert.All(Game.Pieces, piece => Assert.Equal(rubbish, piece.BadElements));

        player.PlayUntil(() => _app.Touchable<SwipeChecker>().Count == 0 && Game.Pieces.All(piece => piece.IsFree));
        _app.Wait(1.2);
        Assert.False(_app.IsGameOver);

        player.PlayToTheEnd();
        Assert.Equal(reaction, player.Zure!.LastReaction);
        _app.Wait(2.5);
        if (reaction != "pleased")
            Assert.Contains(Own + (reaction == "burping" ? "Burp" : "IWannaPuke"), _app.Heard);
    }

    [Fact]
    public void A_press_on_the_empty_plate_puts_nothing_on_the_pizza()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<PlateWithTopping>().Count > 0 && _app.Touchable<MenuElement>().Count > 0);
        _app.Wait(0.5);

        _app.Drag(_app.Touchable<PlateWithTopping>()[0], ToppingPizza);
        _app.Wait(0.2);

        Assert.Equal(0, ToppingPizza.Count);
        Assert.DoesNotContain(_app.Touchable<RoundButton>(), button => button.Icon == Icon.Tick);
    }

    [Fact]
    public void The_sixtieth_topping_ends_the_stage_and_the_tick_cannot_end_it_again()
    {
        var player = new PizzaPlayer(_app) { Food = Pizza.MaxObjectOnPizza + 5 };
        player.Enter();
        var ends = 0;
        player.PlayUntil(() => _app.Touchable<PlateWithTopping>().Count > 0);
        ToppingPizza.EndToppingStage.Listen(ToppingPizza, () => ends++);

        player.PlayUntil(() => ends > 0, limit: 300);
        Assert.Equal(Pizza.MaxObjectOnPizza, ToppingPizza.Count);
        Assert.Contains(Own + "ItWasGood", _app.Heard);
        ToppingPizza.NextStage();
        Assert.Equal(1, ends);

        player.PlayToTheEnd();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_spoon_dragged_out_of_the_window_stays_in_reach()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<Spoon>().Count > 0 && !_app.Touchable<Spoon>()[0].IsTweening);
        var view = _app.Stage.Camera.View;

        var spoon = _app.Touchable<Spoon>()[0];
        _app.Drag(spoon, view.Max + new Vector2(5, 5));

        Assert.True(view.Grown(-0.3f).Contains(spoon.WorldPosition));
        Assert.Contains(spoon, _app.Touchable<Spoon>());
    }

    [Fact]
    public void Only_the_first_tap_chooses_a_base()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<PizzaBase>().Count == 3);
        var bases = _app.Touchable<PizzaBase>();

        _app.Tap(bases[2]);
        _app.Tap(bases[0].WorldPosition);

        Assert.Equal(BaseType.Star, _app.Scene.Descendants<BaseMenu>()[0].Chosen!.BaseType);
    }

    [Fact]
    public void A_new_topping_cuts_off_the_word_still_to_come_from_the_last()
    {
        var player = new PizzaPlayer(_app);
        player.Enter();
        player.PlayUntil(() => _app.Touchable<MenuElement>().Count > 0);
        _app.Wait(0.5);
        var menu = _app.Touchable<MenuElement>();
        var (first, second) = (menu.Find(item => !item.Element.GetIsBad)!, menu.FindLast(item => !item.Element.GetIsBad)!);

        _app.Tap(first);
        _app.Tap(second);
        _app.Wait(4);

        Assert.DoesNotContain("audio/" + first.Element.Word.Replace(' ', '-'), _app.Heard);
        Assert.Contains("audio/" + second.Element.Word.Replace(' ', '-'), _app.Heard);
        Assert.Equal(second.Element.Word, _app.Visible<PlateWithTopping>()[0].Word);
    }

    [Fact]
    public void Every_topping_word_is_a_course_word_with_its_picture_and_voice()
    {
        var course = ShippedCourse.Read().Words().DistinctBy(word => word.name).ToDictionary(word => word.name);
        Assert.All(TopingElement.All, topping =>
        {
            Assert.True(course.TryGetValue(topping.Word, out var word), topping.Word);
            Assert.Equal(word.PicturePath(), topping.GetPlate.Name);
            Assert.True(AudioClip.Load(word.AudioPath()).Length > 0, topping.Word);
        });
        Assert.Equal(10, TopingElement.All.Count(topping => topping.GetIsBad));
    }
}
