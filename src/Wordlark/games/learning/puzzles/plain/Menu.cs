namespace Wordlark.Games.Puzzles.PicturePuzzle;

/// <summary>Slides the tray of pieces in from beyond the edge of the screen, and out again.</summary>
public sealed class Menu : Node
{
    private const float ShowDuration = 0.7f, GoAwayDuration = 0.5f;

    private readonly float _showX, _goAwayX;

    public Menu(float showX, float goAwayX)
    {
        _showX = showX;
        _goAwayX = goAwayX;
        X = goAwayX;
    }

    public void Show() => this.MoveXTo(_showX, ShowDuration).Ease(Ease.OutBack);

    public void GoAway() => this.MoveXTo(_goAwayX, GoAwayDuration).Ease(Ease.InBack);
}
