/*
 * Lets one puzzle piece be carried from the tray to its hole. Beginning a drag locks the tray
 * through Lift and moves the piece onto the canvas. A drop asks the hole under the finger whether
 * the numbers agree: the right piece is destroyed and removed from the tray, while OnEndDrag hands
 * a piece back through PutBack.
 */
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Puzzles;

/// <summary>A piece: the whole picture, seen through one shape.</summary>
public sealed class PuzzleMenuElement : DragAndDrop, IClickHandler
{
    private static readonly SoundStorage<SoundType> Sounds = new()
    {
        [SoundType.BadAnswer] = "sounds/wrong",
        [SoundType.PuzzleCatch] = "sounds/pick-up",
        [SoundType.GoodSet] = "sounds/snap",
    };

    private readonly PuzzleMenuController _menu;
    private readonly Image _shadow;

    public PuzzleMenuElement(Cut cut, Node picture, PuzzleMenuController menu)
    {
        Number = cut.Number;
        Size = cut.Cell.Size;
        _menu = menu;
        HitPadding = Size.X / 5;
        // The opposite shift brings this cell's part of the picture to the middle of the piece: a
        // cell centred at (-120, 120) moves the picture by (120, -120).
        picture.Position = -cut.Cell.Centre;
        _shadow = Add(new Image(cut.Body) { Color = Palette.Ink.WithAlpha(0.3f), Y = -Size.Y / 18 });
        Add(new PictureMask(cut.Body) { Children = [picture] }, new Image(cut.Border));
    }

    private enum SoundType { BadAnswer, PuzzleCatch, GoodSet }

    public int Number { get; }

    public void OnClick(Pointer pointer)
    {
        Sounds.Play(SoundType.PuzzleCatch);
        this.PunchRotation(12, 0.4f);
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        Sounds.Play(SoundType.PuzzleCatch);
        _menu.Lift();
        _shadow.Active = false;
        // A slide or growth begun by the tray would otherwise go on pulling at the piece under the
        // finger.
        this.KillTweens();
        SetParent(Stage.Current.Scene.Canvas);

        // The finger decides where it lands, so the piece is held by its middle wherever it was touched.
        Scale = Vector2.One;
        // A wobble from OnClick may have been cut off halfway, which would leave the piece tilted.
        Rotation = 0;
        WorldPosition = pointer.LastPosition;
    }

    protected override void OnDrop(Pointer pointer)
    {
        if (pointer.Over<PuzzleInPicture>() is not { } hole)
            return;
        var isTrue = hole.DropElementCheck(Number);
        Sounds.Play(isTrue ? SoundType.GoodSet : SoundType.BadAnswer);
        if (!isTrue)
            return;
        Active = false;
        Destroy();
        // Remove also unlocks the tray, which Lift had locked, as long as pieces remain.
        _menu.Remove(this);
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        _shadow.Active = true;
        _menu.PutBack(this);
    }
}
