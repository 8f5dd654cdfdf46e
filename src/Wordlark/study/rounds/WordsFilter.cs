namespace Wordlark.Study;

/// <summary>Which words a game can play with. A new filter accepts every word.</summary>
public sealed class WordsFilter
{
    /// <summary>When set, nothing else is looked at.</summary>
    public bool lettersOnly;

    // Of the three topic tests only the first one that is set counts.
    public string? topicId;
    public string[]? onlyTopics;
    public string[]? excludeTopics;

    public bool excludeLetters;
    public bool onlyWithShadows;

    // Of the two name tests only the first one that is set counts.
    public string[]? onlyWords;
    public string[]? excludeWords;

    public bool onlyNotAnimated;

    /// <summary><see cref="PhraseGroup"/> values.</summary>
    public int[]? excludeCustomData;

    public bool Accepts(Word word) => lettersOnly ? word.isLetter : AcceptsTopic(word) && AcceptsKind(word) && AcceptsName(word);

    private bool AcceptsTopic(Word word) =>
        topicId != null ? word.topicId == topicId : onlyTopics?.Contains(word.topicId) ?? !Lists(excludeTopics, word.topicId);

    private bool AcceptsKind(Word word) =>
        !(excludeLetters && word.isLetter)
        && !(onlyWithShadows && !word.hasShadow)
        && !(onlyNotAnimated && word.animated != 0)
        && !Lists(excludeCustomData, word.customData);

    private bool AcceptsName(Word word) => onlyWords?.Contains(word.name) ?? !Lists(excludeWords, word.name);

    private static bool Lists<T>(T[]? list, T item) => list != null && Array.IndexOf(list, item) >= 0;
}
