namespace Wordlark.Films;

/// <summary>Every film, by the name of its row in the list of films, and how it is to be shot.</summary>
internal static class Repertoire
{
    public const string Intro = "intro";

    public static IReadOnlyDictionary<string, Func<Film>> Scripts { get; } = new Dictionary<string, Func<Film>>
    {
        [Intro] = () => new Intro(),
        ["ducks"] = () => new Ducks(),
        ["rainbow"] = () => new Rainbow(),
        ["farm"] = () => new Farm(),
        ["picnic"] = () => new Picnic(),
        ["train"] = () => new Train(),
        ["balloons"] = () => new Balloons(),
        ["moon"] = () => new Moon(),
        ["boat"] = () => new Boat(),
        ["kite"] = () => new Kite(),
        ["seed"] = () => new Seed(),
    };

    /// <summary>
    /// The most pixels high at which it is shown, so that it is never enlarged. The intro covers the whole start screen, which
    /// on the widest windows is taller than the player ever shows a film.
    /// </summary>
    public static int HeightOf(string name) => name == Intro ? 900 : 720;

    /// <summary>How much detail the encoder may give up: the intro is short and the first thing seen, and keeps more.</summary>
    public static int LossOf(string name) => name == Intro ? 40 : 46;
}
