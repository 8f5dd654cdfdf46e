namespace Wordlark.Games.LetterTracing;

/// <summary>All that is said of one letter, given in lower case.</summary>
public sealed class LetterAudioStorage(string text)
{
    private const string MainFolderName = "PaintLetterSounds", WordSoundsFolderName = "audio";

    public AudioClip SayLetter { get; } = AudioClip.Load($"{MainFolderName}/{text} name");

    public AudioClip SoundsLike { get; } = AudioClip.Load($"{MainFolderName}/{text} sounds like");

    /// <summary>"Big A", then "small A".</summary>
    public IReadOnlyList<AudioClip> Letter { get; } =
        [AudioClip.Load($"{WordSoundsFolderName}/big_{text}"), AudioClip.Load($"{WordSoundsFolderName}/small_{text}")];
}
