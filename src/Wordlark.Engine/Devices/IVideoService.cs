namespace Wordlark.Engine;

/// <summary>Where videos come from. A routine yields the task; one that has failed holds the reason.</summary>
public interface IVideoService
{
    Task<IReadOnlyList<ListedVideo>> List(string playlistId, CancellationToken cancel);

    /// <summary>The picture file behind the thumbnail address of a listed video.</summary>
    Task<byte[]> Thumbnail(string address);

    /// <summary>The best stream with both picture and sound of the video on a <see cref="WatchPage"/>.</summary>
    Task<VideoSource> Resolve(string watchPage, CancellationToken cancel);
}

/// <summary>One entry of a playlist.</summary>
public sealed record ListedVideo(string Id, string Title, string ThumbnailUrl);

/// <summary>What can be played: an http(s) address, or the path of a file that ships with the app.</summary>
public sealed record VideoSource(string Address, bool IsShipped = false);
