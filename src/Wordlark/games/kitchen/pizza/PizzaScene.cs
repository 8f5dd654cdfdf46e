using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// Zure's kitchen: the child picks a shape, rolls the dough, spreads the sauce, puts on toppings (not all of them food),
/// bakes the pizza, cuts it and feeds it to Zure piece by piece.
/// </summary>
public sealed class PizzaScene : Scene
{
    public const int MenuEntries = 8;

    // The cloth's height, as a share of the view's, and the height of the square of it that the pizza is topped on, which
    // leaves the menu and the plate room on the bare table beside it at every shape.
    private const float ClothShare = 590f / 720, MatHeight = 340;

    // How far the end buttons come down from the top edge, against the striped wall.
    private const float EndButtonsDrop = 12;

    // How far a piece of furniture keeps from the side edges, on the kitchen's wall; one that has no such room at this shape is left out.
    private const float FurnitureMargin = 16;

    public PizzaScene()
    {
        var height = Canvas.Size.Y;
        var zure = new Zure(height: 0.7f * height) { Anchor = Anchor.Bottom, Position = new(-230, 0.035f * height) };
        var mouth = zure.Follow("head", new Mouth { Size = new(150, 120), Y = 85, IgnoresPointer = true });
        var words = new WordsController();

        var baseMenu = new BaseMenu { Y = -20, Active = false };
        var dough = new DoughStage { Y = -40, Active = false };
        var saucePizza = new Pizza(isSaucable: true) { Position = new(40, -30) };
        var sauce = new Sauce { Position = new(-800, -110), RunAwayTarget = new(-800, -110) };
        var spoon = new Spoon { Position = new(800, -40), RunAwayTarget = new(800, 300) };
        var sauceStage = new SauceStage
        {
            Active = false,
            Pizza = saucePizza,
            Sauce = sauce,
            Spoon = spoon,
            Children = [saucePizza, sauce, spoon],
        };

        var progress = Hud.Progress(360);
        progress.Active = false;
        // The menu and the plate stand either side of the square of cloth, as close to it as the narrowest shape allows.
        var menu = new ToppingMenuController(MenuEntries) { X = -315, Y = -50 };
        var toppingPizza = new Pizza(isSaucable: false) { IngredientsProgress = progress };
        var peel = new Peel(toppingPizza) { Y = -30, Active = false };
        var plate = new PlateWithTopping(words) { X = 322, Y = -70 };
        var complete = new RoundButton(Icon.Tick, Tone.Green, toppingPizza.NextStage, diameter: 96)
        {
            X = 322,
            Y = -205,
            Active = false,
            BlockedAfterPress = true,
        };
        // The cloth lies in the middle of the table, as tall as the table's art has room for at every shape.
        var cloth = new Image("games/pizza/cloth", ClothShare * height) { IgnoresPointer = true };
        var mat = new Image("games/pizza/mat", MatHeight) { Y = -30, IgnoresPointer = true };
        var toppingStage = new ToppingStage
        {
            Stretch = Stretch.Both,
            Active = false,
            Menu = menu,
            Plate = plate,
            Peel = peel,
            CompleteButton = complete,
            Progress = progress,
            Cloth = cloth,
            Mat = mat,
            Children = [mat, menu, plate, complete],
        };

        var cutStage = new CutStage { Y = -30, Active = false, Zure = zure };
        var table = new Node
        {
            Stretch = Stretch.Both,
            Y = -height,
            Children =
            [
                new Backdrop("games/pizza/table"), new Surface(), cloth, baseMenu, dough, sauceStage, toppingStage, cutStage, peel,
            ],
        };

        var oven = new Oven { Y = -50 };
        var ovenStage = new OvenStage
        {
            Stretch = Stretch.Both,
            Active = false,
            Oven = oven,
            Children = [new Backdrop("games/kitchen/bakery"), new Surface(), oven],
        };

        var ending = Hud.EndButtons();
        ending.Y -= EndButtonsDrop;
        Canvas.Add(new Backdrop("games/pizza/kitchen"), new Surface());
        Canvas.Add(Furniture(Canvas.Size));
        Canvas.Add(zure, table, ovenStage, progress, Hud.Back(), ending);
        var meal = new Meal { Zure = zure, Mouth = mouth, Table = table, Cloth = cloth, Board = cutStage };
        Add(words, meal, new GameController
        {
            Zure = zure,
            Table = table,
            BaseMenu = baseMenu,
            DoughStage = dough,
            SauceStage = sauceStage,
            ToppingStage = toppingStage,
            OvenStage = ovenStage,
            CutStage = cutStage,
            Meal = meal,
            Ending = ending,
        });
    }

    /// <summary>
    /// The kitchen's furniture, clear of Zure wherever he stands and of the end buttons: right of him a stool and a cupboard
    /// with a bowl of fruit under the window, and, where the room is wide enough, a plant hanging from the ceiling, a dresser
    /// by the right wall and a plant on the floor at the left. Each keeps its place on the kitchen's wall, which is drawn 720
    /// high whatever the shape, and is left out where it would not show whole; a touch on any makes it wobble.
    /// </summary>
    private static Prop[] Furniture(Vector2 canvas)
    {
        var wall = canvas.Y / 720;
        Prop Piece(string art, float height, Anchor side, float x, float y) =>
            Thing(art, wall * height, side, wall * new Vector2(x, y));

        // The bowl stands on the cupboard's worktop, left of the canisters.
        var counter = Piece("games/pizza/furniture/counter", 250, Anchor.Bottom, 300, 160);
        counter.Add(Piece("games/pizza/furniture/fruit-bowl", 86, Anchor.Centre, -70, 100));
        Prop[] all =
        [
            Piece("games/pizza/furniture/floor-plant", 250, Anchor.Bottom, -680, 110),
            Piece("games/pizza/furniture/stool", 140, Anchor.Bottom, 60, 70),
            counter,
            Piece("games/pizza/furniture/hanging-plant", 260, Anchor.Top, 530, 0),
            Piece("games/pizza/furniture/dresser", 410, Anchor.Bottom, 680, 160),
        ];
        foreach (var piece in all)
            piece.Active = Math.Abs(piece.X) + (piece.Size.X / 2) <= (canvas.X / 2) - (wall * FurnitureMargin);
        return all;
    }

    private static Prop Thing(string art, float height, Anchor side, Vector2 position)
    {
        var thing = new Prop { Anchor = side, Pivot = side, Position = position };
        thing.Size = thing.Add(new Image(art, height)).Size;
        return thing;
    }
}
