namespace Wordlark.Study;

/// <summary>Hands out words of the whole course, met or not, and records nothing.</summary>
public sealed class SimpleRound(Repo repo)
{
    /// <summary>Up to <paramref name="size"/> words in course order from a random start, wrapping round.</summary>
    public List<Word> Next(int size, WordsFilter? filter)
    {
        var all = repo.GetParagraphs().Words().ToList();
        var start = Rng.Range(0, all.Count);
        return [.. all.Skip(start).Concat(all.Take(start)).Where(word => Repo.IsWordAcceptable(word, filter)).Take(size)];
    }
}
