using Wordlark.Study;

namespace Wordlark.Core;

/// <summary>
/// Brings every number of a record read from a file into the range that the app can use: a file edited by hand, or from
/// another version, must neither stall the app nor be saved back as it came.
/// </summary>
internal static class StoredRanges
{
    public const int DefaultFps = 30, LowestFps = 10, HighestFps = 240;

    // Far past the longest review interval, so that no count that the course makes is cut.
    private const int MostRightAnswers = 1000;
    private const long SecondsInADay = 24 * 60 * 60;

    public static AppSaveData Mend(AppSaveData data)
    {
        data.EffectsVolume = Decibels(data.EffectsVolume);
        data.BackgroundVolume = Decibels(data.BackgroundVolume);
        data.EventId = Math.Max(0, data.EventId);
        data.CountOfApplicationOpen = Math.Max(0, data.CountOfApplicationOpen);
        data.CountOfGamePerDay = Math.Max(0, data.CountOfGamePerDay);
        data.MaxFps = data.MaxFps <= 0 ? DefaultFps : Math.Clamp(data.MaxFps, LowestFps, HighestFps);
        Mend(data.ClickedWatchVideo);
        data.VideoStorage.VideoList.ForEach(Mend);
        var sleep = data.SleepMode;
        (sleep.PajamaMask, sleep.PajamaShirt) = (Known(sleep.PajamaMask), Known(sleep.PajamaShirt));
        (sleep.PajamaPants, sleep.PajamaSlippers) = (Known(sleep.PajamaPants), Known(sleep.PajamaSlippers));
        return data;
    }

    public static UserSaveData Mend(UserSaveData profile)
    {
        Mend(profile.UserChild.ChildStudyData);
        return profile;
    }

    public static SaveData Mend(SaveData legacy)
    {
        legacy.CountOfApplicationOpen = Math.Max(0, legacy.CountOfApplicationOpen);
        legacy.CountOfGamePerDay = Math.Max(0, legacy.CountOfGamePerDay);
        legacy.CoinCount = Math.Max(0, legacy.CoinCount);
        legacy.VideoStorage.VideoList.ForEach(Mend);
        Mend(legacy.ClickedWatchVideo);
        Mend(legacy.GeneralStudyData);
        return legacy;
    }

    private static void Mend(StudyData data) => data.Profiles.All.ForEach(Mend);

    private static void Mend(Profile study)
    {
        study.SetCoins(study.GetCoins());
        study.TimePlayedTotal = Math.Max(0, study.TimePlayedTotal);
        study.TimePlayedToday.Time = Math.Clamp(study.TimePlayedToday.Time, 0, SecondsInADay);
        foreach (var word in study.Paragraphs.Words())
        {
            word.State = word.State is >= Word.NewState and <= Word.SucceededState ? word.State : Word.SeenState;
            word.Progress = Math.Clamp(word.Progress, 0, MostRightAnswers);
            word.Intro = Math.Clamp(word.Intro, 0, 1);
        }
    }

    /// <summary>One more, where the largest number stays the largest rather than turning negative.</summary>
    public static int Increment(int count) => count == int.MaxValue ? count : count + 1;

    private static void Mend(Video video)
    {
        video.ParagraphNumber = Math.Max(0, video.ParagraphNumber);
        video.TopicNumber = Math.Max(0, video.TopicNumber);
        video.IndexInPlayer = Math.Max(0, video.IndexInPlayer);
        video.ThumbWidth = Math.Max(0, video.ThumbWidth);
        video.ThumbHeight = Math.Max(0, video.ThumbHeight);
        video.Group = Known(video.Group);
    }

    private static float Decibels(float level) => float.IsFinite(level) ? Math.Clamp(level, MixerGroup.Silence, 0) : 0;

    private static T Known<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : default;
}
