namespace Wordlark.Games.BrushYourTeeth;

/// <summary>A toothbrush, seen from the side and from above.</summary>
public sealed record ToothBrushAsset(string Name)
{
    public Picture FrontView => Art.Load($"games/teeth/brushes/{Name}");

    public Picture TopView => Art.Load($"games/teeth/brushes/{Name}-top");
}

/// <summary>A toothpaste: its tube with and without the cap, and the strip that comes out of it.</summary>
public sealed record ToothPasteAsset(string Name)
{
    public Picture ClosedTube => Art.Load($"games/teeth/pastes/{Name}");

    public Picture OpenedTube => Art.Load($"games/teeth/pastes/{Name}-open");

    public Picture Paste => Art.Load($"games/teeth/pastes/{Name}-strip");
}
