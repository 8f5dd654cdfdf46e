using Wordlark.Core;
using static Wordlark.Games.Cookies.SoundType;

namespace Wordlark.Games.Cookies;

public enum SoundType
{
    None, BackgroundMusic, ScreenChange, ButtonClick, Tap, RollingPinShort, RollingPinLong, Shovel, OvenRoasting,
    OvenFoodIsReady, Drawing, Sprinkles, Topping, Chew, PhotoCameraClick, TurnPage, PutPhotoInAlbum, PickPhotoFromMenu,
    DeletePhotoFromAlbum, PickCutter,
    ImSoHungry, LetsBakeSomeCookies, PickTheRollingPinAndRollTheDough, ChooseTheShapeOfYourCookie, ItsFireTime,
    GlazeYourCookie, AddSprinkles, PutSomeToppings, TheCookieIsReady, YummyZure, YummyZiZeva, ItsA,
}

/// <summary>
/// What baking a cookie sounds like. Voices, words and colour names share the one priority phrase, so each cuts off the one
/// before; the rolling and the glazing rumble on a source of the scene's own, which never starts a clip over itself.
/// </summary>
public static class AudioController
{
    public const string Words = "games/cookies/words";

    public static readonly SoundStorage<SoundType> Table = new(folder: "games/cookies")
    {
        [BackgroundMusic] = "music/kitchen",
        [ScreenChange] = "sounds/whoosh",
        [ButtonClick] = "sounds/press",
        [Tap] = "sounds/knock",
        [OvenRoasting] = "sounds/sizzle",
        [OvenFoodIsReady] = "sounds/ding",
        [Topping] = "sounds/put-down",
        [Chew] = "sounds/munch",
        [PhotoCameraClick] = "sounds/camera",
        [TurnPage] = "sounds/flip",
        [PutPhotoInAlbum] = "sounds/snap",
        [PickPhotoFromMenu] = "sounds/pick-up",
        [DeletePhotoFromAlbum] = "sounds/vanish",
        [PickCutter] = "sounds/pick-up",
    };

    private static readonly PerRun<Sequence?> WordInWaiting = new(() => null);

    private static SoundController Sound => SoundController.Instance;

    public static void PlayVoice(AudioClip? clip) => Sound.PlayPriorityPhrase(clip);

    /// <summary>Says a line, and cancels a shape's word still waiting for its introduction.</summary>
    public static AudioClip? PlayVoiceTween(SoundType line)
    {
        WordInWaiting.Value?.Kill();
        WordInWaiting.Value = null;
        var clip = Table.GetSoundByType(line);
        PlayVoice(clip);
        return clip;
    }

    /// <summary>"It's a…", then the shape's word; a letter's name is said alone.</summary>
    public static void PlayWord(Node owner, AudioClip? word, bool isLetter)
    {
        if (isLetter)
        {
            PlayVoiceTween(None);
            PlayVoice(word);
            return;
        }

        var intro = PlayVoiceTween(ItsA);
        var after = Sound.Phrase == intro && intro is not null ? intro.Length : 0;
        var waiting = owner.Sequence();
        waiting.Interval(after).Call(() => PlayVoice(word));
        WordInWaiting.Value = waiting;
    }

    public static void PlayColor(ColorType color) => PlayVoice(AudioColorsAsset.GetAudioClip(color));

    public static void PlaySFX(SoundType effect) => Table.Play(effect);

    /// <summary>Plays on a source of the scene's own while that is silent: a rumble asked for each frame never stacks.</summary>
    public static void PlayNotInterruptingSFX(AudioSource source, SoundType effect)
    {
        if (!source.IsPlaying && Table.GetSoundByType(effect) is { } clip)
            source.Play(clip);
    }

    public static void PlayBackgroundMusic() => Table.PlayMusic(BackgroundMusic);

    public static void StopBackgroundMusic() => Sound.KillGameBackground();
}
