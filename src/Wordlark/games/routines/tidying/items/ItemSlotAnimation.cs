namespace Wordlark.Games.CleanRoom;

/// <summary>A thing that comes alive in its place: it stands still a moment, then plays its trick three times.</summary>
public sealed class ItemSlotAnimation : Node
{
    private const float StartDelay = 2;
    private const int Times = 3;

    private readonly Rig _rig;
    private readonly SoundType _sound;
    private readonly bool _soundsEachTime;

    /// <param name="soundsEachTime">Whether the sound comes with every trick, like a cuckoo, or once, like a robot.</param>
    public ItemSlotAnimation(string rig, float height, SoundType sound, bool soundsEachTime)
    {
        _rig = Add(new Rig(rig, height));
        (_sound, _soundsEachTime, Active) = (sound, soundsEachTime, false);
    }

    public void Play()
    {
        Active = true;
        _rig.Play("idle");
        this.After(StartDelay, Animation).Unscaled();
    }

    public void Stop()
    {
        this.KillTweens();
        _rig.Track.Stop(0);
        Active = false;
    }

    private void Animation()
    {
        Sounds.Table.Play(_sound);
        _rig.Play("start");
        for (var time = 1; time < Times; time++)
        {
            var trick = _rig.Queue("start");
            if (_soundsEachTime)
                trick.OnStart(() => Sounds.Table.Play(_sound));
        }
    }
}
