using System.Drawing;

namespace Wordlark.Desktop;

/// <summary>What one run was asked for on the command line.</summary>
public sealed record LaunchOptions
{
    /// <summary>The window's size; null for the default.</summary>
    public Size? Size { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Null picks OpenGL where there is a graphics card.</summary>
    public RendererKind? Renderer { get; init; }

    /// <summary>Null for the user's application-data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Null for the optional settings.json beside the program.</summary>
    public string? SettingsFile { get; init; }

    public string? Link { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");
}

public enum RendererKind { Gl, Cpu }
