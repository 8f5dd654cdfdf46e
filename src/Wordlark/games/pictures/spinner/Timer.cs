using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// The one countdown of the whole game, shown as a clock beside a bar that empties. It is ticked by the game, so that the
/// game can test for the time-out before anything else in the frame.
/// </summary>
public sealed class Timer : Node
{
    private const float BarWidth = 300, BarHeight = 34, Rim = 6;
    private readonly Box _fill;
    private readonly Node _watch;
    private float _time, _roundTime;
    private bool _isWork, _isPaused;

    public Timer()
    {
        Size = new(BarWidth + 90, 84);
        _fill = new Box(Palette.Green, BarHeight / 2 - Rim) { Anchor = Anchor.Left, Pivot = Anchor.Left, X = Rim };
        var bar = new Node
        {
            X = 45,
            Size = new(BarWidth, BarHeight),
            Children = [Panel.White(BarWidth, BarHeight, BarHeight / 2), _fill],
        };
        _watch = new Image("games/spinner/clock", 84) { X = -BarWidth / 2 };
        Add(bar, _watch);
        Show(1);
    }

    public bool IsOver => _roundTime > 0 && !_isWork;

    public float TimeLeft => Math.Max(0, _roundTime - _time);

    public void StartTimer(float seconds) => (_time, _roundTime, _isWork, _isPaused) = (0, seconds, true, false);

    public void Paused() => _isPaused = true;

    public void Unpaused() => _isPaused = false;

    public void ShowWatch() => _watch.Active = true;

    public void HideWatch() => _watch.Active = false;

    /// <summary>Moves the countdown on by a frame; true in the frame that the time runs out.</summary>
    public bool Tick(float seconds)
    {
        if (!_isWork || _isPaused)
            return false;
        _time += seconds;
        Show(TimeLeft / _roundTime);
        if (_time < _roundTime)
            return false;
        _isWork = false;
        return true;
    }

    private void Show(float share)
    {
        const float Thickness = BarHeight - 2 * Rim;
        share = Math.Clamp(share, 0, 1);
        _fill.Active = share > 0;
        _fill.Color = share < 0.25f ? Palette.Coral : Palette.Green;
        _fill.Size = new(float.Lerp(Thickness, BarWidth - 2 * Rim, share), Thickness);
    }
}
