namespace Wordlark.Games.LetterTracing;

/// <summary>Which letter a game teaches: the one after the last that was traced to its end on this device.</summary>
public sealed class LettersStorage
{
    public const string PlayerPrefsKey = "last_letter_num";

    private readonly LetterForm[][] _letters = [.. LetterForm.ReadAll().Chunk(2)];
    private readonly int _letterIndex;

    public LettersStorage()
    {
        var last = Preferences.GetInt(PlayerPrefsKey, -1);
        _letterIndex = last >= 0 && last < _letters.Length - 1 ? last + 1 : 0;
    }

    private static IPreferences Preferences => Stage.Current.Device.Preferences;

    public (LetterForm Big, LetterForm Small) GetLetterPrefab() => (_letters[_letterIndex][0], _letters[_letterIndex][1]);

    public void SaveReadyLetterIndex() => Preferences.SetInt(PlayerPrefsKey, _letterIndex);
}
