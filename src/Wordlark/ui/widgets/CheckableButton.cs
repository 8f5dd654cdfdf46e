namespace Wordlark.Ui;

/// <summary>A picture with a check box at its corner. The picture is pale while the box is not ticked.</summary>
public sealed class CheckableButton : MenuButtonPress
{
    private const float BoxSize = 40;
    private readonly Node _picture;
    private readonly Image _tick = new("kit/tick", BoxSize + 4);
    private readonly Box _box = new(Color.White, BoxSize / 2)
    {
        Size = new(BoxSize),
        Border = 4,
        BorderColor = Palette.Sand,
        Anchor = Anchor.TopRight,
        Position = new(-BoxSize / 4),
    };

    /// <param name="onValueChanged">Is told of taps, and not of <see cref="SetCheckMark"/>.</param>
    public CheckableButton(Node picture, bool isChecked, Action<bool> onValueChanged)
    {
        Size = picture.Size;
        _picture = picture;
        _box.Add(_tick);
        Add(picture, _box);
        SetCheckMark(isChecked);
        AddListener(() =>
        {
            SetCheckMark(!IsChecked);
            onValueChanged(IsChecked);
        });
    }

    public bool IsChecked { get; private set; }

    public void SetCheckMark(bool isChecked)
    {
        _tick.Active = IsChecked = isChecked;
        _picture.Alpha = isChecked ? 1 : 0.4f;
    }

    /// <summary>
    /// A disabled one takes no taps, and its faded box still shows whether it is ticked. A touch on it is the page's, which
    /// answers it quietly.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        Interactable = enabled;
        IgnoresPointer = !enabled;
        _box.Alpha = enabled ? 1 : 0.6f;
    }
}
