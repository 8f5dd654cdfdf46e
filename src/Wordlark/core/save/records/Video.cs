using System.Text.Json.Serialization;

namespace Wordlark.Core;

/// <summary>The video catalogue as stored: every video, in the order in which it was first added.</summary>
public sealed class VideoStorage
{
    public List<Video> VideoList { get; set; } = [];
}

/// <summary>One entry of the video catalogue.</summary>
public sealed class Video
{
    public string ID { get; set; } = "";
    public string Title { get; set; } = "";
    public string ThumbnailURL { get; set; } = "";
    public int ParagraphNumber { get; set; }
    public int TopicNumber { get; set; }

    /// <summary>The position in the list of the video menu last built.</summary>
    public int IndexInPlayer { get; set; }
    public int ThumbWidth { get; set; }
    public int ThumbHeight { get; set; }
    public bool ThumbnailCached { get; set; }
    [JsonPropertyName("group")]
    public VideoGroup Group { get; set; }
}

/// <summary>The playlist that a video came from. Stored as its number.</summary>
public enum VideoGroup { None, TV, Paragraph, Alphabet, SleepMode, Cartoons }
