namespace Wordlark.Study;

/// <summary>The values of <see cref="Word.CustomData"/>, by which games choose the article or phrase for a word.</summary>
public static class PhraseGroup
{
    public const int NoArticle = 0;
    public const int SingularA = 1;
    public const int SingularAn = 2;
    public const int Verbs = 4;
    public const int Colors = 22;
    public const int Plural = 33;
    public const int Adjectives = 44;
    public const int Number = 123;
    public const int Seasons = 303;
}
