using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Which of the catalogue's videos each kind of menu lists.</summary>
public static class VideoListCreator
{
    public static List<Video> CreateVideoList(MenuType type)
    {
        // Asking for a list also replaces the last clicked video with a blank one.
        AppSaveData.Instance.ClickedWatchVideo = new();
        VideoGroup[] groups = type switch
        {
            MenuType.Video => [VideoGroup.TV, VideoGroup.Paragraph],
            MenuType.Songs => [VideoGroup.Alphabet],
            MenuType.Cartoons => [VideoGroup.Cartoons],
            _ => [],
        };
        // Keeps the order of the groups: for Video, the TV entries precede the Paragraph ones.
        // Other menu types get an empty list.
        return [.. groups.SelectMany(AppSaveData.Instance.VideoStorage.GetVideoList)];
    }
}
