using System.Globalization;
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>What can be done with the stored catalogue.</summary>
public static class VideoCatalogue
{
    extension(VideoStorage storage)
    {
        public List<Video> GetVideoList(VideoGroup group) => storage.VideoList.FindAll(video => video.Group == group);

        /// <summary>
        /// Adds a video that is not there yet. One that is stays as it is, whatever playlist it now comes from.
        /// </summary>
        public void AddVideoToList(ListedVideo listed, VideoGroup group)
        {
            if (storage.VideoList.Exists(video => video.ID == listed.Id))
                return;
            var (paragraph, topic) = group is VideoGroup.Paragraph or VideoGroup.Alphabet ? NumbersIn(listed.Title) : default;
            storage.VideoList.Add(new()
            {
                ID = listed.Id,
                Title = listed.Title,
                ThumbnailURL = listed.ThumbnailUrl,
                ParagraphNumber = paragraph,
                TopicNumber = topic,
                Group = group,
            });
        }

        /// <summary>Drops what is no longer published.</summary>
        public void CleanOldVideo(IEnumerable<ListedVideo> fetched)
        {
            var published = fetched.Select(video => video.Id).ToHashSet();
            storage.VideoList.FindAll(video => !published.Contains(video.ID)).ForEach(storage.RemoveBadVideo);
        }

        public void RemoveBadVideo(Video bad)
        {
            if (storage.VideoList.Find(video => video.ID == bad.ID) is not { } stored)
                return;
            ThumbnailCache.Remove(stored);
            storage.VideoList.Remove(stored);
        }
    }

    /// <summary>The videos that the parent has not blocked. Every way to a player leads through here.</summary>
    public static List<Video> Allowed(this IEnumerable<Video> videos) =>
        [.. videos.Where(video => !UserSaveData.Instance.IsContentBlocked(video.ID))];

    /// <summary>"3.12 Colours" gives 3 and 12, and a title that does not begin so 0 and 0.</summary>
    private static (int Paragraph, int Topic) NumbersIn(string title) =>
        title.Split('.', 2) is [var before, var after]
        && int.TryParse(before, CultureInfo.InvariantCulture, out var paragraph)
        && int.TryParse(after.Split(' ')[0].Replace(".", ""), CultureInfo.InvariantCulture, out var topic)
            ? (paragraph, topic)
            : default;
}
