/*
 * Draws a menu card from a shadow, a picture and a frame, and handles its tap. The constructor for
 * a game's card runs the plain one first, so its tags and lock are added after the frame. A tap
 * runs the given action at once, unless the card still shows its "new" tag: then the tag bursts
 * into stars and the action follows after a short delay.
 */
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
    private readonly Tag? _newLabel;

    public CellElement(Picture picture, Action? pressTheButtonAction, Vector2? size = null)
    {
        _pressTheButtonAction = pressTheButtonAction;
        Size = size ?? CardSize;
        ScalePower = 0.92f;
        // The picture is inset by the frame on each side: on a tablet the card is 280 by 225 and
        // the picture 264 by 209.
        MainImage = new(picture) { Size = Size - new Vector2(2 * Frame), KeepAspect = false, Mask = Shape.Rectangle };

        // The frame lies over the picture, and is thick enough to hide its square corners.
        Add(new Box(Palette.Shadow, Corner) { Size = Size, Y = -6 },
            MainImage,
            new Box(Color.Clear, Corner) { Size = Size, Border = Frame + 1 });
        AddListener(PressTheButton);
    }

    public CellElement(MenuCard card, Action? pressTheButtonAction) : this(Art.Load(card.Sprite), pressTheButtonAction)
    {
        GameInCellElement = card;
        if (card.IsComingSoon)
            Add(new Tag("Menu.ComingSoon", Palette.Purple) { Anchor = Anchor.Bottom, Y = 32 });
        // The lock comes before newness: a locked card that was never opened shows no "new" tag,
        // so its tap takes the immediate path.
        if (card.IsLocked)
        {
            Add(new Box(Palette.Ink.WithAlpha(0.4f), Corner - Frame) { Size = MainImage.Size });
            _blocked = Add(new Image("kit/lock", 84));
        }
        else if (card.IsNew)
        {
            _newLabel = Add(new Tag("Menu.New", Palette.Coral) { Position = new(12, 2), Rotation = -10 });
            _newLabel.Anchor = _newLabel.Pivot = Anchor.TopRight;
        }
    }

    public static Vector2 CardSize => (Stage.Current.IsTablet ? 1.1f : 0.86f) * new Vector2(240, 190) + new Vector2(2 * Frame);

    /// <summary>None on a video's card.</summary>
    public MenuCard? GameInCellElement { get; }

    public Image MainImage { get; }

    protected virtual void PressTheButton()
    {
        // The lock only swings here; the action still runs, and it decides what a locked card
        // does.
        _blocked?.PunchRotation(20, 0.4f);
        // Matches both a card that never had the tag and one whose tag has been put away.
        if (_newLabel is not { Active: true })
        {
            _pressTheButtonAction?.Invoke();
            return;
        }

        // Hiding the tag marks the surprise as spent, so later taps on this card run the action
        // directly.
        _newLabel.Active = false;
        Effects.StarBurst(this);
        SoundController.Instance.PlaySoundOneShot(AudioClip.Load("sounds/sparkle"), isGlobal: true);
        this.After(GiftSeconds, () => _pressTheButtonAction?.Invoke()).Unscaled();
    }
}
