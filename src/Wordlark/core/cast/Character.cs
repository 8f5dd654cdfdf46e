namespace Wordlark.Core;

/// <summary>
/// One of the cast, alive whatever the scene has them do: they breathe, blink, move their mouth while a line in their voice is
/// heard, and go back to standing at ease after every clip that does not hold its last pose.
/// </summary>
public abstract class Character : Rig
{
    private const float ShortestStare = 2, LongestStare = 5;

    private readonly string _voice;
    private readonly RigTrack _ease;
    private readonly RigTrack _eyelids;
    private readonly RigTrack _lips;
    private AudioClip? _line;
    private float _blinksAt = Clock.Time + ShortestStare;

    protected Character(string rig, float height, string voice) : base(rig, height)
    {
        _voice = voice;
        AddTrack().Play("breath", loop: true);
        (_ease, _eyelids, _lips) = (AddTrack(), AddTrack(), AddTrack());
    }

    /// <summary>The cast point and travel to the right, unless mirrored by this.</summary>
    public bool FacesLeft
    {
        get => Scale.X < 0;
        set => Scale = Scale with { X = Math.Abs(Scale.X) * (value ? -1 : 1) };
    }

    public bool IsSpeaking => SoundController.Instance.Phrase is { } phrase && (phrase == _line || Voices.Of(phrase) == _voice);

    /// <summary>Says a line in any voice as a priority phrase. The wait ends when it is over or cut off.</summary>
    public Wait Say(AudioClip? line)
    {
        SoundController.Instance.PlayPriorityPhrase(_line = line);
        return Wait.Until(() => line is null || SoundController.Instance.Phrase != line);
    }

    /// <summary>Says a line in any voice over whatever else is being said. The wait lasts as long as the line.</summary>
    public Wait SayOver(AudioClip? line)
    {
        SoundController.Instance.PlayOnePhrase(_line = line);
        return Wait.RealSeconds(line?.Length ?? 0);
    }

    protected override void Update()
    {
        base.Update();
        if (Track is { IsDone: true, Current.Clip.Holds: false })
            Track.Stop();

        var speaks = IsSpeaking;
        if (!speaks)
            _line = null;
        var isAtEase = Track.Current is null or { Clip.Name: "idle" or "blink" };
        Keep(_ease, speaks && isAtEase ? "talk" : Track.Current is null ? "idle" : null);
        Keep(_lips, speaks ? "lips" : null);
        Blink();
    }

    private void Blink()
    {
        if (_eyelids.IsDone)
            _eyelids.Stop();
        if (Clock.Time < _blinksAt)
            return;
        _blinksAt = Clock.Time + Rng.Looks.Range(ShortestStare, LongestStare);
        if (TimeScale > 0 && AttachmentIn("eyes") == "open" && !Track.IsPlaying("blink"))
            _eyelids.Play("eyelids");
    }

    private static void Keep(RigTrack track, string? clip)
    {
        if (clip is null)
            track.Stop();
        else if (!track.IsPlaying(clip))
            track.Play(clip, loop: true);
    }
}
