using Wordlark.Core;

namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// When the child has touched nothing for a while, a finger presses on the sand, rubs across it and presses again: one
/// hint for each time the child goes idle, until the game is over.
/// </summary>
public sealed class TutorialController : Component
{
    private const float IdleSeconds = 4, Edge = 50, Reach = 100;

    private readonly AfkControl _afkControl = new();
    private bool _isHinted;
    private bool _gameOver;

    public TutorialController() => Add(_afkControl);

    /// <summary>Local units a second.</summary>
    public required float TutorialFingerSpeed { get; init; }

    /// <summary>The sand over which the finger rubs.</summary>
    public required Node Layer { get; init; }

    public void GameOver() => _gameOver = true;

    protected override void Update()
    {
        if (_gameOver)
            return;
        if (_afkControl.AfkTime < IdleSeconds)
            _isHinted = false;
        else if (!_isHinted)
        {
            _isHinted = true;
            Hint();
        }
    }

    private void Hint()
    {
        var (w, h) = (Layer.Size.X / 2 - Edge, Layer.Size.Y / 2 - Edge);
        var from = new Vector2(Rng.Looks.Range(-w, w), Rng.Looks.Range(-h, h));
        var to = new Vector2(Away(from.X, w), Away(from.Y, h));
        var finger = Layer.Add(new TutorialFinger());
        finger.TeleportToPosition(from);
        finger.Press(action: () =>
            finger.MoveToPosition(to, Vector2.Distance(from, to) / TutorialFingerSpeed, () =>
                finger.Press(action: finger.Destroy)));
    }

    /// <summary>A point at least the reach away, towards the far side; a narrow area may leave less room.</summary>
    private static float Away(float from, float half) =>
        from > 0 ? Rng.Looks.Range(-half, Math.Max(-half, from - Reach)) : Rng.Looks.Range(Math.Min(half, from + Reach), half);
}
