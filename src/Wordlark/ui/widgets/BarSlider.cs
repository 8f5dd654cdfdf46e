namespace Wordlark.Ui;

/// <summary>A bar that is filled up to its knob, under its title and its value in words.</summary>
public sealed class BarSlider : Slider
{
    private const float Width = 400, Thickness = 18;

    private readonly Func<BarSlider, string> _describe;
    private readonly Box _fill;
    private readonly Box _knob;
    private readonly Text _value = new("", 22) { Color = Palette.Slate, Align = Align.Right, Size = new(130, 30) };

    public BarSlider(string title, float min, float max, Color color, Func<BarSlider, string> describe) : base(min, max)
    {
        _describe = describe;
        Size = new(Width, 44);
        // Reaches the outer half of the knob at either end.
        HitPadding = 22;
        _fill = new(color, Box.Round) { Anchor = Anchor.Left, Pivot = Anchor.Left };
        _knob = new(Color.White, Box.Round) { Size = new(42), Border = 6, BorderColor = color, Anchor = Anchor.Left };
        Add(new Text(title, 24) { Color = Palette.Ink, Align = Align.Left, Size = new(260, 32) }.At(-70, 42),
            _value.At(135, 42),
            new Box(Palette.Sand, Box.Round) { Size = new(Width, Thickness) },
            _fill,
            _knob);
    }

    protected override void Show(float share)
    {
        _knob.X = share * Width;
        _fill.Size = new(Math.Max(_knob.X, Thickness), Thickness);
        _value.Value = _describe(this);
    }
}
