using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// Zure's kitchen: the child picks a shape, rolls the dough, spreads the sauce, puts on toppings (not all of them food),
/// bakes the pizza, cuts it and feeds it to Zure piece by piece.
/// </summary>
public sealed class PizzaScene : Scene
{
    public const int MenuEntries = 8;

    public PizzaScene()
    {
        var height = Canvas.Size.Y;
        var zure = new Zure(height: 0.7f * height) { Anchor = Anchor.Bottom, Position = new(-230, 0.035f * height) };
        var mouth = zure.Follow("head", new Mouth { Size = new(150, 120), Y = 85, IgnoresPointer = true });
        var words = new WordsController();

        var baseMenu = new BaseMenu { Y = -20, Active = false };
        var dough = new Node { Y = -40, Active = false };
        var saucePizza = new Pizza(isSaucable: true) { Position = new(40, -30) };
        var sauce = new Sauce { Position = new(-800, -110), RunAwayTarget = new(-800, -110) };
        var spoon = new Spoon { Position = new(800, -40), RunAwayTarget = new(800, 300) };
        var sauceStage = new Node { Active = false, Children = [saucePizza, sauce, spoon] };

        var progress = Hud.Progress(360);
        progress.Active = false;
        var menu = new ToppingMenuController(MenuEntries) { Anchor = Anchor.Left, X = 130, Y = -40 };
        var toppingPizza = new Pizza(isSaucable: false) { IngredientsProgress = progress };
        var holder = new Node { Y = -30, Size = toppingPizza.Size, Active = false };
        var peel = new Image("games/pizza/kitchen-things/peel", 340) { Pivot = new(0.19f, 0.5f), Active = false };
        holder.Add(peel, toppingPizza);
        var plate = new PlateWithTopping(words) { Anchor = Anchor.Right, X = -160, Y = -70 };
        var complete = new RoundButton(Icon.Tick, Tone.Green, toppingPizza.NextStage, diameter: 96)
        {
            Anchor = Anchor.Right,
            X = -160,
            Y = -230,
            Active = false,
            BlockedAfterPress = true,
        };
        var toppingStage = new Node { Stretch = Stretch.Both, Active = false, Children = [menu, plate, complete] };

        var cutStage = new Node { Y = -30, Active = false };
        var table = new Node
        {
            Stretch = Stretch.Both,
            Y = -height,
            Children = [new Backdrop("games/pizza/table"), baseMenu, dough, sauceStage, toppingStage, cutStage, holder],
        };

        var oven = new Oven { Y = -50 };
        var ovenStage = new Node
        {
            Stretch = Stretch.Both,
            Active = false,
            Children = [new Backdrop("games/kitchen/bakery"), oven],
        };

        var ending = Hud.EndButtons();
        var hints = new Dictionary<TutorialType, Func<TutorialFinger?>>();
        var tutorial = new TutorialController(hints);
        Canvas.Add(new Backdrop("games/pizza/kitchen"), zure, table, ovenStage, progress, Hud.Back(), ending);
        var controller = Add(new GameController
        {
            Zure = zure,
            Mouth = mouth,
            Table = table,
            BaseMenu = baseMenu,
            Dough = dough,
            SauceStage = sauceStage,
            SaucePizza = saucePizza,
            Sauce = sauce,
            Spoon = spoon,
            ToppingStage = toppingStage,
            Menu = menu,
            Plate = plate,
            ToppingPizza = toppingPizza,
            Holder = holder,
            Peel = peel,
            CompleteButton = complete,
            Progress = progress,
            OvenStage = ovenStage,
            Oven = oven,
            CutStage = cutStage,
            Tutorial = tutorial,
            Ending = ending,
        });
        Add(words, tutorial);
        controller.FillHints(hints);
    }
}
