using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>A child's own copy of the course, the place reached in it and the time played.</summary>
public sealed class Profile
{
    [JsonPropertyName("id")]
    public int Id;
    [JsonPropertyName("name")]
    public string Name = "";
    [JsonPropertyName("age")]
    public string Age = "";
    [JsonPropertyName("paragraphId")]
    public int ParagraphId;
    [JsonPropertyName("topicId")]
    public string TopicId = "";

    /// <summary>Not the coins that games pay: those belong to the child's profile.</summary>
    [JsonPropertyName("coins")]
    public int Coins;
    [JsonPropertyName("paragraphs")]
    public List<Paragraph> Paragraphs = [];
    [JsonPropertyName("timePlayedTotal")]
    public long TimePlayedTotal;
    [JsonPropertyName("timePlayedToday")]
    public TimePlayedToday TimePlayedToday = new();

    /// <summary>The Unix time at which the child last met a new word; 0 before the first.</summary>
    [JsonPropertyName("newWordMetAt")]
    public long NewWordMetAt;

    public int GetCoins() => Coins;

    public void SetCoins(int value) => Coins = Math.Max(0, value);
}

/// <summary>The seconds played on one local day, whose date is written "MM/dd".</summary>
public sealed class TimePlayedToday
{
    [JsonPropertyName("date")]
    public string Date = "";
    [JsonPropertyName("time")]
    public long Time;
}
