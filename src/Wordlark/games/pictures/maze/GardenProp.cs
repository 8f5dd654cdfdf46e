using Wordlark.Core;

namespace Wordlark.Games.Maze;

/// <summary>A thing that stands in the garden, such as the arch by which the host comes in. A touch shakes it, with its sound.</summary>
public sealed class GardenProp(string art, float height, string sound) : Image(art, height), IPressHandler
{
    public void OnPointerDown(Pointer pointer)
    {
        SoundController.Instance.PlaySoundOneShot(AudioClip.Load(sound));
        this.PunchScale(new Vector2(0.04f, -0.04f), 0.45f, swings: 3);
    }
}
