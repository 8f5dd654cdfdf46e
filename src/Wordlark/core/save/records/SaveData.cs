/*
 * Gathers the values of the old save and passes the device-wide ones on as a new AppSaveData.
 */
using Wordlark.Study;

namespace Wordlark.Core;

/// <summary>What is carried over from the single save file of earlier versions.</summary>
public sealed class SaveData
{
    public VideoStorage VideoStorage { get; set; } = new();
    public Video ClickedWatchVideo { get; set; } = new();
    public int CoinCount { get; set; }
    public StudyData GeneralStudyData { get; set; } = StudyData.CreateDefault();
    public int CountOfApplicationOpen { get; set; }
    public int CountOfGamePerDay { get; set; }

    /// <summary>
    /// Coins and study progress stay behind, as AppSaveData has no place for them. The video
    /// objects are shared with the new record, not copied.
    /// </summary>
    public AppSaveData ToAppSaveData() => new()
    {
        VideoStorage = VideoStorage,
        ClickedWatchVideo = ClickedWatchVideo,
        CountOfApplicationOpen = CountOfApplicationOpen,
        CountOfGamePerDay = CountOfGamePerDay,
    };
}
