namespace Wordlark.Games.Pizza;

/// <summary>What can go on the pizza: sixteen foods, then ten things that belong in the bin.</summary>
public enum TopingType
{
    None, Cheese, Olive, Mushroom, Tomato, Onions, BellPepper, Salami, Bacon, Ham, Salmon, Shrimp, Basil, Parsley, Pineapple,
    Garlic, Chilli, Bone, AppleCore, BananaPeel, EggShell, Wattermelon, Can, Papper, Plastic, TinCan, Glass,
}

/// <summary>
/// A topping: its word in the course, which also names its picture on the plate, and its piece on the pizza before and
/// after the oven. Whether it is rubbish is its own flag.
/// </summary>
public sealed record TopingElement(TopingType TopingType, string Word, bool GetIsBad)
{
    private string Piece => Word.Replace(' ', '-');

    public Picture GetPlate => Art.Load($"pictures/{Piece}");

    public Picture OnPizza => Art.Load($"games/pizza/toppings/{Piece}");

    public Picture GetBakedState => Art.Load($"games/pizza/toppings/{Piece}-baked");

    /// <summary>All of them, in the order in which the menu is filled; the menu always opens with the eighth.</summary>
    public static readonly TopingElement[] All =
    [
        new(TopingType.Cheese, "cheese", false), new(TopingType.Olive, "olive", false),
        new(TopingType.Mushroom, "mushroom", false), new(TopingType.Tomato, "tomato", false),
        new(TopingType.Onions, "onion", false), new(TopingType.BellPepper, "bell pepper", false),
        new(TopingType.Salami, "salami", false), new(TopingType.Bacon, "bacon", false),
        new(TopingType.Ham, "ham", false), new(TopingType.Salmon, "salmon", false),
        new(TopingType.Shrimp, "shrimp", false), new(TopingType.Basil, "basil", false),
        new(TopingType.Parsley, "parsley", false), new(TopingType.Pineapple, "pineapple", false),
        new(TopingType.Garlic, "garlic", false), new(TopingType.Chilli, "chili", false),
        new(TopingType.Bone, "bone", true), new(TopingType.AppleCore, "apple core", true),
        new(TopingType.BananaPeel, "banana peel", true), new(TopingType.EggShell, "eggshell", true),
        new(TopingType.Wattermelon, "watermelon", true), new(TopingType.Can, "can", true),
        new(TopingType.Papper, "paper", true), new(TopingType.Plastic, "plastic", true),
        new(TopingType.TinCan, "tin can", true), new(TopingType.Glass, "glass", true),
    ];
}
