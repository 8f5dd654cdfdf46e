namespace Wordlark.Study;

/// <summary>A child's own copy of the course, the place reached in it and the time played.</summary>
public sealed class Profile
{
    public int id;
    public string name = "";
    public string age = "";
    public int paragraphId;
    public string topicId = "";

    /// <summary>Not the coins that games pay: those belong to the child's profile.</summary>
    public int coins;
    public List<Paragraph> paragraphs = [];
    public long timePlayedTotal;
    public TimePlayedToday timePlayedToday = new();

    public int GetCoins() => coins;

    public void SetCoins(int value) => coins = Math.Max(0, value);
}

/// <summary>The seconds played on one local day, whose date is written "MM/dd".</summary>
public sealed class TimePlayedToday
{
    public string date = "";
    public long time;
}
