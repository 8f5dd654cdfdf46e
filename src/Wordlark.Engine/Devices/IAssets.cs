namespace Wordlark.Engine;

/// <summary>The packed data that ships with the app, named by path with extension: "audio/ball.ogg".</summary>
public interface IAssets
{
    bool Exists(string path);

    /// <summary>A seekable stream, or null when there is no such file.</summary>
    Stream? Open(string path);

    /// <summary>The paths of the files directly in a folder, sorted.</summary>
    IReadOnlyList<string> List(string folder);
}

public static class AssetReading
{
    /// <summary>The file's text. A missing file is a fault, and reads as empty.</summary>
    public static string ReadText(this IAssets assets, string path)
    {
        if (assets.Open(path) is not { } stream)
        {
            Log.Fault($"Missing data file {path}");
            return "";
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
