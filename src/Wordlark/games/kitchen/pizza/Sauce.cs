using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The sauce pot: two spoonfuls, and the spoon must be empty to take one. The spoon takes it when it is dropped in, or when it
/// is dragged through. A touch of the pot itself wobbles it.
/// </summary>
public sealed class Sauce : Node, IDropHandler, ICrossingHandler, IPressHandler
{
    private const float Height = 150;
    private readonly Image _image = new("games/pizza/kitchen-things/pot-full", Height);
    private int _health = 2;

    public Sauce()
    {
        Size = _image.Size;
        RaycastTarget = true;
        HitPadding = 30;
        Add(_image);
    }

    public Vector2 RunAwayTarget { get; init; }

    public void OnDrop(Pointer pointer) => OnPointerEnter(pointer);

    public void OnPointerDown(Pointer pointer) => Nudge.Wobble(this);

    public void OnPointerEnter(Pointer pointer)
    {
        if (pointer.Dragged is Spoon spoon)
            Fill(spoon);
    }

    public Tween RunAway() => this.MoveTo(RunAwayTarget, 0.5f);

    /// <summary>Fills an empty spoon, while there is sauce.</summary>
    public void Fill(Spoon spoon)
    {
        if (_health <= 0 || !spoon.AddSauce())
            return;
        _health--;
        Sounds.Table.Play(SoundType.SpoonInSauce);
        _image.Picture = Art.Load(_health switch
        {
            0 => "games/pizza/kitchen-things/pot-empty",
            1 => "games/pizza/kitchen-things/pot-medium",
            _ => "games/pizza/kitchen-things/pot-full",
        });
        this.PunchScale(0.08f, 0.25f);
    }
}

/// <summary>
/// The wooden spoon. It is dipped into the pot and laid on the pizza, and stays where it is let go, inside the view. A tap
/// asks for it to be taken where it goes next.
/// </summary>
public sealed class Spoon : DragAndDrop, IClickHandler
{
    private const float Tilt = 15, Height = 190;
    private readonly Image _image = new("games/pizza/kitchen-things/spoon-empty", Height) { IgnoresPointer = true };
    private bool _isEnd;

    public Spoon()
    {
        Size = _image.Size;
        HitPadding = 24;
        Add(_image);
    }

    public bool IsFull { get; private set; }

    public Vector2 RunAwayTarget { get; init; }

    public Signal SpoonIsRunAway { get; } = new();

    public Signal Tapped { get; } = new();

    public bool AddSauce()
    {
        if (IsFull)
            return false;
        IsFull = true;
        _image.Picture = Art.Load("games/pizza/kitchen-things/spoon-full");
        return true;
    }

    public bool GetSauce()
    {
        if (!IsFull)
            return false;
        IsFull = false;
        _image.Picture = Art.Load("games/pizza/kitchen-things/spoon-empty");
        return true;
    }

    public void RunAway()
    {
        _isEnd = true;
        StopDrag();
        IgnoresPointer = true;
        this.RotateTo(0, 0.3f);
        this.ScaleTo(1, 0.3f);
        this.MoveTo(RunAwayTarget, 0.5f).OnComplete(SpoonIsRunAway.Emit);
    }

    public override void OnPointerDown(Pointer pointer) => Nudge.Tap(pointer.Position);

    public void OnClick(Pointer pointer)
    {
        if (!_isEnd && !this.IsTweening)
            Tapped.Emit();
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        if (_isEnd)
        {
            StopDrag();
            return;
        }

        IgnoresPointer = true;
        this.RotateTo(Tilt, 0.1f);
        this.ScaleTo(1.1f, 0.1f);
    }

    protected override void OnDrag(Pointer pointer)
    {
        if (!_isEnd)
            base.OnDrag(pointer);
    }

    protected override void OnEndDrag(Pointer pointer)
    {
        if (_isEnd)
            return;
        IgnoresPointer = false;
        this.RotateTo(0, 0.15f);
        this.ScaleTo(1, 0.15f);
        KeepInView();
    }

    /// <summary>
    /// A pointer that left the window would otherwise leave the spoon where no finger can reach it, or with its bowl cut off
    /// at the edge: the whole spoon, as tilted as it is when let go, comes back into the view.
    /// </summary>
    private void KeepInView()
    {
        var view = Stage.Current.Camera.View;
        var room = Vector2.Max(view.Size / 2 - WorldRect.Size / 2, Vector2.Zero);
        WorldPosition += Vector2.Clamp(WorldRect.Centre, view.Centre - room, view.Centre + room) - WorldRect.Centre;
    }
}
