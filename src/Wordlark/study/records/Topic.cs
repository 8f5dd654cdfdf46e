namespace Wordlark.Study;

/// <summary>A set of words that are learnt together.</summary>
public sealed class Topic
{
    public const string TOYS = "a9799e90-4d6f-11ea-8f8d-ed7a8ce1cefc";
    public const string COLORS = "88795c20-5180-11ea-8d36-3702f0b38d37";
    public const string NUMBERS = "31dcdcf0-5254-11ea-8d36-3702f0b38d37";
    public const string FRUITS = "a8f99020-5c78-11ea-8d36-3702f0b38d37";
    public const string FAMILY = "e28c2e70-52fe-11ea-8d36-3702f0b38d37";
    public const string ABOUT_ME = "c3062500-5e17-11ea-8d36-3702f0b38d37";
    public const string PETS = "b30cba40-5e28-11ea-8d36-3702f0b38d37";
    public const string SHAPES = "900ab730-5f82-11ea-8d36-3702f0b38d37";

    public string id = "";
    public string tag = "";
    public string name = "";
    public string coverFileName = "";
    public int paragraphId;
    public int order;
    public List<Word> words = [];

    public List<Word> GetWords() => words;

    public bool IsStarted() => words.Exists(word => word.state != Word.STATE_NEW);

    public bool HasUntestedWords() => words.Exists(word => word.state is Word.STATE_NEW or Word.STATE_SEEN);

    public string CoverPath() => MediaPath.Of("topics", coverFileName);
}
