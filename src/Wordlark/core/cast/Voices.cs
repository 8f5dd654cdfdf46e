namespace Wordlark.Core;

/// <summary>Who speaks a clip, according to the script that lies beside it.</summary>
public static class Voices
{
    private static readonly PerRun<Dictionary<string, string>> Known = new(() => []);

    /// <summary>Empty for a clip that is not speech.</summary>
    public static string Of(AudioClip clip)
    {
        var known = Known.Value;
        if (known.TryGetValue(clip.Name, out var voice))
            return voice;

        known[clip.Name] = "";
        var assets = Stage.Current.Device.Assets;
        var folder = clip.Name[..(clip.Name.LastIndexOf('/') + 1)];
        var script = assets.Exists(folder + "lines.tsv") ? assets.ReadText(folder + "lines.tsv") : "";
        foreach (var row in script.Split('\n'))
        {
            if (row.Split('\t') is [var name, var speaker, ..])
                known[folder + name] = speaker;
        }
        return known[clip.Name];
    }
}
