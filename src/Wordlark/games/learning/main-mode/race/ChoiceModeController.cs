using Wordlark.Ui;
using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>How two players sit: side by side, or face to face at the two ends of the screen.</summary>
public enum GameMode { horizontal, vertical }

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
        Sounds.SayNow(SoundType.choose_the_way_to_sit);
    }

    private void Choose(GameMode mode)
    {
        if (_chosenGameMode != null)
            return;
        _chosenGameMode = mode;
        Interactable = false;

        var race = layOutRace(mode);
        var (phrase, direction) = mode == GameMode.horizontal ? (SoundType.side_by_side, 1) : (SoundType.face_to_face, -1);
        var clip = Sounds.SayNow(phrase);
        this.MoveXTo(direction * (Size.X + MoveOvershoot), clip?.Length ?? 0)
            .Ease(Ease.InCubic)
            .OnComplete(race.StartTheGame)
            .OnComplete(Destroy);
    }
}
