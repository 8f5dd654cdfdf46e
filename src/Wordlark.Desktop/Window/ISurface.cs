namespace Wordlark.Desktop;

/// <summary>The way from a renderer to the window's pixels.</summary>
internal interface ISurface : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Description { get; }

    /// <summary>Makes the next frame a whole one, at the window's present size.</summary>
    void Refresh();

    /// <summary>Draws the stage and shows it, unless nothing changed.</summary>
    void Show(Stage stage);
}
