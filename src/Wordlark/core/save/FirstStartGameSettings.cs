/*
 * Puts the starting volumes into the device record just once: SaveManager calls it whenever it is
 * constructed, and a flag in the record stops repeats.
 */
namespace Wordlark.Core;

/// <summary>The volumes that a device starts with, in decibels.</summary>
public sealed record FirstStartGameSettings(float BackgroundDefaultVolume, float EffectsDefaultVolume)
{
    public void ApplyOnce(AppSaveData data)
    {
        if (data.DefaultVolumeAlreadySet)
            return;
        Log.Info("Set default value");
        data.BackgroundVolume = BackgroundDefaultVolume;
        data.EffectsVolume = EffectsDefaultVolume;
        data.DefaultVolumeAlreadySet = true;
    }
}
