/*
 * Draws one heart image per life on a tray, and shows a loss by swapping that heart's picture and
 * animating a throwaway copy of it.
 */
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>The lives, on a white tray.</summary>
public sealed class Hearts : Node
{
    private const string Full = "kit/heart", Empty = "kit/heart-empty";
    private const float Pitch = 82, Side = 68;

    private readonly List<Image> _hearts =
        [.. Enumerable.Range(0, GameManager.AllLives).Select(i => new Image(Full, Side) { X = (i - 1) * Pitch })];

    public Hearts()
    {
        (Anchor, Y) = (Anchor.Top, -66);
        Add([Panel.White(_hearts.Count * Pitch + 40, Side + 24, Box.Round), .. _hearts]);
    }

    public void SetHearts(int lives)
    {
        foreach (var (i, heart) in _hearts.Index())
            heart.Picture = Art.Load(i < lives ? Full : Empty);
    }

    /// <summary>Shows the lives that are left, and the one just lost floating off.</summary>
    public void LoseOne(int lives)
    {
        SetHearts(lives);
        // The slot already shows empty, so a full copy is laid over it to float off and destroy
        // itself. With 2 lives left the lost heart is index 2, the third, so lives must be at
        // least 0 and below the number of hearts.
        var lost = Add(new Image(Full, Side) { Position = _hearts[lives].Position });
        lost.Sequence()
            .Append(lost.PunchRotation(18, 0.7f, swings: 6))
            .Append(lost.MoveBy(new(30, -110), 0.9f).Ease(Ease.InQuad))
            .Join(lost.RotateTo(-50, 0.9f))
            .Join(lost.FadeTo(0, 0.9f).Ease(Ease.InQuad))
            .OnComplete(lost.Destroy);
    }
}
