using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>
/// One swatch of the palette: a blob of paint that says its colour's name and puts it on the brush. Once every piece of
/// its colour is filled it shows a tick and does nothing more. A swatch with no colour keeps a panel's empty place, and
/// shows nothing there, so that no blob reads as a missing paint.
/// </summary>
public sealed class PaletteElement : MenuButtonPress
{
    // The blob fills about nine tenths of its place: on a tablet's shorter canvas the place grows, so that the paint a
    // child sees stays well over a ninth of the screen's height.
    private const float PhoneDiameter = 80, TabletDiameter = 96;
    private const float Selected = 1.2f;

    private readonly Image _paletteColorImage;
    private readonly Image _shine;
    private readonly Image _readyCheck;
    private readonly Signal<ColorType> _selectColorAction;

    public PaletteElement(Signal<ColorType> selectColorAction)
    {
        _selectColorAction = selectColorAction;
        Sound = null;
        Size = new(Diameter);
        _paletteColorImage = new Image("games/colouring/swatch/blob", Diameter)
        {
            Silhouette = true,
            Color = Ui.Palette.Mist,
            Active = false,
        };
        _shine = _paletteColorImage.Add(new Image("games/colouring/swatch/shine") { Stretch = Stretch.Both, Active = false });
        _readyCheck = new Image("kit/tick", 44) { Anchor = Anchor.BottomRight, Position = new(-6, 16), Active = false };
        Add(_paletteColorImage, _readyCheck);
        AddListener(SelectColor);
    }

    public ColorType ColorType { get; private set; }

    public bool NotEmpty { get; private set; }

    public bool IsReady { get; private set; }

    public static float Diameter => Stage.Current.IsTablet ? TabletDiameter : PhoneDiameter;

    /// <summary>The blob of paint itself, as a child sees it.</summary>
    public Image Blob => _paletteColorImage;

    public bool IsSelected => _paletteColorImage.Scale.X > 1;

    public void SetData(PaletteColor paint)
    {
        ColorType = paint.ColorType;
        _paletteColorImage.Color = paint.Color;
        _paletteColorImage.Active = _shine.Active = true;
        NotEmpty = true;
        IsReady = false;
    }

    public void SelectColor()
    {
        // An empty pot, or a colour that has nothing left to paint, only wobbles with a soft bump.
        if (!NotEmpty || IsReady)
        {
            Sounds.Table.Play(SoundType.StudioTap);
            this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
            return;
        }

        Sounds.Table.Play(SoundType.ColorPick);
        SoundController.Instance.PlayPriorityPhrase(AudioColorsAsset.GetAudioClip(ColorType));
        GameData.ActiveBrushColor = ColorType;
        _selectColorAction.Emit(ColorType);
        _paletteColorImage.ScaleTo(Selected, 0.18f).Ease(Ease.OutBack);
    }

    /// <summary>Another colour was chosen.</summary>
    public void OnSelectColor(ColorType selected)
    {
        if (selected != ColorType)
            _paletteColorImage.ScaleTo(1, 0.15f);
    }

    /// <summary>Every piece of a colour is filled.</summary>
    public void OnAllColorIsReady(ColorType done)
    {
        if (done != ColorType || !NotEmpty || IsReady)
            return;
        IsReady = true;
        _readyCheck.Active = true;
        _readyCheck.Scale = new(0.2f);
        _readyCheck.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        Effects.Sparkle(this);
    }
}
