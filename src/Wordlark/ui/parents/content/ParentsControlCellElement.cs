using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The card of a game or a video with a check box. A tap hides it from the child, or shows it again.</summary>
public sealed class ParentsControlCellElement : CellElement
{
    private const float BoxSize = 48;

    private readonly Image _tick = new("kit/tick", BoxSize + 4);
    private readonly Box _disabledOverlay;

    /// <param name="contentName">A game's scene name, or a video's id.</param>
    public ParentsControlCellElement(Picture picture, string contentName, Vector2? size = null) : base(picture, null, size)
    {
        ContentName = contentName;
        _disabledOverlay = new(Palette.Mist.WithAlpha(0.78f), 17)
        {
            Size = MainImage.Size,
            Children = [new Tag("ParentsControl.Hidden", Palette.Slate)],
        };
        var checkbox = new Box(Color.White, Box.Round)
        {
            Size = new(BoxSize),
            Border = 4,
            BorderColor = Palette.Slate,
            Anchor = Anchor.TopRight,
            Children = [_tick],
        };
        Add(_disabledOverlay, checkbox.At(-16, -16));
        SetChecked(!UserSaveData.Instance.IsContentBlocked(contentName));
    }

    public string ContentName { get; }
    public bool IsChecked => _tick.Active;

    protected override void PressTheButton()
    {
        SetChecked(!IsChecked);
        UserSaveData.Instance.UpdateParentsControlContent(ContentName, isBlocked: !IsChecked);
    }

    private void SetChecked(bool isOn) => (_tick.Active, _disabledOverlay.Active) = (isOn, !isOn);
}
