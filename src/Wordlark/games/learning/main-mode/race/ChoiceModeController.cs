using Wordlark.Ui;
using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>How two players sit: side by side, or face to face at the two ends of the screen.</summary>
public enum GameMode { Horizontal, Vertical }

/// <summary>A picture of one way to sit.</summary>
public sealed class SeatingButton : MenuButtonPress
{
    public SeatingButton(GameMode mode, string art)
    {
        Mode = mode;
        Size = new(310, 290);
        Add(Panel.White(Size.X, Size.Y, radius: 34), new Image(art));
    }

    public GameMode Mode { get; }
}

/// <summary>The screen on which ZiZeva asks how to sit. It slides aside to uncover the race laid out for the answer.</summary>
public sealed class ChoiceModeController(Func<GameMode, DuoGameController> layOutRace) : Node
{
    private const float MoveOvershoot = 50;

    private GameMode? _chosenGameMode;

    protected override void OnStart()
    {
        foreach (var button in Descendants<SeatingButton>())
            button.AddListener(() => Choose(button.Mode));
        Sounds.PlayMusic(SoundType.RaceBackground);
        Sounds.SayNow(SoundType.ChooseTheWayToSit);
    }

    private void Choose(GameMode mode)
    {
        if (_chosenGameMode != null)
            return;
        _chosenGameMode = mode;
        // While it slides away, a touch goes through it to the park behind, which answers it.
        IgnoresPointer = true;

        var race = layOutRace(mode);
        var (phrase, direction) = mode == GameMode.Horizontal ? (SoundType.SideBySide, 1) : (SoundType.FaceToFace, -1);
        var clip = Sounds.SayNow(phrase);
        this.MoveXTo(direction * (Size.X + MoveOvershoot), clip?.Length ?? 0)
            .Ease(Ease.InCubic)
            .OnComplete(race.StartTheGame)
            .OnComplete(Destroy);
    }
}
