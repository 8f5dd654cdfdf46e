/*
 * Reads a rig from a stream in one forward pass: corner and size, the part tree depth first, then
 * the clips, which come last because their reader is handed this object with its parts and slots
 * filled. Load keeps one instance per name for a run, so whatever changes from node to node
 * belongs in a RigPose, not here.
 */
namespace Wordlark.Engine;

/// <summary>A packed rig: its parts, slots and clips, shared by every node that shows it.</summary>
internal sealed class RigData
{
    private static readonly PerRun<Dictionary<string, RigData>> Loaded = new(() => []);

    /// <param name="report">Is told of each wrong line in the clips.</param>
    public RigData(string name, Stream? file, Action<string> report)
    {
        Name = name;
        // Without a file the rig stays usable but empty: no parts, slots or clips, and a size of
        // one by one. Load keeps it like any other, so the report comes once per name.
        if (file is null)
        {
            report($"Missing rig {name}");
            return;
        }

        using var reader = new BinaryReader(file);
        (Corner, Size) = (ReadVector(reader), ReadVector(reader));
        ReadPart(reader, null);
        for (var files = reader.ReadInt32(); files > 0; files--)
            new RigClipReader(this, report).Read(reader.ReadString(), reader.ReadString());
    }

    public string Name { get; }

    /// <summary>The top left corner of the drawing's view box.</summary>
    public Vector2 Corner { get; }

    public Vector2 Size { get; } = Vector2.One;

    /// <summary>Every part comes after its parent, and the first is the whole drawing.</summary>
    public List<RigPart> Parts { get; } = [];

    public Dictionary<string, RigPart> Named { get; } = [];
    public Dictionary<string, RigSlot> Slots { get; } = [];
    public OrderedDictionary<string, RigClip> Clips { get; } = [];

    public static RigData Load(string name) => Loaded.Value.TryGetValue(name, out var rig)
        ? rig
        : Loaded.Value[name] = new(name, Stage.Current.Device.Assets.Open(name + ".rig"), static fault => Log.Fault(fault));

    /// <summary>
    /// Part i owns the RigChannel.Count floats that start at i * RigChannel.Count.
    /// </summary>
    public float[] NewChannels() => new float[Parts.Count * RigChannel.Count];

    /// <summary>
    /// An unknown name logs a fault on each call and yields a clip of length 0, which a RigEntry
    /// won't loop.
    /// </summary>
    public RigClip Clip(string name) => Find(Clips, "clip", name) ?? new RigClip(name, 0);

    public T? Find<T>(IReadOnlyDictionary<string, T> among, string kind, string name) where T : class
    {
        if (!among.TryGetValue(name, out var found))
            Log.Fault($"Rig {Name} has no {kind} {name}");
        return found;
    }

    private RigPart ReadPart(BinaryReader reader, RigPart? parent)
    {
        var name = reader.ReadString();
        var rest = Matrix3x2.Create(ReadVector(reader), ReadVector(reader), ReadVector(reader));
        var part = new RigPart(Parts.Count, parent, rest, reader.ReadSingle());
        var isShown = reader.ReadBoolean();
        // Added before its children are read, so that Index matches the place in the list and
        // parents come first.
        Parts.Add(part);
        Named[name] = part;
        // "hat.red.big" gives slot "hat" and attachment "red.big"; a name without a dot is no
        // attachment. If several attachments of a slot are shown, the last one read becomes its
        // setup.
        if (name.Split('.', 2) is [var slot, var attachment])
        {
            Slots.TryAdd(slot, new RigSlot(Slots.Count));
            part.Attachment = (Slots[slot], attachment);
            Slots[slot].Attachments.Add(attachment);
            if (isShown)
                Slots[slot].Setup = attachment;
        }

        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            part.Contents.Add(reader.ReadBoolean()
                ? (null, ReadPart(reader, part))
                : (Art.Read($"{Name}/{name}", reader.ReadBytes(reader.ReadInt32())), null));
        }
        return part;
    }

    private static Vector2 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());
}
