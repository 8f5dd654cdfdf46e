namespace Wordlark.Engine;

/// <summary>One named movement of a rig: curves for its parts, changes of attachment, and named events.</summary>
public sealed class RigClip(string name, float duration)
{
    public string Name => name;
    public float Duration => duration;

    /// <summary>The .clips file that it is written in.</summary>
    public string File { get; internal init; } = "";

    /// <summary>Starts at once, without blending from the clip before.</summary>
    internal bool Cuts { get; init; }

    /// <summary>Its curves stay at their last keys instead of returning to rest.</summary>
    public bool Holds { get; internal init; }

    internal List<(int Channel, float Factor, IRigCurve Curve)> Curves { get; } = [];

    /// <summary>In order of time for each slot.</summary>
    internal List<(float Time, int Slot, string Attachment)> Changes { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, string Name)> Events { get; } = [];

    internal void AddTo(Span<float> channels, float time, float weight)
    {
        foreach (var (channel, factor, curve) in Curves)
            channels[channel] += curve.At(Math.Min(time, duration)) * factor * weight;
    }

    internal void Dress(Span<string> slots, float time)
    {
        foreach (var change in Changes)
            if (change.Time <= time)
                slots[change.Slot] = change.Attachment;
    }
}

/// <summary>What a clip can move on a part. A pose holds one number for each, part after part, and 0 is always at rest.</summary>
internal static class RigChannel
{
    public const int X = 0, Y = 1, Turn = 2, ScaleX = 3, ScaleY = 4, Alpha = 5, Count = 6;
}
