namespace Wordlark.Engine;

/// <summary>
/// A named group of a rig's drawing, which turns about its own origin. One named "slot.name" is an attachment: a slot shows one
/// of its attachments at a time, or none.
/// </summary>
internal sealed class RigPart(int index, RigPart? parent, Matrix3x2 rest, float alpha)
{
    public int Index => index;
    public RigPart? Parent => parent;

    /// <summary>Where the part lies in its parent when no clip moves it; y is down, as in the drawing.</summary>
    public Matrix3x2 Rest => rest;

    public float Alpha => alpha;

    public (RigSlot Slot, string Name)? Attachment { get; set; }

    /// <summary>Back to front, each a picture or a part.</summary>
    public List<(Picture? Picture, RigPart? Part)> Contents { get; } = [];
}

/// <summary>A place where a rig shows one of several attachments.</summary>
internal sealed class RigSlot(int index)
{
    public const string None = "none";

    public int Index => index;
    public HashSet<string> Attachments { get; } = [None];

    /// <summary>The attachment that is visible in the drawing.</summary>
    public string Setup { get; set; } = None;
}
