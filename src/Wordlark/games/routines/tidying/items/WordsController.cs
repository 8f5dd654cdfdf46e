using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The course words of the things in the room, found by name once the child's course is there. A thing whose word is
/// missing keeps its own picture and says nothing.
/// </summary>
public sealed class WordsController(IEnumerable<ItemAsset> things) : Component
{
    private readonly string[] _names = [.. things.Select(thing => thing.Word).Distinct()];
    private Dictionary<string, IWordPicture> _words = [];

    public Signal OnWordsLoaded { get; } = new();

    /// <summary>The word of that name; null when the course lacks it or has not been looked in yet.</summary>
    public IWordPicture? FindWord(string wordName) => _words.GetValueOrDefault(wordName);

    public void PlayWord(string wordName) => SoundController.Instance.PlayOnePhrase(FindWord(wordName)?.GetPronunciationFile);

    protected override void OnStart() => WordPushController.Instance.WhenReady(this, LoadWords);

    private void LoadWords(StudyManager study)
    {
        var found = study.GetRepo.FindWords(_names);
        foreach (var missing in _names.Except(found.Select(word => word.Name)))
            Log.Warning($"{missing} is NOT FOUND in resources");
        _words = found.ToDictionary(word => word.Name, IWordPicture (word) => new WordElement(word));
        OnWordsLoaded.Emit();
    }
}
