using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.SlideShow;

/// <summary>What is heard in the slide show. Each line cuts off the one before.</summary>
public static class AudioController
{
    private static SoundController Sound => SoundController.Instance;

    public static void PlayVoice(AudioClip? clip) => Sound.PlayPriorityPhrase(clip);

    public static void PlayChooseATopicThatYouWantToLearn() => PlayVoice(AudioClip.Load("games/slide-show/choose-a-topic"));

    public static void PlayGreatChoice() => PlayVoice(AudioClip.Load("games/slide-show/great-choice"));

    public static void PlayFlip() => Sound.PlaySoundOneShot(AudioClip.Load("sounds/flip"));

    public static void PlaySwipe() => Sound.PlaySoundOneShot(AudioClip.Load("sounds/swish"));

    /// <summary>A tap on the library or the stage, where there is nothing to take.</summary>
    public static void PlayTap() => Sound.PlaySoundOneShot(AudioClip.Load("sounds/bump"));

    public static void PlayBackgroundMusic() => Sound.PlayGameBackground(AudioClip.Load("music/dreamy"));

    public static void StopBackgroundMusic() => Sound.KillGameBackground();

    /// <summary>Says the topic's name, and returns how long that takes: 0 for a name that was never recorded.</summary>
    public static float PlayTopic(Topic topic)
    {
        var name = $"topics/voice/{topic.Tag}";
        var clip = AudioClip.Exists(name) ? AudioClip.Load(name) : null;
        PlayVoice(clip);
        return clip?.Length ?? 0;
    }
}
