namespace Wordlark.Games.Puzzles;

/// <summary>One way to cut a square picture: the outline and the filled shape of every piece.</summary>
public sealed record PuzzlePattern(IReadOnlyList<Picture> BorderSprites, IReadOnlyList<Picture> BodySprites)
{
    private const string BodyFolderName = "Body", BorderFolderName = "Border";

    /// <summary>A folder holds two sheets as large as the picture, on which every shape lies centred on its own cell.</summary>
    public static PuzzlePattern Load(LoadDir folder)
    {
        return new(Shapes(BorderFolderName), Shapes(BodyFolderName));

        Picture[] Shapes(string kind) =>
            [.. Enumerable.Range(1, folder.ElementsCount).Select(shape => Art.Load($"{folder.FolderName}/{kind}/{shape}"))];
    }

    /// <summary>The pieces that it makes of a picture of that size.</summary>
    public IEnumerable<Cut> CutsOf(Vector2 picture) => BodySprites.Select((body, number) =>
    {
        var place = (body.Origin + body.Size / 2 - picture / 2) * new Vector2(1, -1);
        return new Cut(number, body, BorderSprites[number], Rect.Around(place, picture / MathF.Sqrt(BodySprites.Count)));
    });
}

/// <summary>A piece's shape, and its cell measured from the middle of the picture. The knobs reach beyond the cell.</summary>
public sealed record Cut(int Number, Picture Body, Picture Border, Rect Cell);

/// <summary>A folder of numbered pictures or shapes.</summary>
public sealed record LoadDir(string FolderName, int ElementsCount);
