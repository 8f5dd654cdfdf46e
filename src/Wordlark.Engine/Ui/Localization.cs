namespace Wordlark.Engine;

/// <summary>
/// Texts for parents, by key, in the system's language or else in English. They lie in texts/LANGUAGE/*.tsv: a key, a tab and
/// the text, in which \n breaks the line.
/// </summary>
public static class Localization
{
    private const string Fallback = "english";
    private static readonly PerRun<Dictionary<string, string>> Texts = new(Read);

    /// <summary>The text for a key. An unknown key is a fault, and stands for itself.</summary>
    public static string Get(string key)
    {
        if (Texts.Value.TryGetValue(key, out var text))
            return text;
        Log.Fault($"Missing text {key}");
        return key;
    }

    /// <summary>The text for a key, with {0}, {1}, ... filled in.</summary>
    public static string Get(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(key), values);

    private static Dictionary<string, string> Read()
    {
        var device = Stage.Current.Device;
        Dictionary<string, string> texts = [];
        string[] languages = [Fallback, device.System.Language.ToLowerInvariant()];
        foreach (var table in languages.Distinct().SelectMany(language => device.Assets.List($"texts/{language}")))
        {
            foreach (var line in device.Assets.ReadText(table).Split('\n'))
            {
                if (line.TrimEnd('\r').Split('\t', 2) is [var key, var text])
                    texts[key] = text.Replace(@"\n", "\n", StringComparison.Ordinal);
            }
        }

        return texts;
    }
}
