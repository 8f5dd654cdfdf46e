namespace Wordlark.Ui;

/// <summary>The tray under a video: play or pause, the slider and the time.</summary>
public sealed class PlayerControls : Panel
{
    private const float Width = 680, Height = 56;

    /// <summary>The play and pause button, big enough for a small hand at every shape; the tray is slimmer.</summary>
    public static float ButtonSize => Canvas.UsualHeight / 8.5f;

    private readonly Text _time = new(TimeText(0), 24) { Color = Palette.Ink, Size = new(96, 36), Wrap = false };
    private int _second;

    public PlayerControls() : base(Palette.Cream, Palette.Sand, Box.Round)
    {
        Size = new(Width, Height);
        // The tray between its buttons answers a touch quietly.
        Add(TapGround.Quiet(), Slider.At(-6, 0), _time.At(Width / 2 - 66, 0), PlayButton.At(20 - Width / 2, 0), PauseButton.At(20 - Width / 2, 0));
    }

    public RoundButton PlayButton { get; } = new(Icon.Play, Tone.Green, diameter: ButtonSize);
    public RoundButton PauseButton { get; } = new(Icon.Pause, Tone.Blue, diameter: ButtonSize) { Active = false };
    public PlayerSlider Slider { get; } = new(Width - 240);

    public static string TimeText(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public void ShowPaused(bool paused) => (PlayButton.Active, PauseButton.Active) = (paused, !paused);

    public void ShowTime(double seconds)
    {
        if ((int)seconds != _second)
            _time.Value = TimeText(_second = (int)seconds);
    }
}
