using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Back, again and next on a white tray: how every game ends. Once shown, they act on their own.</summary>
public sealed class GameOverButtons : Node
{
    private const float Diameter = 96;
    private const float Pitch = 118;

    public GameOverButtons(Action? restart = null)
    {
        Active = false;
        Size = new(2 * Pitch + Diameter + 32, Diameter + 26);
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

    public void Show() => Active = true;

    /// <summary>
    /// The end of a game that was played through: it is counted, the buttons show, and every touch is a firework.
    /// </summary>
    public void Complete()
    {
        Show();
        AnalysingGameModule.GameIsCompletedAction();
        Fireworks.Activated = true;
    }

    public void Hide() => Active = false;

    protected override void OnEnable()
    {
        foreach (var (i, part) in Children.Index())
        {
            part.KillTweens();
            var entrance = part.PopIn(delay: i * 0.07f).Unscaled();
            if (part == Next)
                entrance.OnComplete(() => Next.Pulse().Unscaled());
        }
    }
}
