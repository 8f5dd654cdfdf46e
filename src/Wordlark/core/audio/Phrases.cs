namespace Wordlark.Core;

/// <summary>The praise and encouragement that each voice has, for games that need no lines of their own for it.</summary>
public sealed class Phrases
{
    public static readonly Phrases Narrator = new("narrator");
    public static readonly Phrases ZiZeva = new("zizeva");
    public static readonly Phrases Zure = new("zure");
    public static readonly Phrases Zuvu = new("zuvu");

    private const int PraiseCount = 8;
    private const int RetryCount = 4;
    private readonly string _voice;

    private Phrases(string voice) => _voice = voice;

    /// <summary>Praises a right answer, that many times in a hundred. A chance phrase: null when nothing was said.</summary>
    public AudioClip? Praise(int percent = 100) => SayOneOf("praise", PraiseCount, percent);

    /// <summary>Encourages after a mistake, that many times in a hundred. A chance phrase: null when nothing was said.</summary>
    public AudioClip? Retry(int percent = 100) => SayOneOf("retry", RetryCount, percent);

    private AudioClip? SayOneOf(string kind, int count, int percent)
    {
        var clip = AudioClip.Load($"voices/{_voice}/{kind}-{Rng.Range(0, count) + 1}");
        return SoundController.Instance.PlayPhrasesWithChances([clip, null], [percent, 100 - percent]);
    }
}
