using Wordlark.Core;

namespace Wordlark.Games.Spinner;

/// <summary>
/// Asks for an animal and names the one that is built. While an animal is asked, its name and its sound come again every
/// few seconds, unless the child is nearly there.
/// </summary>
public sealed class PhraseController : Component
{
    private const float ReminderEvery = 5;
    private RoutineHandle? _reminder;

    /// <summary>Holds the reminder back while two or three wheels already show the asked animal.</summary>
    public bool Pause { get; set; }

    private static SoundController Sound => SoundController.Instance;

    public static Routine SayFindWord(SpinnerAnimal animal)
    {
        var lead = Sounds.Table.Say(animal.IsA ? SoundType.FindA : SoundType.FindAn);
        yield return Wait.Seconds(lead?.Length ?? 0);
        Sound.PlayOnePhrase(AudioClip.Load(animal.NameClip));
    }

    public static Routine SayItsWord(SpinnerAnimal animal)
    {
        var lead = Sounds.Table.Say(animal.IsA ? SoundType.ItsA : SoundType.ItsAn);
        yield return Wait.Seconds(lead?.Length ?? 0);
        var name = AudioClip.Load(animal.NameClip);
        Sound.PlayOnePhrase(name);
        yield return Wait.Seconds(name.Length);
        Sound.PlayOnePhrase(AudioClip.Load(animal.VoiceClip));
    }

    public void StartReminder(SpinnerAnimal animal)
    {
        StopReminder();
        _reminder = Run(Reminder(animal));
    }

    public void StopReminder() => _reminder?.Stop();

    private Routine Reminder(SpinnerAnimal animal)
    {
        Pause = false;
        yield return Wait.Seconds(ReminderEvery);
        while (true)
        {
            if (Pause)
            {
                yield return Wait.While(() => Pause);
                yield return Wait.Seconds(ReminderEvery);
                continue;
            }

            var name = AudioClip.Load(animal.NameClip);
            Sound.PlayOnePhrase(name);
            yield return Wait.Seconds(name.Length);
            Sound.PlayOnePhrase(AudioClip.Load(animal.VoiceClip));
            yield return Wait.Seconds(ReminderEvery);
        }
    }
}
