/*
 * Slides the shower head in, moves it with the held finger while water runs, and slides it out
 * again. Update reacts only once AppearanceAnimation has ended, since that is what sets
 * Interactable; DisappearanceAnimation clears it before the head leaves. In between, Update polls
 * the input and picks Pour or Release, with the water's Active flag telling whether a pour is
 * already under way.
 */
namespace Wordlark.Games.Shower;

/// <summary>The shower head. It comes down from the top edge, and follows a finger held anywhere sideways, pouring.</summary>
public sealed class Shower : Node
{
    private const float AppearingY = 45, GoneY = 44, RestY = -40, PouringY = -70, PouringScale = 1.2f, Seconds = 1;

    private readonly Image _model = new("games/shower/shower-head") { Pivot = new(0.5f, 0.21f), Active = false };
    private readonly WaterDrops _waterDrops;

    /// <param name="fall">How far the water falls.</param>
    public Shower(float fall)
    {
        (Anchor, Interactable) = (Anchor.Top, false);
        _waterDrops = new(_model, fall) { Active = false };
        Add(_waterDrops, _model);
    }

    public Signal OnRelease { get; } = new();

    public void AppearanceAnimation()
    {
        (_model.Y, _model.Active) = (AppearingY, true);
        Pose(RestY, 1).OnComplete(() => Interactable = true);
    }

    public void DisappearanceAnimation()
    {
        Interactable = _waterDrops.Active = false;
        Pose(GoneY, 1).OnComplete(() => _model.Active = false);
    }

    protected override void Update()
    {
        if (!Interactable)
            return;
        var input = Stage.Current.Input;
        if (input.IsHeld)
            Pour(input.Pointers[0].Position.X);
        else if (_waterDrops.Active)
            Release();
    }

    private void Pour(float worldX)
    {
        WorldPosition = WorldPosition with { X = worldX };
        // The head follows the finger on every held frame, but the pouring pose starts once per
        // pour, or its one-second tween would begin anew each frame.
        if (_waterDrops.Active)
            return;
        _waterDrops.Active = true;
        Pose(PouringY, PouringScale);
    }

    private void Release()
    {
        _waterDrops.Active = false;
        Pose(RestY, 1);
        // Comes after the resting pose has been started, because the toolbar may answer with
        // DisappearanceAnimation, which poses the head anew.
        OnRelease.Emit();
    }

    private Sequence Pose(float y, float scale) =>
        _model.Sequence().Append(_model.MoveYTo(y, Seconds)).Join(_model.ScaleTo(scale, Seconds));
}
