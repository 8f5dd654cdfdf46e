/*
 * Turns each moment of the feeding game into a call that starts its sound. Most methods look a
 * clip up in one shared table by its sound type and play it at once, returning nothing to wait
 * for. The two opening lines about hunger go through the priority voice instead and hand back a
 * wait as long as the clip. The article before a food's name is chosen from the word's phrase
 * group and only returned, so the caller has to play it.
 */
using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.FeedTheMonster;

public enum SoundType
{
    ArticleA, ArticleAn, NoArticle,
    ImVeryHungryToday, RumblingStomach, NoNo, Burp, Chew, Lick, ThankYouImFull, ExtraLaughter,
    TouchObject, PickUpObject, WrongObjectFlyAway, ShakeSalt, ShakePepper, ShakeSugar, BackgroundMusic,
}

/// <summary>What feeding the monster sounds like: one way of playing for each clip, so that the timing reads where it is used.</summary>
public static class AudioController
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/feed-the-monster")
    {
        [SoundType.TouchObject] = "sounds/tick",
        [SoundType.PickUpObject] = "sounds/pick-up",
        [SoundType.WrongObjectFlyAway] = "sounds/whoosh",
        [SoundType.BackgroundMusic] = "music/kitchen",
    };

    /// <summary>
    /// Looked up at each use and not kept, so a call reaches whichever instance is current.
    /// </summary>
    private static SoundController Sound => SoundController.Instance;

    /// <summary>Plays as the priority phrase, cutting off the one before.</summary>
    public static void PlayVoice(AudioClip? clip) => Sound.PlayPriorityPhrase(clip);

    public static void PlaySFX(SoundType type) => Table.Play(type);

    public static void PlayWord(IWordPicture word) => PlayVoice(word.GetPronunciationFile);

    /// <summary>"Zuvu wants a…", "…an…" or no article, by the word's phrase group.</summary>
    public static AudioClip? ArticleClip(IWordPicture word) => Table.GetSoundByType(ArticleOf(word));

    /// <summary>
    /// Any group other than the two singular ones, also one added later, falls to NoArticle.
    /// </summary>
    public static SoundType ArticleOf(IWordPicture word) => word.GetCustomData switch
    {
        PhraseGroup.SingularA => SoundType.ArticleA,
        PhraseGroup.SingularAn => SoundType.ArticleAn,
        _ => SoundType.NoArticle,
    };

    public static Wait PlayZuvuImVeryHungryToday() => Said(Table.GetSoundByType(SoundType.ImVeryHungryToday));

    public static Wait PlayZuvuRumblingStomach() => Said(Table.GetSoundByType(SoundType.RumblingStomach));

    public static void PlayZuvuNoNo() => Table.SayNow(SoundType.NoNo);

    public static void PlayZuvuBurp() => Table.Play(SoundType.Burp);

    public static void PlayZuvuChew() => Table.Play(SoundType.Chew);

    public static void PlayZuvuLick() => Table.Play(SoundType.Lick);

    public static void PlayZuvuThankYouImFull() => Table.SayNow(SoundType.ThankYouImFull);

    public static void PlayZuvuExtraLaughter() => Table.Play(SoundType.ExtraLaughter);

    public static void PlayTouchObject() => Table.Play(SoundType.TouchObject);

    public static void PlayPickUpObject() => Table.Play(SoundType.PickUpObject);

    public static void PlayWrongObjectFlyAway() => Table.Play(SoundType.WrongObjectFlyAway);

    public static void PlayBackgroundMusic() => Table.PlayMusic(SoundType.BackgroundMusic);

    /// <summary>
    /// The voice starts before the wait is returned, so a routine must yield the wait to be held
    /// back; dropping it leaves the clip playing while the routine runs on. A clip of 2.5 seconds
    /// gives a wait of 2.5, a missing one a wait of 0.
    /// </summary>
    private static Wait Said(AudioClip? clip)
    {
        PlayVoice(clip);
        return Wait.Seconds(clip?.Length ?? 0);
    }
}
