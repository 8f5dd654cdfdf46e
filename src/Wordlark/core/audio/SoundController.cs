namespace Wordlark.Core;

/// <summary>The audio service of every screen and game. This half is effects and speech; a null clip is silence.</summary>
public sealed partial class SoundController : Component
{
    private readonly AudioSource _globalEffects = new(Mixer.Effects);
    private readonly AudioSource _localEffects = new(Mixer.Effects);
    private readonly AudioSource _phrases = new(Mixer.Phrase);
    private readonly AudioSource _activePhrase = new(Mixer.Phrase);
    private AudioClip? _lastOverlappingPhrase;
    private float _chancePhraseEndsAt;

    public SoundController() => Add(_globalEffects, _localEffects, _phrases, _activePhrase, _gameMusic, _menuMusic, _helpMusic);

    public static SoundController Instance => Stage.Current.Service<SoundController>();

    /// <summary>What is being said now.</summary>
    public AudioClip? Phrase => _activePhrase.IsPlaying ? _activePhrase.Clip : _phrases.IsPlaying ? _lastOverlappingPhrase : null;

    private static Mixer Mixer => Stage.Current.Mixer;

    /// <summary>Plays an effect over whatever else sounds. Only a global one outlasts its scene.</summary>
    public void PlaySoundOneShot(AudioClip? audioClip, bool isGlobal = false)
    {
        if (audioClip != null)
            (isGlobal ? _globalEffects : _localEffects).PlayOneShot(audioClip);
    }

    /// <summary>Says a phrase over whatever else is being said.</summary>
    public void PlayOnePhrase(AudioClip? audioClip)
    {
        if (audioClip != null)
            _phrases.PlayOneShot(_lastOverlappingPhrase = audioClip);
    }

    /// <summary>Says a phrase, cutting off the last priority or chance phrase.</summary>
    public void PlayPriorityPhrase(AudioClip? audioClip)
    {
        if (audioClip != null)
            _activePhrase.Play(audioClip);
    }

    /// <summary>Cuts off the last priority or chance phrase.</summary>
    public void StopActivePhrase() => _activePhrase.Stop();

    /// <summary>
    /// Says one of the clips, picked by weight, and returns it. Null means that nothing was said:
    /// the pick was an empty entry, or the length of the last phrase picked here has not passed yet.
    /// </summary>
    public AudioClip? PlayPhrasesWithChances(IReadOnlyList<AudioClip?> audioClips, IReadOnlyList<int> chances)
    {
        if (Clock.RealTime < _chancePhraseEndsAt)
            return null;
        var clip = PlayPriorityPhrasesWithChances(audioClips, chances);
        _chancePhraseEndsAt = Clock.RealTime + (clip?.Length ?? 0);
        return clip;
    }

    /// <summary>Says one of the clips, picked by weight, at once, and returns it.</summary>
    public AudioClip? PlayPriorityPhrasesWithChances(IReadOnlyList<AudioClip?> audioClips, IReadOnlyList<int> chances)
    {
        var clip = RandomRange.Range(audioClips, [.. chances.Select(chance => (float)chance)]);
        PlayPriorityPhrase(clip);
        return clip;
    }

    public static MixerGroup GetAudioMixerGroup(SoundTypes type) => type switch
    {
        SoundTypes.Background => Mixer.Background,
        SoundTypes.Effects => Mixer.Effects,
        _ => Mixer.Phrase,
    };

    protected override void OnCreate() => Stage.Current.SceneUnloaded.Listen(this, StopSceneSounds);

    protected override void OnStart()
    {
        Mixer.Effects.Decibels = AppSaveData.Instance.EffectsVolume;
        Mixer.Background.Decibels = AppSaveData.Instance.BackgroundVolume;
    }

    private void StopSceneSounds()
    {
        _localEffects.Stop();
        _phrases.Stop();
        _activePhrase.Stop();
    }
}

/// <summary>The routes through the mixer.</summary>
public enum SoundTypes { Background, Phrase, Effects }
