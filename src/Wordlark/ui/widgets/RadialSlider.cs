using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>A dial that is set by dragging round its centre: clockwise from the top, from 0 to 1.</summary>
public sealed class RadialSlider : Node, IPressHandler, IDragHandler
{
    private readonly Image _ring;
    private readonly Node _handleArea;
    private readonly Box _handle;
    private readonly Action<float> _onValueChanged;

    /// <param name="onValueChanged">Is told of drags, and not of <see cref="SetValue"/>.</param>
    public RadialSlider(float diameter, Tone tone, Action<float> onValueChanged)
    {
        _onValueChanged = onValueChanged;
        Size = new(diameter);
        HitShape = Shape.Ellipse;
        HitPadding = 16;
        Add(new Image("kit/dial", diameter) { Color = Palette.Mist });
        _ring = Add(new Image("kit/dial", diameter) { Color = tone.Face, FillMethod = FillMethod.Clockwise });
        _handle = new Box(Color.White, 26) { Size = new(52), Border = 8, BorderColor = tone.Edge, Y = diameter * 0.44f };
        _handleArea = Add(new Node { Children = [_handle] });
        SetValue(0);
    }

    public float Ratio => _ring.Fill;

    public bool DragsAtOnce => true;

    /// <summary>A disabled dial lets a touch through to the page under it, which answers it quietly.</summary>
    public void SetEnabled(bool enabled)
    {
        _handleArea.Active = Interactable = enabled;
        IgnoresPointer = !enabled;
    }

    public void SetValue(float ratio)
    {
        _ring.Fill = ratio;
        _handleArea.Rotation = 360 - 360 * ratio;
    }

    /// <summary>The handle gives a little and ticks, whether the dial can turn as far as the finger or not.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        MenuElementSoundStorage.Play(MenuSoundType.QuietTap);
        _handle.PunchScale(0.15f, 0.25f);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        var direction = pointer.PositionIn(this) - Rect.Centre;
        var turn = float.Atan2Pi(direction.X, direction.Y) / 2;
        var ratio = turn > 0 ? turn : turn + 1;

        // Half a turn at once is the finger crossing the top, where full meets empty.
        if (!Interactable || Math.Abs(Ratio - ratio) >= 0.5f)
            return;
        SetValue(ratio);
        _onValueChanged(ratio);
    }
}
