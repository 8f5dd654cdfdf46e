/*
 * Finds the recording for a written sign in two steps, from text such as "7" or "+" to a name, and
 * from the name to the course's word. The words are filled in once the course is ready, and until
 * then each lookup gives null.
 */
using System.Globalization;
using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.SimpleMath;

/// <summary>Says numbers and signs with the course's own words. One that the course lacks is silent.</summary>
public sealed class WordsController : Component
{
    private static readonly string[] Numerals =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    /// <summary>
    /// Static fields are set in the order they are written, so Numerals has to stay above this one.
    /// Its indexes become the keys "0" to "10".
    /// </summary>
    private static readonly Dictionary<string, string> VoiceNames =
        new(Numerals.Select((name, number) => KeyValuePair.Create(TextOf(number), name)))
        {
            ["+"] = "plus",
            ["-"] = "minus",
            ["="] = "equals",
        };

    private Dictionary<string, WordElement> _words = [];

    public static string TextOf(int number) => number.ToString(CultureInfo.InvariantCulture);

    public AudioClip? GetWordAudio(string text) =>
        VoiceNames.TryGetValue(text, out var name) ? _words.GetValueOrDefault(name)?.GetPronunciationFile : null;

    public void PlayVoice(string text) => SoundController.Instance.PlayPriorityPhrase(GetWordAudio(text));

    /// <summary>
    /// Names become keys, so a name found twice would make ToDictionary throw.
    /// </summary>
    protected override void OnStart() => WordPushController.Instance.WhenReady(this, study =>
        _words = study.GetRepo.FindWords(VoiceNames.Values).ToDictionary(word => word.Name, word => new WordElement(word)));
}
