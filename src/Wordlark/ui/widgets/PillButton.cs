namespace Wordlark.Ui;

/// <summary>A button with a caption, for grown-ups. The caption shrinks to fit whatever size the button is given.</summary>
public class PillButton : MenuButtonPress
{
    private const float SignRoom = 52;
    private readonly Text _caption;

    public PillButton(string caption, Tone tone, Action? onPress = null, Icon? icon = null) : base(onPress)
    {
        Size = new(280, 68);
        ScalePower = 0.94f;
        Add(new Panel(tone.Face, tone.Edge, radius: 26) { Stretch = Stretch.Both });
        _caption = Add(new Text(caption, 27) { Color = Color.White, Stretch = Stretch.Both, Margin = new(18, 8), Y = 1 });
        if (icon is not { } shown)
            return;
        Add(new Node { Anchor = Anchor.Left, X = 40, Children = [RoundButton.Sign(shown, 62)] });
        _caption.Margin += new Vector2(SignRoom / 2, 0);
        _caption.X = SignRoom / 2;
    }

    public string Caption => _caption.Value;
}
