namespace Wordlark.Dev;

/// <summary>How a typed name picks the things that a command works on.</summary>
internal static class Choice
{
    public static Argument<string?> Argument(string description) =>
        new("SCENE") { Description = description, Arity = ArgumentArity.ZeroOrOne };

    /// <summary>Everything for no name; else what is called so, or failing that all that has it in its name.</summary>
    public static List<T> Of<T>(IEnumerable<T> things, Func<T, string> nameOf, string? typed)
    {
        var all = things.ToList();
        var matching = all.FindAll(thing => nameOf(thing).Contains(typed ?? "", StringComparison.OrdinalIgnoreCase));
        var exact = matching.FindAll(thing => nameOf(thing).Length == typed?.Length);
        return exact.Count > 0 ? exact
            : matching.Count > 0 ? matching
            : throw new LaunchException($"Nothing is called '{typed}'. There are: {string.Join(", ", all.Select(nameOf))}.");
    }

    /// <summary>One of each class of that kind in the workbench, so that adding one takes no more than its file.</summary>
    public static IEnumerable<T> Every<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && type.GetConstructor([]) is not null)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
