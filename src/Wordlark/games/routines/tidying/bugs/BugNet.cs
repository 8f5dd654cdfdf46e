namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The net, which swings wherever the finger is held, again every half second until it has a bug; then it keeps still
/// until it is made ready again.
/// </summary>
public sealed class BugNet : Node
{
    private const float Swing = -45, SwingSeconds = 0.3f, BackSeconds = 0.2f;

    private readonly Image _model = new("games/tidying/net", 150) { Pivot = new(0.3f, 0.72f), Active = false };

    public BugNet(ClickController clicks, BugSpawner bugs)
    {
        Add(_model);
        clicks.OnButtonHold.Listen(this, held => Hold(held.To, bugs));
    }

    /// <summary>How near the hoop a bug must be to be caught.</summary>
    public float CatchRadius { get; init; } = 90;

    public Signal OnAppearOnScreen { get; } = new();

    public Signal<Bug> OnCatchBug { get; } = new();

    public bool IsOnScreen { get; private set; }

    private bool IsActive { get; set; }

    private bool IsSwinging { get; set; }

    public void Activate()
    {
        IsActive = true;
        IsSwinging = false;
        _model.KillTweens();
        _model.Rotation = 0;
    }

    public void Hide()
    {
        IsActive = false;
        Active = false;
    }

    private void Hold(Vector2 world, BugSpawner bugs)
    {
        if (!IsActive || !Active)
            return;
        if (!IsOnScreen)
        {
            (IsOnScreen, _model.Active) = (true, true);
            OnAppearOnScreen.Emit();
        }

        if (IsSwinging)
            return;
        Sounds.Table.Play(SoundType.BugNet);
        IsSwinging = true;
        WorldPosition = world;
        var room = Parent ?? this;
        if (bugs.Bugs.Find(bug => bug is { IsActive: true, IsLive: true }
                && Vector2.Distance(room.ToLocal(bug.WorldPosition), Position) <= CatchRadius) is { } caught)
        {
            caught.Catch();
            WorldPosition = caught.WorldPosition;
            _model.RotateTo(Swing, SwingSeconds);
            OnCatchBug.Emit(caught);
            return;
        }

        _model.Sequence()
            .Append(_model.RotateTo(Swing, SwingSeconds))
            .Append(_model.RotateTo(0, BackSeconds))
            .Call(() => IsSwinging = false);
    }
}
