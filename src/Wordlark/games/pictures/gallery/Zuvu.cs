using Wordlark.Core;

namespace Wordlark.Games.Gallery;

/// <summary>
/// Zuvu keeps the gallery's rhythm. Her clips call back at fixed moments: at the work frame her laser shows or hides the
/// work picture and starts each wave; after a right answer she flies to the next empty frame, lasers the picture into it and
/// flies back.
/// </summary>
public sealed class Zuvu : Cast.Zuvu
{
    private const string BadAnswer = "object", LaserLeft = "laser-left", LaserRight = "laser-right", LaserMain = "laser-main";
    private const float StartFlightSeconds = 2, GoAwaySeconds = 2, WaveSeconds = 0.8f, BeamSeconds = 0.45f;

    private bool _mainImageState;
    private PictureSlot? _actualSlot;
    private int _actualWaveCount;

    public Zuvu(float height) : base(height, "games/gallery/zuvu") => Beam = new Beam(this);

    /// <summary>Where she hovers during a wave, beside the work frame.</summary>
    public required Node MainTarget { get; init; }

    /// <summary>Where she flies when the game ends.</summary>
    public required Node GoAwayTarget { get; init; }

    /// <summary>What her laser at the work frame aims at.</summary>
    public required Node WorkFrame { get; init; }

    /// <summary>How many frames she is to fill.</summary>
    public int WaveCount { get; set; }

    /// <summary>At the start of every wave, and once more when the last frame is filled.</summary>
    public Signal StartGameAction { get; } = new();

    /// <summary>Her laser at the work frame.</summary>
    public Signal UseMainLaserAction { get; } = new();

    /// <summary>Her laser, which the scene puts where it is to be drawn.</summary>
    public Beam Beam { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Event.Listen(this, name =>
        {
            switch (name)
            {
                case "MainLaserUse": MainLaserUse(); break;
                case "StartGame": StartGame(); break;
                case "EndMainLaserUse": EndMainLaserUse(); break;
                case "ShowPictureSlot": ShowPictureSlot(); break;
                case "EndPictureSet": EndPictureSet(); break;
            }
        });
    }

    public void MoveToStartPosition()
    {
        _actualWaveCount = WaveCount;
        FlyBack();
    }

    /// <summary>After a right answer: to the work frame first, whose picture she sends on to this frame.</summary>
    public void ShowPicture(PictureSlot frame)
    {
        _actualSlot = frame;
        Play(LaserMain);
    }

    public void FalseChoice()
    {
        Sounds.Table.Say(SoundType.NoNo);
        Play(BadAnswer);
    }

    public void GoAway()
    {
        Sounds.Table.Say(SoundType.SeeYouNextTime);
        this.KillTweens();
        Play("hello");
        this.After(WaveSeconds, () => FlyTo(GoAwayTarget, GoAwaySeconds));
    }

    private void MainLaserUse()
    {
        Beam.Fire(WorkFrame, BeamSeconds);
        UseMainLaserAction.Emit();
    }

    private void StartGame()
    {
        _mainImageState = !_mainImageState;
        if (_mainImageState)
            StartGameAction.Emit();
    }

    private void EndMainLaserUse()
    {
        if (_mainImageState || _actualSlot is not { } slot)
            return;
        FlyTo(slot.ZuvuTarget, slot.FlightDuration).OnComplete(() => Play(IsLeftOf(slot) ? LaserLeft : LaserRight));
    }

    private void ShowPictureSlot()
    {
        if (_actualSlot is not { } slot)
            return;
        Beam.Fire(slot, BeamSeconds);
        slot.Show();
    }

    private void EndPictureSet()
    {
        if (--_actualWaveCount > 0)
            FlyBack();
        else
            StartGameAction.Emit();
    }

    private void FlyBack() => FlyTo(MainTarget, StartFlightSeconds).OnComplete(() => Play(LaserMain));

    private bool IsLeftOf(PictureSlot slot) => slot.WorldPosition.X < WorldPosition.X;

    /// <summary>Flies to a place, facing the way she goes, and hovers there facing the middle of the room.</summary>
    private Tween FlyTo(Node target, float seconds)
    {
        var to = target.WorldPosition;
        FacesLeft = to.X < WorldPosition.X;
        Play("fly", loop: true);
        return this.MoveToWorld(to, seconds).Ease(Ease.InOutSine).OnComplete(() =>
        {
            FacesLeft = false;
            Track.Stop();
        });
    }
}
