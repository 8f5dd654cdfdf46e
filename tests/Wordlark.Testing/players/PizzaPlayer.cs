/*
 * Plays the pizza game by looking, at every act, at what can be touched and doing the one step
 * that fits: choose a shape, roll, spread sauce, add toppings, press the oven, cut, feed. The
 * stage of the game is read from the scene; the player itself keeps only its topping counts, its
 * place in the menu and its wish for a change. Food and Rubbish set how much goes on, and the tour
 * raises them before it enters, then marks the stages as Act reaches them.
 */
using Wordlark.Games.Kitchen;
using Wordlark.Games.Pizza;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// Makes a pizza as a child would: a shape, the pin up and down, two spoonfuls, so many pieces of food and of rubbish from
/// the menu (known by their pictures), the oven, two swipes and the pieces into Zure's mouth.
/// </summary>
public sealed class PizzaPlayer(TestApp app) : Player(app)
{
    /// <summary>The pictures of the things that are not food, as a child would know them.</summary>
    public static readonly string[] RubbishPictures =
    [
        "pictures/bone", "pictures/apple-core", "pictures/banana-peel", "pictures/eggshell", "pictures/watermelon",
        "pictures/can", "pictures/paper", "pictures/plastic", "pictures/tin-can", "pictures/glass",
    ];

    /// <summary>
    /// After this many pieces, of food and rubbish together, another topping is picked from the
    /// menu.
    /// </summary>
    private const int ToppingsEach = 6;

    /// <summary>
    /// The placed counts go up with each drag onto the pizza, without a look at what landed there.
    /// The count of choices only ever rises, and its remainder picks the menu entry.
    /// </summary>
    private int _placedFood, _placedRubbish, _choices;
    private bool _wantsAnother;

    public override SceneInfo Scene => Scenes.Pizza;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>Which shape it taps: 0 round, 1 rectangle, 2 star.</summary>
    public int Shape { get; init; }

    /// <summary>
    /// A target for the number of pieces, which can be set until the toppings are done; the tour
    /// replaces it.
    /// </summary>
    public int Food { get; set; } = 6;

    public int Rubbish { get; set; }

    /// <summary>How long a drag takes.</summary>
    public double DragSeconds { get; init; } = 0.3;

    public Zure? Zure => App.Visible<Zure>().FirstOrDefault();

    /// <summary>A full pizza, fifty pieces of food and ten of rubbish, which is also the heaviest to draw.</summary>
    public override void Tour()
    {
        (Food, Rubbish) = (Pizza.MaxObjectOnPizza - 10, 10);
        Enter();
        App.Wait(2);
        App.Mark("hungry Zure");
        PlayUntil(() => App.Touchable<PizzaBase>().Count == 3);
        App.Wait(1);
        App.Mark("three shapes");
        PlayUntil(() => App.Touchable<DoughSlider>().Count > 0);
        App.Wait(1.2);
        App.Mark("the dough");
        PlayUntil(() => App.Touchable<Spoon>().Count > 0);
        App.Wait(0.5);
        App.Mark("the sauce");
        PlayUntil(() => App.Visible<PlateWithTopping>(plate => plate.Word is not null).Count > 0);
        App.Wait(0.5);
        App.Mark("a topping");
        // Sixty pieces take a drag each, besides the visits to the menu, hence a limit of its own.
        PlayUntil(() => IsTopped, limit: 300);
        App.Mark("a full pizza");
        PlayUntil(() => App.Touchable<OvenButton>().Count > 0);
        App.Wait(0.4);
        App.Mark("the oven");
        PlayUntil(() => App.Heard.Contains("sounds/sizzle"));
        App.Wait(1);
        App.Mark("baking");
        PlayUntil(() => App.Touchable<SwipeChecker>().Count == 2);
        App.Mark("ready to cut");
        PlayUntil(() => App.Touchable<SwipeChecker>().Count == 0);
        App.Wait(1.5);
        App.Mark("Zure asks");
        PlayUntil(() => App.Touchable<PizzaPiece>().Count == 3);
        App.Wait(0.5);
        App.Mark("a bite");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("all eaten");
    }

    protected override void Act()
    {
        // The branches run in the order of the game, and only the first that fits is taken. Things
        // that are still tweening are left alone until a later act, so that a drag does not start
        // from a place they are about to leave. Shape is an index into the bases, so all three
        // must be there first.
        if (App.Touchable<PizzaBase>() is { Count: 3 } bases)
            App.Tap(bases[Shape]);
        else if (App.Touchable<DoughSlider>().FirstOrDefault() is { IsDone: false } dough && !dough.Pin.IsTweening)
            Roll(dough);
        else if (App.Touchable<Spoon>().FirstOrDefault() is { } spoon && !spoon.IsTweening)
            Sauce(spoon);
        else if (App.Touchable<PlateWithTopping>().FirstOrDefault() is { } plate && !plate.IsTweening)
            Top(plate);
        else if (App.Touchable<OvenButton>().FirstOrDefault() is { Scale.X: >= 1 } button)
            App.Tap(button);
        else if (App.Touchable<SwipeChecker>().FirstOrDefault() is { } line)
            Cut(line);
        else if (App.Touchable<PizzaPiece>().FirstOrDefault(piece => !piece.IsTweening) is { } piece && IsAsking)
            App.Drag(piece, App.Scene.Descendants<Mouth>()[0], DragSeconds);
    }

    /// <summary>
    /// Both targets must be met; with Rubbish at 0 that half holds from the start.
    /// </summary>
    private bool IsTopped => _placedFood >= Food && _placedRubbish >= Rubbish;

    /// <summary>Whether Zure's mouth is in sight: the table has come down below it and stands still.</summary>
    private bool IsAsking =>
        App.Scene.Descendants<Mouth>().FirstOrDefault() is { } mouth
        && App.Scene.Descendants<Backdrop>().Find(backdrop => backdrop.Picture.Name == "games/pizza/table") is { } table
        && table.Parent is { IsTweening: false } board
        && !board.WorldRect.Contains(mouth.WorldRect.Centre);

    private static bool IsTick(RoundButton button) => button.Icon == Icon.Tick;

    private void Roll(DoughSlider dough)
    {
        // The pin goes to the edge on the far side of the dough's centre, so drags that carry it
        // there alternate between up and down without a direction to remember.
        var (pin, rect) = (dough.Pin.WorldPosition, dough.WorldRect);
        var towards = pin.Y < rect.Centre.Y ? rect.Max.Y : rect.Min.Y;
        App.Drag(pin, pin with { Y = towards }, DragSeconds);
    }

    private void Sauce(Spoon spoon)
    {
        // The spoon's first picture tells whether it is full: a full one goes to the pizza, any
        // other to the sauce.
        var isFull = spoon.Descendants<Image>()[0].Picture.Name.EndsWith("spoon-full", StringComparison.Ordinal);
        var onto = isFull ? App.Visible<Pizza>()[0] : (Node)App.Visible<Sauce>()[0];
        App.Drag(spoon, onto, DragSeconds);
    }

    private void Top(PlateWithTopping plate)
    {
        if (IsTopped)
        {
            if (App.Touchable<RoundButton>(IsTick).FirstOrDefault() is { } tick && !tick.IsTweening)
                App.Tap(tick);
            else if (App.Touchable<RoundButton>(IsTick).Count > 0)
                App.Tap(App.Touchable<RoundButton>(IsTick)[0]);
            return;
        }

        // Rubbish goes on before food. With 10 wanted, the eleventh piece is the first food, and
        // as the plate then still shows rubbish, the test below sends the player back to the menu.
        var wantsRubbish = _placedRubbish < Rubbish;
        if (PictureOn(plate) == "" || IsRubbish(PictureOn(plate)) != wantsRubbish || _wantsAnother)
        {
            // Only entries of the wanted sort count, taken in turn: with four of them, choices 0
            // to 5 pick entries 0, 1, 2, 3, 0, 1.
            var choices = App.Touchable<MenuElement>(item => IsRubbish(item.GetSprite.Name) == wantsRubbish);
            var choice = choices.Count > 0 ? choices[_choices++ % choices.Count] : null;
            if (choice is not null)
                App.Tap(choice);
            _wantsAnother = false;
            App.Wait(0.6);
            return;
        }

        var pizza = App.Visible<Pizza>()[0];
        // The disc's radius stays below 1, so a spot lies at most 0.3 of the pizza's width or
        // height from its centre, well inside the edge.
        var spot = pizza.WorldRect.Centre + pizza.WorldRect.Size * 0.3f * PointInDisc(_placedFood + _placedRubbish);
        App.Drag(plate, spot, DragSeconds);
        if (wantsRubbish)
            _placedRubbish++;
        else
            _placedFood++;

        // A new topping now and then, as a child would like.
        if ((_placedFood + _placedRubbish) % ToppingsEach == 0)
            _wantsAnother = true;
    }

    private void Cut(SwipeChecker line)
    {
        var (centre, half) = (line.WorldRect.Centre, line.WorldRect.Size.X * 0.4f);
        var along = line.Direction == DirectionType.Horizontal ? new Vector2(half, 0) : new Vector2(0, line.WorldRect.Size.Y * 0.4f);
        App.Drag(centre - along, centre + along, DragSeconds);
        App.Wait(0.4);
    }

    private static bool IsRubbish(string picture) => RubbishPictures.Contains(picture);

    private static string PictureOn(PlateWithTopping plate) =>
        plate.Descendants<Image>().Find(image => image.Picture.Name.StartsWith("pictures/", StringComparison.Ordinal))?.Picture.Name
        ?? "";

    /// <summary>Spots spread over the pizza in a sunflower's spiral, so that the toppings do not pile up.</summary>
    private static Vector2 PointInDisc(int index)
    {
        // The square root gives the spots equal shares of the area instead of crowding them in the
        // middle, and the angle is the golden angle in radians, about 137.5 degrees. Index 0 lies
        // at radius 0.09 and index 59 at 0.996; from 60 on the radii repeat while the angle runs
        // on.
        var (radius, angle) = (MathF.Sqrt((index % 60 + 0.5f) / 60), index * 2.39996f);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
