namespace Wordlark.Engine;

/// <summary>Small values kept by key between runs. A change is stored at once.</summary>
public interface IPreferences
{
    /// <summary>Null stands for no value: setting it removes the key.</summary>
    string? this[string key] { get; set; }

    int GetInt(string key, int fallback = 0) => int.TryParse(this[key], out var value) ? value : fallback;

    void SetInt(string key, int value) => this[key] = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
