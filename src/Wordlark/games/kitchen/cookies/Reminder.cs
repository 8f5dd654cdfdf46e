using Wordlark.Core;

namespace Wordlark.Games.Cookies;

/// <summary>Says a stage's instruction again along with a hint's finger, but not more often than every few seconds.</summary>
public sealed class Reminder(Func<SoundType> line)
{
    private const float Every = 9;

    private float _next;

    public Reminder(SoundType line) : this(() => line) { }

    public TutorialFinger With(TutorialFinger finger)
    {
        if (Clock.Time < _next)
            return finger;
        _next = Clock.Time + Every;
        AudioController.PlayVoiceTween(line());
        return finger;
    }
}
