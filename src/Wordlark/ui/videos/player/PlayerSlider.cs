/*
 * Draws the played share of a video, and leaves the dragging to the base Slider.
 * VideoPlayerProgress listens to its signals to pause, seek and play again.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>How far a video has played, as a bar with a star to drag along it.</summary>
public sealed class PlayerSlider : Slider
{
    private const float Thickness = 14;

    private readonly Box _played = new(Palette.Coral, Box.Round) { Anchor = Anchor.Left, Pivot = Anchor.Left };
    private readonly Image _knob = new("kit/star", 48) { Anchor = Anchor.Left, Y = 2 };

    public PlayerSlider(float width)
    {
        Size = new(width, 44);
        HitPadding = 20;
        Add(new Box(Palette.Sand, Box.Round) { Size = new(width, Thickness) }, _played, _knob);
    }

    public Signal Pressed { get; } = new();

    public override void OnPointerDown(Pointer pointer)
    {
        _knob.ScaleTo(1.25f, 0.1f);
        MenuElementSoundStorage.Play(MenuSoundType.QuietTap);
        // Emitted before the base class sees the touch, so the video is paused before the press
        // can move the knob.
        Pressed.Emit();
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(Pointer pointer)
    {
        _knob.ScaleTo(1, 0.1f);
        base.OnPointerUp(pointer);
    }

    protected override void Show(float share)
    {
        _knob.X = share * Size.X;
        // Never shorter than it is thick: 14 wide at share 0, 220 at half of a 440 slider.
        _played.Size = new(Math.Max(_knob.X, Thickness), Thickness);
    }
}
