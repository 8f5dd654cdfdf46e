using Wordlark.Core;
using Wordlark.Study;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>
/// The picture of one offered word, on its plate. Dragged over Zuvu it opens her mouth; let go there it is eaten or
/// refused, and anywhere else it goes back to its plate. A tap sends it flying to her mouth, to be judged the same way. Once
/// judged it can no longer be picked up.
/// </summary>
public sealed class Food : DragAndDrop, IClickHandler
{
    public const float Height = 140;
    private const float ReturnSeconds = 0.2f, FlightSeconds = 0.45f;

    private readonly Plate _plate;
    private readonly PlatesController _plates;
    private readonly Zuvu _zuvu;

    public Food(Plate plate, PlatesController plates, Zuvu zuvu, IWordPicture wordPicture)
    {
        (_plate, _plates, _zuvu, WordPicture) = (plate, plates, zuvu, wordPicture);
        Size = new(Height);
        Pivot = Anchor.Bottom;
        Y = -6;
        HitPadding = 12;
        Add(new Image(wordPicture.GetPictureFile, Height));
    }

    public IWordPicture WordPicture { get; }

    public Plate Plate => _plate;

    /// <summary>Whether it has been judged, or all foods have been taken off the table.</summary>
    public bool IsLocked => !Interactable;

    /// <summary>Takes it out of the child's hand, back onto its plate, for good.</summary>
    public void Lock()
    {
        Interactable = false;
        if (!IsDragging)
            return;
        StopDrag();
        ReturnToPlate();
    }

    public bool CanZuvuReach() => _zuvu.Mouth.WorldRect.Contains(WorldRect.Centre);

    public bool CanZuvuEat() => _plates.Words.CanEat(this);

    public override void OnPointerDown(Pointer pointer)
    {
        AudioController.PlayTouchObject();
        this.PunchScale(0.12f, 0.25f);
    }

    /// <summary>A child who taps rather than drags: the food flies to her mouth. One flies at a time.</summary>
    public void OnClick(Pointer pointer)
    {
        if (IsLocked || _plates.IsServing)
            return;
        _plates.IsServing = true;
        AudioController.PlayPickUpObject();
        this.KillTweens();
        SetParent(Stage.Current.Scene.Canvas, keepPlace: true);
        _zuvu.OpenMouth();
        this.MoveToWorld(_zuvu.Mouth.WorldRect.Centre, FlightSeconds).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _plates.IsServing = false;
            if (!IsLocked)
                Judge();
        });
    }

    public Tween ReturnToPlate()
    {
        AudioController.PlayWrongObjectFlyAway();
        SetParent(_plate, keepPlace: true);
        this.KillTweens();
        this.ScaleTo(1, ReturnSeconds);
        return this.MoveTo(new Vector2(0, -6), ReturnSeconds).Ease(Ease.Linear);
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        if (_plates.IsServing)
        {
            StopDrag();
            return;
        }

        AudioController.PlayPickUpObject();
        this.KillTweens();
        SetParent(Stage.Current.Scene.Canvas, keepPlace: true);
        this.ScaleTo(1.15f, 0.15f);
    }

    protected override void OnDrag(Pointer pointer)
    {
        base.OnDrag(pointer);
        if (CanZuvuReach())
            _zuvu.OpenMouth();
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        // A drag that the app's losing the focus cut short was let go over nothing.
        if (!pointer.IsCancelled && CanZuvuReach())
            Judge();
        else
        {
            _zuvu.CloseMouth();
            ReturnToPlate();
        }
    }

    private void Judge()
    {
        Interactable = false;
        if (CanZuvuEat())
        {
            _zuvu.Eating();
            _plates.OnFoodEaten(_plate, WordPicture);
            Destroy();
            return;
        }
        _zuvu.RefuseToEat();
        ReturnToPlate().OnComplete(() => _plates.OnFoodRejected(_plate, WordPicture));
    }
}
