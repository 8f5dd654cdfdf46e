namespace Wordlark.Engine;

/// <summary>The three groups that all sound goes through.</summary>
public sealed class Mixer
{
    public MixerGroup Background { get; } = new();

    public MixerGroup Phrase { get; } = new();

    public MixerGroup Effects { get; } = new();
}

public sealed class MixerGroup
{
    public const float Silence = -80;

    /// <summary>0 plays clips as they were made.</summary>
    public float Decibels { get; set; }

    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
