/*
 * These tests play clips through the sound controller and read from the headless device's speaker
 * what can be heard. One table maps a local enum to real clips, so a test can name sounds by their
 * role. They cover how long a phrase holds back the next, what survives a scene change, which of
 * three kinds of music wins, and the saved volumes. AssertAudible is the usual check and compares
 * the full list of audible clips.
 */
using Wordlark.Core;

namespace Wordlark.Tests.Core;

public sealed class SoundControllerTests : IDisposable
{
    private static readonly SceneInfo Elsewhere = new("Elsewhere", () => new Scene());

    private static readonly SoundStorage<SoundType> Sounds = new()
    {
        [SoundType.Long] = "voices/narrator/finished",
        [SoundType.Short] = "voices/zure/oops",
        [SoundType.Effect] = "sounds/applause",
        [SoundType.Game] = "music/sunny",
        [SoundType.Menu] = "music/menu",
        [SoundType.Help] = "music/help-stomp",
    };

    private readonly TestApp _app = TestApp.WithNewChild();

    private enum SoundType { None, Long, Short, Effect, Game, Menu, Help }

    private static SoundController Sound => SoundController.Instance;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_chance_phrase_holds_back_the_next_for_its_whole_length_and_silence_holds_back_nothing()
    {
        // The second number is a weight. With 0 for Short, None is certain to be picked, and it
        // must not start a hold.
        Assert.Null(Sounds.SayOneOf((SoundType.None, 100), (SoundType.Short, 0)));
        var said = Assert.IsType<AudioClip>(Sounds.SayOneOf((SoundType.Long, 1)));

        // Short cuts in on Long, yet the hold still runs for Long's length, even across the scene
        // change. Praise is refused 0.2 seconds before that end and allowed after 0.25 more.
        Sounds.SayOneOfNow((SoundType.Short, 1));
        AssertAudible(SoundType.Short);
        _app.Open(Elsewhere);
        _app.Wait(said.Length - 0.2);
        Assert.Null(Phrases.Zure.Praise());

        _app.Wait(0.25);
        Assert.NotNull(Phrases.Zure.Praise());
    }

    [Fact]
    public void Only_music_and_global_effects_outlast_a_scene()
    {
        Sounds.PlayMusic(SoundType.Game);
        Sounds.Play(SoundType.Effect, isGlobal: true);
        Sounds.Play(SoundType.Help);
        Sounds.Say(SoundType.Long);
        Sounds.SayNow(SoundType.Short);

        _app.Open(Elsewhere);

        AssertAudible(SoundType.Game, SoundType.Effect);
    }

    [Fact]
    public void The_three_musics_give_way_to_each_other()
    {
        Sounds.PlayMusic(SoundType.Game);
        // With no menu music playing, this must not touch the game's.
        Sound.KillMenuBackground();
        AssertAudible(SoundType.Game);

        // Menu music silences the game's. A second request while it plays is ignored, so Menu
        // stays audible.
        Sound.PlayMenuBackground(Sounds.GetSoundByType(SoundType.Menu));
        Sound.PlayMenuBackground(Sounds.GetSoundByType(SoundType.Game));
        AssertAudible(SoundType.Menu);

        // The result tells whether there is help music to mute: false before it starts, true once
        // it plays. Muting or ending it lets the menu music back in.
        Assert.False(Sound.MuteHelpBackground(false));
        Sound.PlayHelpBackground(Sounds.GetSoundByType(SoundType.Help));
        AssertAudible(SoundType.Help);
        Assert.True(Sound.MuteHelpBackground(true));
        AssertAudible(SoundType.Menu);
        Sound.MuteHelpBackground(false);
        Sound.KillHelpBackground();
        AssertAudible(SoundType.Menu);

        // Muting belongs to the music that was playing; after it is ended, new menu music starts
        // audible.
        Sound.MuteMenuBackgroundAudioSource(true);
        Sound.KillMenuBackground();
        Sound.PlayMenuBackground(Sounds.GetSoundByType(SoundType.Menu));
        AssertAudible(SoundType.Menu);
    }

    [Fact]
    public void The_saved_volumes_hold_after_a_restart_and_leave_speech_alone()
    {
        (AppSaveData.Instance.BackgroundVolume, AppSaveData.Instance.EffectsVolume) = (-20, MixerGroup.Silence);
        _app.Restart();

        Sounds.PlayMusic(SoundType.Game);
        Sounds.Play(SoundType.Effect);
        Sounds.Say(SoundType.Short);

        // A volume of -20 decibels is a gain of 10^(-20/20) = 0.1. Effects are silent at 0, and
        // speech keeps its full 1.
        Assert.Equal([0.1, 0, 1], _app.Device.Speaker.Played.Select(clip => Math.Round(clip.Gain, 3)));
    }

    [Fact]
    public void Every_interface_sound_colour_name_and_stock_phrase_has_its_clip()
    {
        // The range skips the first enum value, which is not expected to have a clip.
        Assert.All(Enum.GetValues<MenuSoundType>()[1..].Select(MenuElementSoundStorage.Instance.GetSoundByType), Assert.NotNull);
        Assert.All(Enum.GetValues<ColorType>()[1..].Select(AudioColorsAsset.GetAudioClip), Assert.NotNull);
        foreach (var voice in new[] { Phrases.Narrator, Phrases.ZiZeva, Phrases.Zure, Phrases.Zuvu })
        {
            // Phrases are picked at random, so each voice gets 80 tries at praise and 80 at retry
            // to bring up all its clips. The long frame lets the hold of the last phrase run out.
            for (var i = 0; i < 160; i++)
            {
                _ = i % 2 == 0 ? voice.Praise() : voice.Retry();
                _app.Frame(5);
            }
        }

        Assert.Equal(4 * 12, _app.Heard.Distinct().Count());
    }

    /// <summary>
    /// Runs a frame first so that the changes reach the speaker. Order matters, and an extra
    /// audible clip fails the check too.
    /// </summary>
    private void AssertAudible(params SoundType[] expected)
    {
        _app.Frame();
        Assert.Equal(
            expected.Select(type => Sounds.GetSoundByType(type)?.Name),
            _app.Device.Speaker.Audible.Select(clip => clip.Name));
    }
}
