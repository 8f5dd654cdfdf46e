using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// Back, again and next on a white tray: how every game ends. Once shown, they act on their own. A bedtime activity shows
/// none while bedtime runs: its back button calls the child on instead.
/// </summary>
public sealed class GameOverButtons : Node
{
    /// <summary>The tray is no higher than the band that the back button and the coins take.</summary>
    public const float Height = Diameter + 16;
    private const float Diameter = 88;
    private const float Pitch = 106;

    private readonly bool _counts;
    private readonly BackRestartNext? _bedtimeBack;
    private bool _completed;

    /// <param name="restart">What "again" does in a game that starts again without a reload.</param>
    /// <param name="counts">Whether a play-through of this game is reported as completed.</param>
    /// <param name="bedtimeBack">The back button of a bedtime activity, which leads on in place of these buttons.</param>
    public GameOverButtons(Action? restart = null, bool counts = true, BackRestartNext? bedtimeBack = null)
    {
        (_counts, _bedtimeBack) = (counts, bedtimeBack);
        Active = false;
        Size = new(2 * Pitch + Diameter + 32, Height);
        Back = BackRestartNext.Back(Diameter);
        Restart = BackRestartNext.Restart(Diameter, restart);
        Next = BackRestartNext.Next(Diameter);
        Back.X = -Pitch;
        Next.X = Pitch;
        Add(Panel.White(Size.X, Size.Y, Box.Round), Back, Restart, Next, Fireworks);
    }

    public BackRestartNext Back { get; }

    public BackRestartNext Restart { get; }

    public BackRestartNext Next { get; }

    public GameOverTap Fireworks { get; } = new();

    /// <summary>
    /// The play-through is won, though its finale may run on: it is reported now, so that a child who leaves during the
    /// finale has still completed it. It is reported once, however often this is said, until <see cref="Hide"/>.
    /// </summary>
    public void Complete()
    {
        if (_completed)
            return;
        _completed = true;
        if (_counts)
            AnalysingGameModule.GameIsCompletedAction();
    }

    /// <summary>
    /// The end of a play-through: reported unless <see cref="Complete"/> already did, then the buttons, or at bedtime the
    /// call to go back. With <paramref name="fireworks"/>, every touch meanwhile sets one off.
    /// </summary>
    public void End(bool fireworks = false)
    {
        Complete();
        Reveal(fireworks);
    }

    /// <summary>A play-through that the child has lost: the buttons, or at bedtime the call to go back, with nothing reported.</summary>
    public void Lose() => Reveal(fireworks: false);

    /// <summary>
    /// The one guard for a round that the word supply left short: with fewer words than the game needs, the buttons show
    /// at once and nothing is reported. Returns whether the game ended so.
    /// </summary>
    public bool EndsShort(int words, int needed = 1)
    {
        if (words >= needed)
            return false;
        Reveal(fireworks: false);
        return true;
    }

    /// <summary>Puts the buttons away for a play-through that starts in the same scene: a restart, or the next level.</summary>
    public void Hide()
    {
        Active = Fireworks.Activated = _completed = false;
    }

    protected override void OnEnable()
    {
        // The tray grows with its buttons on it, so that it never shows empty.
        foreach (var part in Children)
        {
            part.KillTweens();
            part.Scale = Vector2.One;
        }
        this.KillTweens();
        this.PopIn().Unscaled().OnComplete(() => Next.Pulse().Unscaled());
    }

    private void Reveal(bool fireworks)
    {
        if (_bedtimeBack is { } back && Bedtime.IsOn)
        {
            Bedtime.ActivityIsDone(back);
            return;
        }

        Active = true;
        Fireworks.Activated = fireworks;
    }
}
