namespace Wordlark.Games.Spinner;

public enum Animal
{
    None, Bear, Cat, Cow, Alligator, Deer, Dog, Duck, Elephant, Fish, Goat, Hippo, Horse, Llama, Pig, Raccoon, Tiger, Zebra,
}

public enum BodyPart { None, Body, Head, Tail }

/// <summary>
/// One animal of the spinner: its three parts, whole, its name and its own sound. Every head, body and tail meets its
/// neighbour at one shared seam, so any three of them join into one creature on the wheels.
/// </summary>
public sealed record SpinnerAnimal(Animal Type, string Name, bool IsA, string NameClip)
{
    public Picture Part(BodyPart part) => Art.Load($"games/spinner/animals/{Name}/{part.ToString().ToLowerInvariant()}");

    public Picture Whole => Art.Load($"games/spinner/animals/{Name}/whole");

    /// <summary>The animal's own sound: a moo, a roar, a quack.</summary>
    public string VoiceClip => $"games/spinner/{Name}-call";
}

/// <summary>Every animal of the spinner, and a draw of some of them.</summary>
public static class AnimalStorage
{
    /// <summary>Animals whose names the course has not spoken are voiced by the game itself.</summary>
    private static readonly HashSet<Animal> OwnNames =
        [Animal.Alligator, Animal.Deer, Animal.Duck, Animal.Fish, Animal.Llama, Animal.Raccoon];

    private static readonly SpinnerAnimal[] AllAnimals =
    [
        .. Enum.GetValues<Animal>().Where(type => type != Animal.None).Select(type =>
        {
            var name = type.ToString().ToLowerInvariant();
            return new SpinnerAnimal(
                type, name, IsA: type is not (Animal.Alligator or Animal.Elephant),
                OwnNames.Contains(type) ? $"games/spinner/{name}" : $"audio/{name}");
        }),
    ];

    public static IReadOnlyList<SpinnerAnimal> GetAllAnimals() => AllAnimals;

    /// <summary>So many distinct animals, drawn evenly without putting any back.</summary>
    public static List<SpinnerAnimal> GetSomeAnimals(int count, IEnumerable<SpinnerAnimal>? from = null)
    {
        var pool = (from ?? AllAnimals).ToList();
        var drawn = new List<SpinnerAnimal>();
        while (drawn.Count < count && pool.Count > 0)
        {
            var i = Rng.Range(0, pool.Count);
            drawn.Add(pool[i]);
            pool.RemoveAt(i);
        }

        return drawn;
    }
}
