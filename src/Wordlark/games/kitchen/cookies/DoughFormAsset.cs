namespace Wordlark.Games.Cookies;

/// <summary>
/// One cookie shape: the cutter pressed into the dough, the outline it leaves, the raw and the baked cookie, the top that
/// glaze may cover, and the English word said after "It's a".
/// </summary>
public sealed record DoughFormAsset(string Name, bool IsLetter = false)
{
    private const string Shapes = "games/cookies/shapes";

    public Picture InitialForm => Art.Load($"{Shapes}/{Name}-cutter");

    public Picture ContourFrom => Art.Load($"{Shapes}/{Name}-contour");

    public Picture RawFigure => Art.Load($"{Shapes}/{Name}-raw");

    public Picture BakedFigure => Art.Load($"{Shapes}/{Name}-baked");

    public Picture TopMask => Art.Load($"{Shapes}/{Name}-mask");

    public AudioClip? WordAudio => AudioClip.Load($"{AudioController.Words}/{Name}");

    /// <summary>Every shape of the scene, in its order.</summary>
    public static readonly IReadOnlyList<DoughFormAsset> All =
    [
        new("star"), new("heart"), new("fish"), new("moon"), new("flower"), new("tree"), new("house"), new("bell"),
        new("leaf"), new("cloud"), new("apple"), new("cat"), new("bear"), new("bunny"), new("bird"), new("snowman"),
    ];
}
