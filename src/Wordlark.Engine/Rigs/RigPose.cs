/*
 * Turns a rig's tracks into a matrix for each part and an attachment name for each slot. Update
 * refills the arrays, and PlaceOf, ShownIn and Paint only read them, so it must run first. The
 * arrays are sized on construction, when the rig must already be fully read.
 */
namespace Wordlark.Engine;

/// <summary>Where each part of one rig is and what each slot shows, worked out from its tracks.</summary>
internal sealed class RigPose(RigData rig)
{
    private readonly float[] _channels = rig.NewChannels();
    private readonly Matrix3x2[] _places = new Matrix3x2[rig.Parts.Count];
    private readonly string[] _shown = new string[rig.Slots.Count];

    /// <summary>Attachments set by code, by slot. They hold over the skin and over every clip.</summary>
    public string?[] Attached { get; } = new string?[rig.Slots.Count];

    public string? Skin { get; set; }

    /// <summary>From the part's units to those of the whole drawing.</summary>
    public Matrix3x2 PlaceOf(RigPart part) => _places[part.Index];

    public string ShownIn(RigSlot slot) => Attached[slot.Index] ?? _shown[slot.Index];

    public void Update(List<RigTrack> tracks)
    {
        Array.Clear(_channels);
        foreach (var slot in rig.Slots.Values)
            _shown[slot.Index] = Skin is not null && slot.Attachments.Contains(Skin) ? Skin : slot.Setup;
        foreach (var track in tracks)
        {
            track.AddTo(_channels);
            track.Current?.Clip.Dress(_shown, track.Current.Time);
        }

        // A parent precedes its children, so its place is already this update's when they multiply
        // by it.
        foreach (var part in rig.Parts)
        {
            var moved = _channels.AsSpan(part.Index * RigChannel.Count);
            // Channels are offsets from rest, so all zeros leave the part at rest. The rotation
            // also swings the rest translation, hence the overwrite below. Turn and Y are negated
            // because the drawing's y points down: rest (10, 20) with X 3 and Y 5 lands at (13,
            // 15).
            var place = Matrix3x2.CreateScale(1 + moved[RigChannel.ScaleX], 1 + moved[RigChannel.ScaleY]) * part.Rest
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-moved[RigChannel.Turn]));
            place.Translation = part.Rest.Translation + new Vector2(moved[RigChannel.X], -moved[RigChannel.Y]);
            _places[part.Index] = part.Parent is null ? place : place * PlaceOf(part.Parent);
        }
    }

    public void Paint(Painter painter, RigPart part, Matrix3x2 toNode, Color tint)
    {
        // The channel adds to the part's own alpha, while the tint multiplies down the tree;
        // returning here hides the children too.
        var alpha = Math.Min(part.Alpha + _channels[part.Index * RigChannel.Count + RigChannel.Alpha], 1);
        if (alpha <= 0 || (part.Attachment is var (slot, name) && ShownIn(slot) != name))
            return;
        tint = tint with { A = tint.A * alpha };
        foreach (var (picture, child) in part.Contents)
        {
            if (picture is not null)
                painter.Picture(picture, Matrix3x2.CreateTranslation(picture.Origin) * PlaceOf(part) * toNode, tint);
            else if (child is not null)
                Paint(painter, child, toNode, tint);
        }
    }
}
