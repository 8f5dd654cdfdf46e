using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>One card of a menu: a picture in a white frame. A game's card may also be new, locked or still to come.</summary>
public class CellElement : MenuButtonPress
{
    private const float Frame = 8;
    private const float Corner = 26;
    private const float GiftSeconds = 0.25f;
    private readonly Action? _pressTheButtonAction;
    private readonly Node? _blocked;

    public CellElement(Picture picture, Action? pressTheButtonAction)
    {
        _pressTheButtonAction = pressTheButtonAction;
        Size = CardSize;
        ScalePower = 0.92f;
        MainImage = new(picture) { Size = Size - new Vector2(2 * Frame), KeepAspect = false, Mask = Shape.Rectangle };

        // The frame lies over the picture, and is thick enough to hide its square corners.
        Add(new Box(Palette.Shadow, Corner) { Size = Size, Y = -6 },
            MainImage,
            new Box(Color.Clear, Corner) { Size = Size, Border = Frame + 1 });
        AddListener(PressTheButton);
    }

    public CellElement(MenuCard card, Action? pressTheButtonAction) : this(Art.Load(card.sprite), pressTheButtonAction)
    {
        GameInCellElement = card;
        if (card.isComingSoon)
            Add(Label("Menu.ComingSoon", Palette.Purple, Anchor.Bottom, new(0, 14), tilt: 0));
        if (card.IsLocked)
        {
            Add(new Box(Palette.Ink.WithAlpha(0.4f), Corner - Frame) { Size = MainImage.Size });
            _blocked = Add(new Image("kit/lock", 84));
        }
        else if (card.isNew)
        {
            NewLabel = Add(Label("Menu.New", Palette.Coral, Anchor.TopRight, new(12, 2), tilt: -10));
        }
    }

    public static Vector2 CardSize => (Stage.Current.IsTablet ? 1.1f : 0.86f) * new Vector2(240, 190) + new Vector2(2 * Frame);

    /// <summary>None on a video's card.</summary>
    public MenuCard? GameInCellElement { get; }

    public Image MainImage { get; }

    protected Node? NewLabel { get; }

    protected virtual void PressTheButton()
    {
        _blocked?.PunchRotation(20, 0.4f);
        if (NewLabel is not { Active: true })
        {
            _pressTheButtonAction?.Invoke();
            return;
        }

        NewLabel.Active = false;
        Effects.StarBurst(this);
        SoundController.instance.PlaySoundOneShot(AudioClip.Load("sounds/sparkle"), isGlobal: true);
        this.After(GiftSeconds, () => _pressTheButtonAction?.Invoke()).Unscaled();
    }

    private static Box Label(string key, Color color, Vector2 anchor, Vector2 position, float tilt)
    {
        var text = new Text(Localization.Get(key), 19);
        return new(color, Box.Round)
        {
            Size = new(text.Size.X + 28, 36),
            Border = 3,
            Anchor = anchor,
            Pivot = anchor,
            Position = position,
            Rotation = tilt,
            Children = [text],
        };
    }
}
