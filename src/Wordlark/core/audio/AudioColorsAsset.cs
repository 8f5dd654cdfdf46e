/*
 * Loads a colour's clip by its lower-case member name, Red from "voices/colors/red", so renaming a
 * member changes the path; None gives null.
 */
namespace Wordlark.Core;

/// <summary>The spoken names of the colours.</summary>
public static class AudioColorsAsset
{
    public static AudioClip? GetAudioClip(ColorType colorType) =>
        colorType == ColorType.None ? null : AudioClip.Load($"voices/colors/{colorType.ToString().ToLowerInvariant()}");
}

public enum ColorType { None, Black, Blue, Brown, Gray, Green, Orange, Pink, Purple, Red, Beige, White, Yellow }
