using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>
/// The treat. Let go on its eater it is gone; anywhere else it goes back to its plate. A tap, which a small child often
/// tries first, carries it to the eater.
/// </summary>
public sealed class DraggableObject : DragAndDrop, IClickHandler
{
    private const float Side = 140, PulsingCoef = 1.12f, ReturnSeconds = 0.3f, FeedSeconds = 0.5f;

    private readonly Image _image = new() { Size = new(Side) };
    private readonly Node _eater;
    private readonly Vector2 _startPos;
    private bool _isOverEater, _wasDragged;

    public DraggableObject(Node eater, Vector2 startPos)
    {
        (_eater, _startPos) = (eater, startPos);
        (Size, HitPadding, Active) = (new(Side), 24, false);
        Add(_image);
    }

    /// <summary>It has been carried onto the eater (true), or off again.</summary>
    public Signal<bool> Hovered { get; } = new();

    public void Activate(ColoredSprite treat)
    {
        (_image.Picture, Position, _isOverEater, IgnoresPointer) = (Art.Load(treat.Sprite), _startPos, false, false);
        Active = true;
        _image.KillTweens();
        _image.PopIn().OnComplete(() => _image.Pulse(PulsingCoef));
    }

    public override void OnPointerDown(Pointer pointer)
    {
        _wasDragged = false;
        SoundManager.TakeTreat();
        _image.PunchRotation(12, 0.4f);
    }

    public void OnClick(Pointer pointer)
    {
        if (_wasDragged)
            return;
        IgnoresPointer = true;
        this.KillTweens();
        SetOverEater(true);
        this.MoveToWorld(_eater.WorldRect.Centre, FeedSeconds).OnComplete(() => Active = false);
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        _wasDragged = true;
        this.KillTweens();
    }

    protected override void OnDrag(Pointer pointer)
    {
        WorldPosition = pointer.Position;
        SetOverEater(_eater.Contains(pointer.Position));
    }

    protected override void OnDrop(Pointer pointer)
    {
        if (_isOverEater && !pointer.IsCancelled)
        {
            Active = false;
            return;
        }

        SetOverEater(false);
        SoundManager.ReturnTreat();
        this.MoveTo(_startPos, ReturnSeconds);
    }

    private void SetOverEater(bool isOver)
    {
        if (isOver != _isOverEater)
            Hovered.Emit(_isOverEater = isOver);
    }
}
