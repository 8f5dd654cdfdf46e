using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>The treat. Let go on its eater it is gone; anywhere else it goes back to its plate.</summary>
public sealed class DraggableObject : DragAndDrop
{
    private const float Side = 140, PulsingCoef = 1.12f, ReturnSeconds = 0.3f;

    private readonly Image _image = new() { Size = new(Side) };
    private readonly Node _eater;
    private readonly Vector2 _startPos;
    private bool _isOverEater;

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
        (_image.Picture, Position, _isOverEater) = (Art.Load(treat.Sprite), _startPos, false);
        Active = true;
        _image.KillTweens();
        _image.PopIn().OnComplete(() => _image.Pulse(PulsingCoef));
    }

    public override void OnPointerDown(Pointer pointer)
    {
        SoundManager.TakeTreat();
        _image.PunchRotation(12, 0.4f);
    }

    protected override void OnBeginDrag(Pointer pointer) => this.KillTweens();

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
