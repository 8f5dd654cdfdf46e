/*
 * Names the sounds of the shower game, maps the effects and music to clips, and wraps a clip as a
 * component that loops while it is active. HairbrushController uses such a loop for the purring,
 * which it starts and stops by switching the component's Active.
 */
using Wordlark.Core;

namespace Wordlark.Games.Shower;

public enum SoundType
{
    DirtyAndSmelly, HelpHimWith, SoapHimWithTheSponge, PickUpSponge, WashSoapAway,
    WipeZureWithATowel, PickUpTheTowel, NowBrushHisHair, PickUpHairbrush, ZiZevaWellDone,
    PickItem, ReturnItem, TouchItem, BathroomTap, ZureTap, Soaping, Towelling, StarBlink, Curtains, Giggle, Shake, Poof,
    Water, BrushingMurMur, BackgroundMusic,
}

/// <summary>What the shower game sounds like.</summary>
public static class Sounds
{
    public static readonly SoundStorage<SoundType> Table = new(folder: "games/shower")
    {
        [SoundType.PickItem] = "sounds/pick-up",
        [SoundType.ReturnItem] = "sounds/put-down",
        [SoundType.TouchItem] = "sounds/tick",
        [SoundType.BathroomTap] = "sounds/bump",
        [SoundType.ZureTap] = "sounds/bounce",
        [SoundType.StarBlink] = "sounds/star",
        [SoundType.Shake] = "sounds/flap",
        [SoundType.Poof] = "sounds/poof",
        [SoundType.BackgroundMusic] = "music/bath",
    };

    /// <summary>An effect that loops for as long as the returned source is live.</summary>
    public static Component Looped(SoundType type) => new LoopedSound(Table.GetSoundByType(type));

    /// <summary>
    /// A missing clip is allowed: the component then stays silent.
    /// </summary>
    private sealed class LoopedSound(AudioClip? clip) : Component
    {
        private AudioSource? _source;

        protected override void OnEnable()
        {
            // Enabling happens again with each new stroke, so the source is made only the first
            // time and reused after that, or sources would pile up.
            _source ??= Add(new AudioSource(Stage.Current.Mixer.Effects));
            if (clip is not null)
                _source.Play(clip, loop: true);
        }
    }
}
