using System.Buffers.Binary;

namespace Wordlark.Engine;

/// <summary>A packed Ogg file: a word, a line, an effect or a tune. Loading it reads only its length.</summary>
public sealed class AudioClip
{
    private static readonly PerRun<Dictionary<string, AudioClip>> Loaded = new(() => []);
    private readonly IAssets _assets = Stage.Current.Device.Assets;
    private readonly long _frames;

    private AudioClip(string name)
    {
        Name = name;
        using var file = _assets.Open(FileName);
        (_frames, Length) = file is null ? default : Measure(file);
        if (Length == 0)
            Log.Fault($"Missing clip {name}");
    }

    /// <summary>Its path in the data, without the extension.</summary>
    public string Name { get; }

    /// <summary>In seconds; 0 for a clip that is missing.</summary>
    public float Length { get; }

    private string FileName => Name + ".ogg";

    public static AudioClip Load(string name) =>
        Loaded.Value.TryGetValue(name, out var clip) ? clip : Loaded.Value[name] = new(name);

    public static bool Exists(string name) => Stage.Current.Device.Assets.Exists(name + ".ogg");

    /// <summary>Starts decoding it, on any thread.</summary>
    public SampleReader Open() => new(_assets.Open(FileName) ?? throw new FileNotFoundException(FileName), _frames);

    public override string ToString() => Name;

    /// <summary>The first page holds the sample rate, and the last one the number of samples.</summary>
    private static (long Frames, float Seconds) Measure(Stream file)
    {
        const int RateOffset = 40, SamplesOffset = 6, LargestPage = 65307;
        if (file.Length < RateOffset + sizeof(int))
            return default;
        Span<byte> page = stackalloc byte[(int)Math.Min(file.Length, LargestPage)];
        file.ReadExactly(page[..(RateOffset + sizeof(int))]);
        var rate = BinaryPrimitives.ReadInt32LittleEndian(page[RateOffset..]);
        file.Seek(-page.Length, SeekOrigin.End);
        file.ReadExactly(page);
        var last = page[..^(SamplesOffset + sizeof(long))].LastIndexOf("OggS\0"u8);
        if (last < 0 || rate <= 0)
            return default;
        var frames = BinaryPrimitives.ReadInt64LittleEndian(page[(last + SamplesOffset)..]);
        return (frames, (float)frames / rate);
    }
}
