using Wordlark.Core;
using Wordlark.Games.Routines;
using Wordlark.Ui;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// Before the dust: Zure asks for help, his bubble shows the vacuum cleaner, and the child drags it down into its outline
/// on the floor, where the real one will stand.
/// </summary>
public sealed class VacuumCleanerInitialController : Node
{
    public required HintCloud Cloud { get; init; }
    public required VacuumCleanerIcon Icon { get; init; }
    public required VacuumCleanerIconSlot IconSlot { get; init; }

    public Routine Play()
    {
        var placed = false;
        IconSlot.OnDropAction.Listen(this, () => placed = true);
        Sounds.Table.SayNow(SoundType.CanYouHelpMeToGetRidOfTheseDustBalls);
        Icon.Active = false;
        yield return Cloud.Show();
        (Icon.Active, IconSlot.Active) = (true, true);
        IconSlot.PopIn();

        yield return Wait.Until(() => placed);
        Sounds.Table.Play(SoundType.VacuumSet);
        Effects.Sparkle(IconSlot);
        Icon.Active = false;
        IconSlot.Fill();
        yield return Cloud.Hide();
        IconSlot.Active = false;
    }

    /// <summary>At the time-out the hint goes.</summary>
    public void StopHint() => Icon.Hint.Active = false;
}

/// <summary>The vacuum cleaner in the bubble: it pulses to be picked up, and flies back unless it is let go on its outline.</summary>
public sealed class VacuumCleanerIcon : DragAndDrop, IClickHandler
{
    private const float ReturnSeconds = 0.2f, FlySeconds = 0.6f;

    private readonly Func<VacuumCleanerIconSlot> _outline;
    private Vector2 _initialPosition;
    private Vector2 _grip;

    public VacuumCleanerIcon(float height, Func<VacuumCleanerIconSlot> outline)
    {
        _outline = outline;
        Size = new(height);
        HitPadding = 16;
        Hint = new IdleHint { Seconds = 3, Gesture = icon => TutorialFinger.Drag(icon, outline()) };
        Add(new Image("games/tidying/vacuum-icon", height), Hint);
    }

    public IdleHint Hint { get; }

    /// <summary>A tap where a drag is asked does what the drag would: the vacuum cleaner flies down into its outline.</summary>
    public void OnClick(Pointer pointer)
    {
        if (IsDragging || IgnoresPointer || _outline() is not { IsLive: true } outline)
            return;
        IgnoresPointer = true;
        this.KillTweens();
        Sounds.Table.Play(SoundType.VacuumPick);
        this.MoveToWorld(outline.WorldRect.Centre, FlySeconds).Ease(Ease.InOutSine).OnComplete(() => outline.Take(this));
    }

    protected override void OnCreate()
    {
        _initialPosition = Position;
        Pulse();
    }

    protected override void OnBeginDrag(Pointer pointer)
    {
        _grip = WorldPosition - pointer.PressPosition;
        IgnoresPointer = true;
        this.KillTweens();
        this.ScaleTo(1.3f, 0.1f).Ease(Ease.Linear);
        Sounds.Table.Play(SoundType.VacuumPick);
    }

    protected override void OnDrag(Pointer pointer) => WorldPosition = pointer.Position + _grip;

    protected override void OnEndDrag(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ItemReturn);
        IgnoresPointer = false;
        this.MoveTo(_initialPosition, ReturnSeconds).Ease(Ease.Linear);
        this.ScaleTo(1, ReturnSeconds).Ease(Ease.Linear).OnComplete(Pulse);
    }

    private void Pulse() => this.Throb();
}

/// <summary>The vacuum cleaner's outline on the floor.</summary>
public sealed class VacuumCleanerIconSlot : Node, IDropHandler
{
    private readonly Image _outline;

    public VacuumCleanerIconSlot(float height)
    {
        Size = new(height);
        HitPadding = 40;
        _outline = Add(new Image("games/tidying/vacuum-icon", height) { Silhouette = true, Color = Color.Hex(0x3B2A5A).WithAlpha(0.3f) });
        Active = false;
    }

    public Signal OnDropAction { get; } = new();

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is not VacuumCleanerIcon icon)
            return;
        icon.StopDrag();
        Take(icon);
    }

    public void Take(VacuumCleanerIcon icon)
    {
        icon.Active = false;
        OnDropAction.Emit();
    }

    public void Fill() => (_outline.Silhouette, _outline.Color) = (false, Color.White);
}
