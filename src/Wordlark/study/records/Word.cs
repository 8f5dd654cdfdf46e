using System.Text.Json.Serialization;

namespace Wordlark.Study;

/// <summary>One word of the course and, in a child's copy of the course, the child's progress on it.</summary>
public sealed class Word
{
    public const int NewState = 0;
    public const int SeenState = 1;
    public const int FailedState = 2;
    public const int SucceededState = 3;

    [JsonPropertyName("id")]
    public int Id;
    [JsonPropertyName("paragraphId")]
    public int ParagraphId;
    [JsonPropertyName("topicId")]
    public string TopicId = "";
    [JsonPropertyName("difficultySet")]
    public int DifficultySet;
    [JsonPropertyName("name")]
    public string Name = "";
    [JsonPropertyName("pictureFileName")]
    public string PictureFileName = "";
    [JsonPropertyName("audioFileName")]
    public string AudioFileName = "";

    /// <summary>One of the <see cref="PhraseGroup"/> values.</summary>
    [JsonPropertyName("customData")]
    public int CustomData;
    [JsonPropertyName("animated")]
    public int Animated;
    [JsonPropertyName("isLetter")]
    public bool IsLetter;

    /// <summary>The picture can be told apart by its silhouette alone.</summary>
    [JsonPropertyName("hasShadow")]
    public bool HasShadow;
    [JsonPropertyName("state")]
    public int State;

    /// <summary>Right answers since the last wrong one.</summary>
    [JsonPropertyName("progress")]
    public int Progress;

    /// <summary>The Unix time after which the word is due for review.</summary>
    [JsonPropertyName("schedule")]
    public long Schedule;

    /// <summary>1 from the first presentation until the first tested answer.</summary>
    [JsonPropertyName("intro")]
    public int Intro;

    public string AudioPath() => MediaPath.Of("audio", AudioFileName);

    public string PicturePath() => MediaPath.Of("pictures", PictureFileName);

    public string GetStateName() => State switch
    {
        NewState => "NEW",
        SeenState => "SEEN",
        FailedState => "FAILED",
        SucceededState => "SUCCEED",
        _ => FormattableString.Invariant($"Not valid {State}"),
    };
}
