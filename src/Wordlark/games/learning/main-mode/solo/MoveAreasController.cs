namespace Wordlark.Games.MainMode;

/// <summary>
/// Slides the lesson's three areas, each as large as the screen, in and out. The game area shows first. An area takes no
/// presses while it slides, since on the way it passes under the back button and the coins.
/// </summary>
public sealed class MoveAreasController(Node gameArea, Node presentationArea, Node pigZoneArea) : Component
{
    private const float MoveDuration = 0.4f;

    private bool _isPresenting;

    private Vector2 Travel => gameArea.Size;

    public Routine ShowPresentationHideGame()
    {
        if (_isPresenting)
            yield break;
        _isPresenting = true;
        MoveIn(presentationArea, from: new(0, -Travel.Y));
        yield return MoveOut(gameArea, to: new(0, Travel.Y));
    }

    public Routine ShowGameHidePresentation()
    {
        if (!_isPresenting)
            yield break;
        _isPresenting = false;
        MoveOut(presentationArea, to: new(0, -Travel.Y));
        yield return MoveIn(gameArea, from: new(0, Travel.Y));
    }

    public Tween HideGameShowPigZone()
    {
        MoveOut(gameArea, to: new(-Travel.X, 0));
        return MoveIn(pigZoneArea, from: new(Travel.X, 0));
    }

    public Tween HidePigZone() => MoveOut(pigZoneArea, to: new(0, -Travel.Y));

    protected override void OnCreate() => presentationArea.Active = pigZoneArea.Active = false;

    private static Tween MoveIn(Node area, Vector2 from)
    {
        area.KillTweens();
        area.Position = from;
        (area.Active, area.Interactable) = (true, false);
        return area.MoveTo(Vector2.Zero, MoveDuration).Ease(Ease.InOutCubic).OnComplete(() => area.Interactable = true);
    }

    private static Tween MoveOut(Node area, Vector2 to)
    {
        area.Interactable = false;
        return area.MoveTo(to, MoveDuration).Ease(Ease.InOutCubic).OnComplete(() => area.Active = false);
    }
}
