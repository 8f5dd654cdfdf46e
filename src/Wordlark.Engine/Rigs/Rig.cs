namespace Wordlark.Engine;

/// <summary>
/// A drawing of named parts that plays clips (data/cast/README.md). It is fitted into its size, and its pivot is the drawing's
/// origin. Clips run on the frame clock.
/// </summary>
public class Rig : Graphic
{
    private readonly RigData _data;
    private readonly RigPose _pose;
    private readonly List<RigTrack> _tracks = [];

    public Rig(string name, float? height = null)
    {
        _data = RigData.Load(name);
        _pose = new RigPose(_data);
        Size = _data.Size * (height / _data.Size.Y ?? 1);
        Pivot = new Vector2(-_data.Corner.X / _data.Size.X, 1 + _data.Corner.Y / _data.Size.Y);
        Track = AddTrack();
        _pose.Update(_tracks);
    }

    /// <summary>The named events of its clips, as they are reached.</summary>
    public Signal<string> Event { get; } = new();

    /// <summary>The track that <see cref="Play"/> and <see cref="Queue"/> use.</summary>
    public RigTrack Track { get; }

    public IEnumerable<RigClip> Clips => _data.Clips.Values;

    /// <summary>How fast its clips run; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Every slot that has an attachment of this name shows it in place of its own.</summary>
    public string? Skin { get => _pose.Skin; set => _pose.Skin = value; }

    private float Zoom => Math.Min(Size.X / _data.Size.X, Size.Y / _data.Size.Y);

    private Matrix3x2 ToNode => Matrix3x2.CreateTranslation(-_data.Corner - _data.Size / 2)
        * new Matrix3x2(Zoom, 0, 0, -Zoom, Rect.Centre.X, Rect.Centre.Y);

    /// <summary>What is wrong in a packed rig's clips, each with its file and line. It needs no running app.</summary>
    public static List<string> FaultsIn(byte[] packed)
    {
        List<string> faults = [];
        _ = new RigData("", new MemoryStream(packed), faults.Add);
        return faults;
    }

    /// <inheritdoc cref="RigTrack.Play"/>
    public RigEntry Play(string clip, bool loop = false) => Track.Play(clip, loop);

    /// <inheritdoc cref="RigTrack.Queue"/>
    public RigEntry Queue(string clip, bool loop = false, float delay = 0) => Track.Queue(clip, loop, delay);

    public float DurationOf(string clip) => _data.Clip(clip).Duration;

    /// <summary>A further track, whose motion adds to that of the others and whose attachments hold over theirs.</summary>
    public RigTrack AddTrack()
    {
        _tracks.Add(new RigTrack(_data, Event.Emit));
        return _tracks[^1];
    }

    /// <summary>Shows an attachment in a slot, or nothing, whatever clips play from now on.</summary>
    public void Attach(string slot, string? attachment)
    {
        if (_data.Find(_data.Slots, "slot", slot) is { } found
            && (attachment is null or RigSlot.None || _data.Find(_data.Named, "attachment", $"{slot}.{attachment}") is not null))
            _pose.Attached[found.Index] = attachment ?? RigSlot.None;
    }

    /// <summary>Undoes every <see cref="Attach"/>.</summary>
    public void ResetSlots() => Array.Clear(_pose.Attached);

    /// <summary>The name of the attachment that a slot shows, or null.</summary>
    public string? AttachmentIn(string slot) =>
        _data.Find(_data.Slots, "slot", slot) is { } found && _pose.ShownIn(found) is not RigSlot.None and var name ? name : null;

    /// <summary>Adds a node that moves and turns with a part, placed from the part's origin, in this node's units.</summary>
    public T Follow<T>(string part, T node) where T : Node =>
        (_data.Find(_data.Named, "part", part) is { } found ? Add<Node>(new Socket(this, found)) : this).Add(node);

    /// <summary>Moves its clips on and takes up their pose, for a rig that is not on the stage.</summary>
    public void Advance(float seconds)
    {
        RunTracks(seconds);
        _pose.Update(_tracks);
    }

    protected internal override void Update() => RunTracks(Clock.Delta * TimeScale);

    protected internal override void LateUpdate() => _pose.Update(_tracks);

    protected internal override void Paint(Painter painter)
    {
        if (_data.Parts is [var whole, ..])
            _pose.Paint(painter, whole, ToNode, Color);
    }

    protected override void OnDisable() => _tracks.ForEach(track => track.WasSeen = false);

    private void RunTracks(float seconds)
    {
        for (var i = 0; i < _tracks.Count && seconds > 0; i++)
            _tracks[i].Advance(seconds);
    }

    private sealed class Socket(Rig rig, RigPart part) : Node
    {
        public override Matrix3x2 LocalMatrix =>
            Matrix3x2.CreateScale(1 / rig.Zoom, -1 / rig.Zoom) * rig._pose.PlaceOf(part) * rig.ToNode;
    }
}
