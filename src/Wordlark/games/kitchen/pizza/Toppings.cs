namespace Wordlark.Games.Pizza;

/// <summary>What can go on the pizza: sixteen foods, then ten things that belong in the bin.</summary>
public enum ToppingType
{
    None, Cheese, Olive, Mushroom, Tomato, Onions, BellPepper, Salami, Bacon, Ham, Salmon, Shrimp, Basil, Parsley, Pineapple,
    Garlic, Chilli, Bone, AppleCore, BananaPeel, EggShell, Watermelon, Can, Paper, Plastic, TinCan, Glass,
}

/// <summary>
/// A topping: its word in the course, which also names its picture on the plate, and its piece on the pizza before and
/// after the oven. Whether it is rubbish is its own flag.
/// </summary>
public sealed record ToppingElement(ToppingType ToppingType, string Word, bool GetIsBad)
{
    private string Piece => Word.Replace(' ', '-');

    public Picture GetPlate => Art.Load($"pictures/{Piece}");

    public Picture OnPizza => Art.Load($"games/pizza/toppings/{Piece}");

    public Picture GetBakedState => Art.Load($"games/pizza/toppings/{Piece}-baked");

    /// <summary>All of them, in the order in which the menu is filled; the menu always opens with the eighth.</summary>
    public static readonly ToppingElement[] All =
    [
        new(ToppingType.Cheese, "cheese", false), new(ToppingType.Olive, "olive", false),
        new(ToppingType.Mushroom, "mushroom", false), new(ToppingType.Tomato, "tomato", false),
        new(ToppingType.Onions, "onion", false), new(ToppingType.BellPepper, "bell pepper", false),
        new(ToppingType.Salami, "salami", false), new(ToppingType.Bacon, "bacon", false),
        new(ToppingType.Ham, "ham", false), new(ToppingType.Salmon, "salmon", false),
        new(ToppingType.Shrimp, "shrimp", false), new(ToppingType.Basil, "basil", false),
        new(ToppingType.Parsley, "parsley", false), new(ToppingType.Pineapple, "pineapple", false),
        new(ToppingType.Garlic, "garlic", false), new(ToppingType.Chilli, "chili", false),
        new(ToppingType.Bone, "bone", true), new(ToppingType.AppleCore, "apple core", true),
        new(ToppingType.BananaPeel, "banana peel", true), new(ToppingType.EggShell, "eggshell", true),
        new(ToppingType.Watermelon, "watermelon", true), new(ToppingType.Can, "can", true),
        new(ToppingType.Paper, "paper", true), new(ToppingType.Plastic, "plastic", true),
        new(ToppingType.TinCan, "tin can", true), new(ToppingType.Glass, "glass", true),
    ];
}
