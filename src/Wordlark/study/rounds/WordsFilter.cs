namespace Wordlark.Study;

/// <summary>Which words a game can play with. A new filter accepts every word.</summary>
public sealed class WordsFilter
{
    /// <summary>When set, nothing else is looked at.</summary>
    public bool LettersOnly;

    // Of the three topic tests only the first one that is set counts.
    public string? TopicId;
    public string[]? OnlyTopics;
    public string[]? ExcludeTopics;

    public bool ExcludeLetters;
    public bool OnlyWithShadows;

    // Of the two name tests only the first one that is set counts.
    public string[]? OnlyWords;
    public string[]? ExcludeWords;

    public bool OnlyNotAnimated;

    /// <summary><see cref="PhraseGroup"/> values.</summary>
    public int[]? ExcludeCustomData;

    public bool Accepts(Word word) => LettersOnly ? word.IsLetter : AcceptsTopic(word) && AcceptsKind(word) && AcceptsName(word);

    private bool AcceptsTopic(Word word) =>
        TopicId != null ? word.TopicId == TopicId : OnlyTopics?.Contains(word.TopicId) ?? !Lists(ExcludeTopics, word.TopicId);

    private bool AcceptsKind(Word word) =>
        !(ExcludeLetters && word.IsLetter)
        && !(OnlyWithShadows && !word.HasShadow)
        && !(OnlyNotAnimated && word.Animated != 0)
        && !Lists(ExcludeCustomData, word.CustomData);

    private bool AcceptsName(Word word) => OnlyWords?.Contains(word.Name) ?? !Lists(ExcludeWords, word.Name);

    private static bool Lists<T>(T[]? list, T item) => list != null && Array.IndexOf(list, item) >= 0;
}
