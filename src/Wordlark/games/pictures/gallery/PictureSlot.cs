using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Gallery;

/// <summary>
/// One frame on the gallery wall. Until Zuvu lasers a picture into it, only the empty place on the wall shows. At the end
/// it says its word and gives a coin.
/// </summary>
public sealed class PictureSlot : Node
{
    private const float FadeSeconds = 1;

    private readonly Node _frame = new() { Active = false };
    private readonly Image _pictureImage;
    private readonly Image _mainImage;
    private GameElement? _gameElementInSlot;

    public PictureSlot(Vector2 size)
    {
        Size = size;
        _pictureImage = new Image(Picture.None) { Size = size };
        _mainImage = new Image(Picture.None) { Size = size * new Vector2(0.58f, 0.56f), Y = 2 };
        _frame.Add(_pictureImage, _mainImage);
        Add(new Image("games/gallery/frames/empty") { Size = size }, _frame, ZuvuTarget);
    }

    /// <summary>Where Zuvu hovers while she lasers this frame.</summary>
    public Node ZuvuTarget { get; } = new();

    /// <summary>Seconds of Zuvu's flight from the work frame to here.</summary>
    public required float FlightDuration { get; init; }

    public bool IsShown => _frame.Active;

    /// <summary>The frame has said its word, and a coin is to fly from its picture.</summary>
    public Signal<Node> PickCoin { get; } = new();

    public void SetImages(Picture border, GameElement word)
    {
        _pictureImage.Picture = border;
        _mainImage.Picture = word.Sprite;
        _gameElementInSlot = word;
    }

    /// <summary>The picture arrives: it fades in under the laser.</summary>
    public void Show()
    {
        _frame.Alpha = 0;
        _frame.Active = true;
        Sounds.Table.Play(SoundType.PictureWork);
        _frame.FadeTo(1, FadeSeconds);
        _frame.PunchScale(0.12f, 0.5f);
        Effects.Sparkle(this);
    }

    /// <summary>Says its word, swells, and then lets its coin go. Returns how long the word takes.</summary>
    public float Presentation()
    {
        var clip = _gameElementInSlot?.AudioClip;
        SoundController.Instance.PlayOnePhrase(clip);
        _pictureImage.PunchScale(0.1f, 0.5f).OnComplete(() => PickCoin.Emit(_pictureImage));
        return clip?.Length ?? 0;
    }
}
