/*
 * Draws a share as a green bar inside a white tray. Setting Value jumps there and FillTo glides
 * there; both stop a running glide first and end in Show, which alone changes _shown and the
 * drawing.
 */
namespace Wordlark.Ui;

/// <summary>A bar that fills towards a star, which jumps for joy when it is reached.</summary>
public sealed class ProgressBar : Node
{
    private const float Height = 34;
    private const float Rim = 6;
    private readonly Box _fill;
    private readonly Image _goal;
    private Tween? _filling;
    private float _shown;

    public ProgressBar(float width = 400)
    {
        Size = new(width, Height);
        var shine = new Box(Color.White.WithAlpha(0.35f), 3)
        {
            Size = new(0, 5),
            Stretch = Stretch.Width,
            Margin = new(9, 0),
            Y = 4,
        };
        _fill = new(Palette.Green, Height / 2 - Rim) { Anchor = Anchor.Left, Pivot = Anchor.Left, X = Rim, Children = [shine] };
        _goal = new("kit/star", 62) { Anchor = Anchor.Right, Y = 2 };
        Add(Panel.White(width, Height, Height / 2), _fill, _goal);
        Show(0);
    }

    /// <summary>How full it looks, from 0 to 1.</summary>
    public float Value
    {
        get => _shown;
        set
        {
            _filling?.Kill();
            Show(value);
        }
    }

    public Tween FillTo(float value, float seconds = 0.4f)
    {
        _filling?.Kill();
        // Starts from what is shown now, so a glide cut short goes on without a jump.
        return _filling = this.ValueTo(() => _shown, Show, value, seconds);
    }

    private void Show(float share)
    {
        const float Thickness = Height - 2 * Rim;
        // Asked before _shown is overwritten, so the star cheers only on the step that reaches 1.
        if (share >= 1 && _shown < 1 && IsLive)
            Effects.Cheer(_goal);
        _shown = share = Math.Clamp(share, 0, 1);
        _fill.Active = share > 0;
        // At the usual width of 400 the fill runs from 22 to 388, and half is 205.
        _fill.Size = new(float.Lerp(Thickness, Size.X - 2 * Rim, share), Thickness);
    }
}
