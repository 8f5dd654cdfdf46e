namespace Wordlark.Core;

/// <summary>
/// A sound table: the clip for each value of a game's own sound enumeration, and the ways of playing it.
/// A value without an entry is silence. It holds only names, so it may be static:
/// <c>new SoundStorage&lt;SoundType&gt; { [SoundType.Coin] = "sounds/coin" }</c>.
/// </summary>
/// <param name="folder">When given, a value without an entry (but not None) is the clip of its own name there.</param>
public sealed class SoundStorage<TSoundType>(string? folder = null) where TSoundType : struct, Enum
{
    private readonly Dictionary<TSoundType, string> _clipNames = [];

    /// <summary>Of two entries for one value, the first holds.</summary>
    public string this[TSoundType type]
    {
        init => _clipNames.TryAdd(type, value);
    }

    private static SoundController Sound => SoundController.Instance;

    public AudioClip? GetSoundByType(TSoundType type) => ClipNameOf(type) is { } name ? AudioClip.Load(name) : null;

    /// <summary>The clip that a value plays, or null for silence.</summary>
    public string? ClipNameOf(TSoundType type) =>
        _clipNames.TryGetValue(type, out var name) ? name
        : folder != null && Enum.GetName(type) is not ("None" or "none") ? $"{folder}/{type}"
        : null;

    /// <inheritdoc cref="SoundController.PlaySoundOneShot"/>
    public void Play(TSoundType type, bool isGlobal = false) => Sound.PlaySoundOneShot(GetSoundByType(type), isGlobal);

    /// <inheritdoc cref="SoundController.PlayGameBackground"/>
    public void PlayMusic(TSoundType type) => Sound.PlayGameBackground(GetSoundByType(type));

    /// <summary>Says a phrase over whatever else is being said, and returns it.</summary>
    public AudioClip? Say(TSoundType type)
    {
        var clip = GetSoundByType(type);
        Sound.PlayOnePhrase(clip);
        return clip;
    }

    /// <summary>Says a phrase, cutting off the last priority or chance phrase, and returns it.</summary>
    public AudioClip? SayNow(TSoundType type)
    {
        var clip = GetSoundByType(type);
        Sound.PlayPriorityPhrase(clip);
        return clip;
    }

    /// <inheritdoc cref="SoundController.PlayPhrasesWithChances"/>
    public AudioClip? SayOneOf(params (TSoundType Type, int Chance)[] phrases) =>
        Sound.PlayPhrasesWithChances(ClipsOf(phrases), ChancesOf(phrases));

    /// <inheritdoc cref="SoundController.PlayPriorityPhrasesWithChances"/>
    public AudioClip? SayOneOfNow(params (TSoundType Type, int Chance)[] phrases) =>
        Sound.PlayPriorityPhrasesWithChances(ClipsOf(phrases), ChancesOf(phrases));

    /// <summary>Lets a rig's clips time its lines: an event named like a value says it, as a priority phrase.</summary>
    public void SayEventsOf(Rig speaker) => speaker.Event.Listen(speaker, name =>
    {
        if (Enum.TryParse(name, out TSoundType line))
            SayNow(line);
    });

    private static int[] ChancesOf((TSoundType Type, int Chance)[] phrases) => Array.ConvertAll(phrases, phrase => phrase.Chance);

    private AudioClip?[] ClipsOf((TSoundType Type, int Chance)[] phrases) =>
        Array.ConvertAll(phrases, phrase => GetSoundByType(phrase.Type));
}
