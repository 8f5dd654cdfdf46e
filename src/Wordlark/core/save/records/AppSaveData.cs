using System.Text.Json.Serialization;

namespace Wordlark.Core;

/// <summary>
/// The record of the whole device. Its properties are the stored keys, in this order.
/// Only the sign-in must be there: without it, a damaged record would sign the child out.
/// </summary>
public sealed class AppSaveData
{
    public static AppSaveData Instance => SaveManager.Instance.AppData;

    public VideoStorage VideoStorage { get; set; } = new();

    /// <summary>The video last picked to watch; its id is empty while there is none.</summary>
    public Video ClickedWatchVideo { get; set; } = new();
    public bool DefaultVolumeAlreadySet { get; set; }

    /// <summary>In decibels, like <see cref="BackgroundVolume"/>.</summary>
    public float EffectsVolume { get; set; }
    public float BackgroundVolume { get; set; }

    /// <summary>The id of the next analytics event.</summary>
    [JsonPropertyName("eventID")]
    public long EventId { get; set; }
    public int CountOfApplicationOpen { get; set; }
    public int CountOfGamePerDay { get; set; }
    public string DeepLink { get; set; } = "";

    /// <summary>Not empty while a profile is to be signed in again at launch.</summary>
    [JsonRequired]
    public string LastUserToken { get; set; } = "";

    /// <summary>Names the profile's file. <see cref="SaveManager"/> mends one that is no plain file name.</summary>
    [JsonRequired]
    public string LastUserID { get; set; } = "";
    public string LastUserMail { get; set; } = "";
    public List<string> AlreadyWatchedScenes { get; set; } = [];

    /// <summary>Whether the screen-time menu stands behind the parent gate.</summary>
    public bool TimeManagerGateSet { get; set; } = true;
    public string FeedbackEmail { get; set; } = "";
    public SleepModeData SleepMode { get; set; } = new();
    public string UtmSource { get; set; } = "";
    public string UtmMedium { get; set; } = "";
    public string UtmCampaign { get; set; } = "";
    public string UtmContent { get; set; } = "";
    public string UtmTerm { get; set; } = "";
    public bool IsDeveloper { get; set; }
    public int MaxFps { get; set; } = 30;
    public bool MenuSettingsShow { get; set; }

    /// <summary>Counts one more game today.</summary>
    public void CountGame() => CountOfGamePerDay = StoredRanges.Increment(CountOfGamePerDay);

    public void AddAlreadyWatchedScene(string sceneName)
    {
        if (!AlreadyWatchedScenes.Contains(sceneName))
            AlreadyWatchedScenes.Add(sceneName);
    }
}
