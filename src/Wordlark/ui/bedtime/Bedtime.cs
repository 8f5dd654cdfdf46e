using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>What a game or a video that is part of the bedtime routine needs to know of it.</summary>
public static class Bedtime
{
    /// <summary>
    /// Whether the hours that the parent set are running. Every way out of a scene then leads to the bedtime scene.
    /// </summary>
    public static bool IsOn => AppSaveData.Instance.SleepMode.IsSleepModeActive();

    /// <summary>
    /// An activity ends without end buttons, so its back button calls the child on: it pulses, and the finger taps it.
    /// </summary>
    public static void ActivityIsDone(BackRestartNext back)
    {
        back.Pulse(1.15f);
        back.Add(new IdleHint { Seconds = 2 });
    }
}
