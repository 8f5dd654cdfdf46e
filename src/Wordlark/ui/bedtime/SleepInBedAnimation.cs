using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Zure in his bed: he says good night, pulls down his mask if he has one, and sleeps to a lullaby.</summary>
public sealed class SleepInBedAnimation(float height) : Cast.Zure(height, "ui/bedtime/sleeper"), IPressHandler
{
    public void GoodNightAnimation()
    {
        var isMasked = AttachmentIn("mask") is not null;
        Play(isMasked ? "good-night-masked" : "good-night").OnComplete(BedtimeSounds.PlayLullaby);
        Queue(isMasked ? "sleep-masked" : "sleep", loop: true);
    }

    /// <summary>He stirs under a touch, and sleeps on.</summary>
    public void OnPointerDown(Pointer pointer) => TapGround.Wobble(this);

    protected override void OnCreate() => BedtimeSounds.Table.SayEventsOf(this);
}
