using Wordlark.Core;

namespace Wordlark.Desktop;

/// <summary>
/// Answers for the built-in playlists and their clips, which videos/films.tsv lists, and leaves all else to the online service.
/// A path is only ever made from a row of that list.
/// </summary>
public sealed class ShippedVideos(string assetFolder, IVideoService online) : IVideoService
{
    private const string Prefix = RemoteConfigData.BuiltInPrefix;

    private readonly Lazy<List<Film>> _films = new(() => Read(Path.Join(assetFolder, "videos")));

    public Task<IReadOnlyList<ListedVideo>> List(string playlistId, CancellationToken cancel) =>
        playlistId.StartsWith(Prefix, StringComparison.Ordinal)
            ? AtOnce(() => Playlist(playlistId[Prefix.Length..]))
            : online.List(playlistId, cancel);

    /// <summary>A built-in thumbnail is read off the main thread: a first launch asks for all of them during the intro.</summary>
    public Task<byte[]> Thumbnail(string address) => _films.Value.Find(film => film.Entry.ThumbnailUrl == address) is { } found
        ? Task.Run(() => File.ReadAllBytes(found.Path + ".jpg"))
        : online.Thumbnail(address);

    public Task<VideoSource> Resolve(string watchPage, CancellationToken cancel) =>
        _films.Value.Find(film => film.Entry.Id == WatchPage.IdIn(watchPage)) is { } found
            ? Task.FromResult(new VideoSource(found.Path + ".mp4", IsShipped: true))
            : online.Resolve(watchPage, cancel);

    private static List<Film> Read(string folder)
    {
        var list = Path.Join(folder, "films.tsv");
        List<Film> films = [];
        foreach (var row in File.Exists(list) ? File.ReadAllLines(list) : [])
        {
            if (row.Split('\t') is [var name, var playlist, var title] && !name.StartsWith('#'))
                films.Add(new(new($"wordlark-{name}", title, Prefix + name), playlist,
                    Path.GetFullPath(Path.Join(folder, name))));
        }
        return films;
    }

    private static Task<T> AtOnce<T>(Func<T> read)
    {
        try
        {
            return Task.FromResult(read());
        }
        catch (IOException problem)
        {
            return Task.FromException<T>(problem);
        }
    }

    private IReadOnlyList<ListedVideo> Playlist(string name) =>
        [.. _films.Value.Where(film => film.Playlist == name).Select(film => film.Entry)];

    /// <param name="Path">Of its clip and its thumbnail, without the extension.</param>
    private sealed record Film(ListedVideo Entry, string Playlist, string Path);
}
