/*
 * Measures brushing time with one tween that can be paused and resumed, and draws it on the clock
 * face. StartTimer has to come first, as the other two calls do nothing without a tween.
 * Completion sets IsCompleted, after which BacteriaController spawns no more.
 */
namespace Wordlark.Games.BrushYourTeeth;

/// <summary>An alarm clock whose face empties while the child brushes, and which rings once when the time is up.</summary>
public sealed class BrushingTimer : Image
{
    private const float Rattle = 4;

    private readonly float _time;
    private readonly Image _face = new("games/teeth/things/clock-face") { Y = -6, FillMethod = FillMethod.Anticlockwise };
    private Tween? _countdown;

    public BrushingTimer(float seconds) : base("games/teeth/things/clock")
    {
        _time = seconds;
        Add(_face, new Image("games/teeth/things/clock-tooth") { Y = _face.Y });
    }

    public bool IsCompleted { get; private set; }

    /// <summary>
    /// With t running from 0 to 1, a quarter of the time leaves the face 0.75 full.
    /// </summary>
    public void StartTimer() => _countdown = this.Animate(_time, t => _face.Fill = 1 - t).Ease(Ease.Linear).OnComplete(Ring);

    public void PauseTimer() => _countdown?.Pause();

    public void ResumeTimer() => _countdown?.Play();

    private void Ring()
    {
        Sounds.Table.Play(SoundType.TimerAlarm);
        IsCompleted = true;
        this.Wobble(Rattle, seconds: 0.08f).Loop(20);
    }
}
