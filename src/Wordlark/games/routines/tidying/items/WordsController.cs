using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The course words of the things in the room, found by name once the child's course is there: a second look a second
/// later, and no third. A thing whose word is missing keeps its own picture and says nothing.
/// </summary>
public sealed class WordsController(IEnumerable<ItemAsset> things) : Component
{
    private const float SecondTryDelay = 1;

    private readonly string[] _names = [.. things.Select(thing => thing.Word).Distinct()];
    private Dictionary<string, IWordPicture> _words = [];

    public Signal OnWordsLoaded { get; } = new();

    /// <summary>The word of that name; null when the course lacks it or has not been looked in yet.</summary>
    public IWordPicture? FindWord(string wordName) => _words.GetValueOrDefault(wordName);

    public void PlayWord(string wordName) => SoundController.instance.PlayOnePhrase(FindWord(wordName)?.GetPronunciationFile);

    protected override void OnStart()
    {
        if (!TryLoadWords())
            this.After(SecondTryDelay, () => TryLoadWords()).Unscaled();
    }

    private bool TryLoadWords()
    {
        if (WordPushController.instance.StudyManager?.GetRepo is not { } repo)
            return false;
        var found = repo.FindWords(_names);
        foreach (var missing in _names.Except(found.Select(word => word.name)))
            Log.Warning($"{missing} is NOT FOUND in resources");
        _words = found.ToDictionary(word => word.name, IWordPicture (word) => new WordElement(word));
        OnWordsLoaded.Emit();
        return true;
    }
}
