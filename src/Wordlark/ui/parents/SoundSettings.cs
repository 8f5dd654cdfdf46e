/*
 * Shows one slider for the background music and one for the effects, each opening at its mixer
 * group's present level. Moving a slider sets the group and the saved value in the same step, so
 * there is nothing to confirm.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The volumes of the music and of the effects. Voices have none: they are what the child learns from.</summary>
public sealed class SoundSettings : Dialog
{
    private const float OffSoundValue = MixerGroup.Silence, MinSliderValue = -50, MaxSliderValue = 0;

    public SoundSettings() : base(Localization.Get("SoundSettings.Title"), 640, 360)
    {
        var saved = AppSaveData.Instance;
        AddVolume(36, "songs", "SoundSettings.Music", Palette.Pink, SoundTypes.Background, dB => saved.BackgroundVolume = dB);
        var effects =
            AddVolume(-92, "effects", "SoundSettings.Effects", Palette.Blue, SoundTypes.Effects, dB => saved.EffectsVolume = dB);
        // Letting go of the effects slider plays a menu sound, so the new volume is heard.
        effects.Released.Listen(this, () => MenuElementSoundStorage.Play(MenuSoundType.PressMenuElement));
    }

    private BarSlider AddVolume(float y, string badge, string titleKey, Color color, SoundTypes type, Action<float> store)
    {
        var group = SoundController.GetAudioMixerGroup(type);
        var slider = new BarSlider(Localization.Get(titleKey), MinSliderValue, MaxSliderValue, color, Percent)
        {
            Value = group.Decibels,
        };
        // The slider's lowest value, -50, is replaced by MixerGroup.Silence, in both the group and
        // the saved data.
        slider.Changed.Listen(this, dB => store(group.Decibels = dB <= MinSliderValue ? OffSoundValue : dB));
        Panel.Add(Tile.Badge(badge, 100, -232, y), slider.At(56, y - 18));
        return slider;
    }

    /// <summary>
    /// A share above zero shows at least 1%: 0.004 would round to 0% but is raised to 1%.
    /// </summary>
    private static string Percent(BarSlider slider) =>
        slider.Share > 0 ? $"{Math.Max(slider.Share * 100, 1):0}%" : Localization.Get("SoundSettings.Off");
}
