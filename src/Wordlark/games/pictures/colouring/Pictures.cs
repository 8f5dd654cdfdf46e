namespace Wordlark.Games.Coloring;

public enum PicturesType { None, Elephant1, Elephant2, Rabbit, Shark, Unicorn, Witch }

/// <summary>A picture to colour: its pieces and lines are the sheet of that name in the game's folder.</summary>
public sealed record Picture(PicturesType Type, string Sheet)
{
    public string Folder => $"games/colouring/{Sheet}";
}

/// <summary>The pictures that the menu offers.</summary>
public static class PaintElementStorage
{
    public static readonly IReadOnlyList<Picture> Pictures =
    [
        new(PicturesType.Elephant1, "elephant1"),
        new(PicturesType.Elephant2, "elephant2"),
        new(PicturesType.Rabbit, "rabbit"),
        new(PicturesType.Shark, "shark"),
        new(PicturesType.Unicorn, "unicorn"),
        new(PicturesType.Witch, "witch"),
    ];
}
