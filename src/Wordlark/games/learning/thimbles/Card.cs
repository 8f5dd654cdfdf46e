using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.Thimbles;

/// <summary>
/// A word card. It says its word when it is picked up, and goes back to its place unless a thimble takes it. A tap, which
/// a small child often tries first, asks for it to be put in a thimble.
/// </summary>
public sealed class Card : DragAndDrop, IClickHandler
{
    private const float ImageY = 16, ImageSize = 92, LoneImageSize = 112, MoveSeconds = 0.25f;

    private readonly Node _home;
    private readonly Image _image;
    private readonly Text _name;
    private bool _wasDragged;

    public Card(IWordPicture word, Node home)
    {
        Word = word;
        _home = home;
        Size = new(136, 144);
        var face = Add(Panel.White(Size.X, Size.Y, radius: 20)).Face;
        (face.Border, face.BorderColor) = (4, Palette.Yellow);
        _image = Add(new Image(word.GetPictureFile, ImageSize) { Y = ImageY });
        _name = Add(new Text(word.GetWordText, 25) { Font = Font.Andika, Color = Palette.Ink, Size = new(120, 34), Y = -48 });
    }

    public IWordPicture Word { get; }

    /// <summary>The card was tapped, not dragged.</summary>
    public Signal Tapped { get; } = new();

    public void SetParentCanvas() => SetParent(Stage.Current.Scene.Canvas, keepPlace: true);

    public void SetReactionIcon(bool isRight)
    {
        var icon = Add(new Image(isRight ? "kit/tick" : "kit/cross", 56) { Anchor = Anchor.TopRight, Position = new(-8) });
        icon.PopIn(delay: 0.1f);
        if (isRight)
            Effects.Sparkle(icon);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        _wasDragged = false;
        Sounds.Table.Play(SoundType.CardTouch);
        _image.PunchScale(0.12f, 0.2f);
    }

    public void OnClick(Pointer pointer)
    {
        if (!_wasDragged)
            Tapped.Emit();
    }

    /// <summary>Takes the card up as a drag does: it says its word and leaves its place.</summary>
    public void PickUp()
    {
        SoundController.Instance.PlayPhrasesWithChances([Word.GetPronunciationFile], [100]);
        this.KillTweens();
        SetParentCanvas();
        this.ScaleTo(1, MoveSeconds);
        ShowName(false);
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        _wasDragged = true;
        PickUp();
    }

    protected override void OnDrop(Pointer pointer)
    {
        this.KillTweens();
        if (pointer.Hits.OfType<Thimb>().Any(thimble => thimble.DropTheCard(this)))
        {
            IgnoresPointer = true;
            return;
        }

        ShowName(true);
        SetParent(_home, keepPlace: true);
        this.MoveTo(Vector2.Zero, MoveSeconds);
        this.ScaleTo(1, MoveSeconds);
    }

    private void ShowName(bool shown)
    {
        _name.Active = shown;
        _image.MoveYTo(shown ? ImageY : 0, MoveSeconds);
        _image.ResizeTo(new(shown ? ImageSize : LoneImageSize), MoveSeconds);
    }
}
