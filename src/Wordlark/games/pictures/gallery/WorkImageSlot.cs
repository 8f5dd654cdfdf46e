using Wordlark.Ui;

namespace Wordlark.Games.Gallery;

/// <summary>
/// The work frame on the easel beside Zuvu. It shows the wave's word as a dim silhouette, or not at all, and judges every
/// picture let go over it: the right one is revealed in colour, any other is a wrong drop. It takes drops only in a wave.
/// </summary>
public sealed class WorkImageSlot : Node, IDropHandler, IPressHandler
{
    private const float FadeSeconds = 1;
    private const float ShadeAlpha = 0.5f;
    private static readonly Color Shade = Palette.Ink;

    private readonly Node _frame = new();
    private readonly Image _outerImage;
    private readonly Image _innerImage;
    private GameElement? _actualGameElement;
    private bool _showState;

    public WorkImageSlot(Vector2 size)
    {
        Size = size;
        HitPadding = 40;
        _outerImage = new Image(Picture.None) { Size = size };
        _innerImage = new Image(Picture.None) { Size = size * new Vector2(0.58f, 0.56f), Y = 2 };
        _frame.Add(_outerImage, _innerImage);
        _frame.Alpha = 0;
        Add(_frame);
    }

    /// <summary>A silhouette of the word until it is found (true), or an empty frame (false).</summary>
    public required bool Shaded { get; init; }

    /// <summary>Whether a wave is on, and so a drop here counts.</summary>
    public bool IsTakingDrops { get; private set; }

    /// <summary>The right picture was dropped here, with the word.</summary>
    public Signal<GameElement> TrueChoice { get; } = new();

    /// <summary>A wrong picture was dropped here: the target, and the text of the word that was dropped.</summary>
    public Signal<(GameElement Target, string Dropped)> FalseChoice { get; } = new();

    /// <summary>A touch on the frame itself, with nothing in hand: it wobbles on its easel with a soft bounce.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.FrameTap);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }

    /// <summary>Gets the frame ready for a wave, and gives the gallery frame its border and picture.</summary>
    public void SetActualData(GameElement target, Picture border, PictureSlot frame)
    {
        _actualGameElement = target;
        _outerImage.Picture = border;
        _innerImage.Picture = target.Sprite;
        _innerImage.Active = Shaded;
        _innerImage.Silhouette = true;
        _innerImage.Color = Shade;
        _innerImage.Alpha = ShadeAlpha;
        IsTakingDrops = true;
        frame.SetImages(border, target);
    }

    /// <summary>Zuvu's laser at the work frame: it shows the frame when it was hidden, and hides it when it was shown.</summary>
    public void UseMainLaser()
    {
        Sounds.Table.Play(SoundType.PictureWork);
        _showState = !_showState;
        _frame.KillTweens();
        _frame.FadeTo(_showState ? 1 : 0, FadeSeconds);
        if (_showState)
            _frame.PunchScale(0.08f, 0.4f);
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is ObjectOnPicture piece)
            Take(piece);
    }

    /// <summary>Judges a piece that was dropped here, or that flew here when it was tapped.</summary>
    public void Take(ObjectOnPicture piece)
    {
        if (!IsTakingDrops || piece.IsPresentation || _actualGameElement is not { } target)
            return;
        if (piece.Element.Type == target.Type)
        {
            IsTakingDrops = false;
            _innerImage.Active = true;
            _innerImage.Silhouette = false;
            _innerImage.Color = Color.White;
            _innerImage.Alpha = 1;
            _innerImage.PunchScale(0.15f, 0.4f);
            Effects.Sparkle(_innerImage);
            Sounds.Table.Play(SoundType.Set);
            TrueChoice.Emit(target);
        }
        else
        {
            Sounds.Table.Play(SoundType.BadAnswer);
            _frame.Shake(new Vector2(10, 0), 0.4f);
            FalseChoice.Emit((target, piece.Element.Type));
        }
    }

    /// <summary>The game is over: the frame goes, and takes no more drops.</summary>
    public void GameOver()
    {
        IsTakingDrops = false;
        Active = false;
    }
}
