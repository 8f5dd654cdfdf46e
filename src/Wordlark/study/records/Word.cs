namespace Wordlark.Study;

/// <summary>One word of the course and, in a child's copy of the course, the child's progress on it.</summary>
public sealed class Word
{
    public const int STATE_NEW = 0;
    public const int STATE_SEEN = 1;
    public const int STATE_FAILED = 2;
    public const int STATE_SUCCEED = 3;

    public int id;
    public int paragraphId;
    public string topicId = "";
    public int difficultySet;
    public string name = "";
    public string pictureFileName = "";
    public string audioFileName = "";

    /// <summary>One of the <see cref="PhraseGroup"/> values.</summary>
    public int customData;
    public int animated;
    public bool isLetter;

    /// <summary>The picture can be told apart by its silhouette alone.</summary>
    public bool hasShadow;
    public int state;

    /// <summary>Right answers since the last wrong one.</summary>
    public int progress;

    /// <summary>The Unix time after which the word is due for review.</summary>
    public long schedule;

    /// <summary>1 from the first presentation until the first tested answer.</summary>
    public int intro;

    public string AudioPath() => MediaPath.Of("audio", audioFileName);

    public string PicturePath() => MediaPath.Of("pictures", pictureFileName);

    public string GetStateName() => state switch
    {
        STATE_NEW => "NEW",
        STATE_SEEN => "SEEN",
        STATE_FAILED => "FAILED",
        STATE_SUCCEED => "SUCCEED",
        _ => FormattableString.Invariant($"Not valid {state}"),
    };
}
