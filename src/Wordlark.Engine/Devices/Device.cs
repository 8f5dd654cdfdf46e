using Microsoft.Extensions.Logging;

namespace Wordlark.Engine;

/// <summary>
/// Everything that the app gets from the machine it runs on. The desktop makes a real one, tests a headless one.
/// </summary>
public sealed record Device
{
    /// <summary>The size of the view at launch, in pixels. <see cref="Stage.ViewSize"/> is the one in force.</summary>
    public required Vector2 ViewSize { get; init; }
    public required IFileStore Files { get; init; }
    public required IAssets Assets { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IHttp Http { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required IVideoDecoder VideoDecoder { get; init; }
    public required IVideoService VideoService { get; init; }
    public required IWorker Worker { get; init; }
    public required ISystem System { get; init; }
    public required Settings Settings { get; init; }
    public required ILogger Logger { get; init; }
    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }

    /// <summary>The link that the app was opened with.</summary>
    public string? Link { get; init; }
}
