using Wordlark.Core;

namespace Wordlark.Games.Gallery;

/// <summary>
/// Zuvu, who works the gallery. She flies to the work frame and lasers it open for each wave; with the picture found she
/// lasers it off the work frame, flies to its frame on the wall and lasers it in. Each of those is a routine that ends
/// when her clip says that she is done; the beams and the pictures they show come at the moments her clips name.
/// </summary>
public sealed class Zuvu : Cast.Zuvu
{
    private const string BadAnswer = "object", LaserLeft = "laser-left", LaserRight = "laser-right", LaserMain = "laser-main";
    private const string Opened = "StartGame", LaseredOff = "EndMainLaserUse", LaseredIn = "EndPictureSet";
    private const float StartFlightSeconds = 2, GoAwaySeconds = 2, WaveSeconds = 0.8f, BeamSeconds = 0.45f;

    private readonly HashSet<string> _heard = [];
    private PictureSlot? _actualSlot;

    public Zuvu(float height) : base(height, "games/gallery/zuvu") => Beam = new Beam(this);

    /// <summary>Where she hovers during a wave, beside the work frame.</summary>
    public required Node MainTarget { get; init; }

    /// <summary>Where she flies when the game ends.</summary>
    public required Node GoAwayTarget { get; init; }

    /// <summary>What her laser at the work frame aims at.</summary>
    public required Node WorkFrame { get; init; }

    /// <summary>Her laser at the work frame, which shows the frame when it is hidden and hides it when it is shown.</summary>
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
                case "ShowPictureSlot": ShowPictureSlot(); break;
                case Opened or LaseredOff or LaseredIn: _heard.Add(name); break;
            }
        });
    }

    /// <summary>Flies to the work frame and lasers it open: the wave can begin.</summary>
    public Routine OpenWorkFrame()
    {
        yield return FlyTo(MainTarget, StartFlightSeconds);
        yield return Act(LaserMain, until: Opened);
    }

    /// <summary>Lasers the found picture off the work frame, flies to its frame on the wall and lasers it in there.</summary>
    public Routine SendToFrame(PictureSlot frame)
    {
        _actualSlot = frame;
        yield return Act(LaserMain, until: LaseredOff);
        yield return FlyTo(frame.ZuvuTarget, frame.FlightDuration);
        yield return Act(IsLeftOf(frame) ? LaserLeft : LaserRight, until: LaseredIn);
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

    /// <summary>Plays a clip, and waits until it has sent that event.</summary>
    private Wait Act(string clip, string until)
    {
        _heard.Clear();
        Play(clip);
        return Wait.Until(() => _heard.Contains(until));
    }

    private void MainLaserUse()
    {
        Beam.Fire(WorkFrame, BeamSeconds);
        UseMainLaserAction.Emit();
    }

    private void ShowPictureSlot()
    {
        if (_actualSlot is not { } slot)
            return;
        Beam.Fire(slot, BeamSeconds);
        slot.Show();
    }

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
