using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// Thumbnails at half their size, kept beside the saves in files named by the videos' identifiers. Those come from outside,
/// so only a plain one ever names a file, and one that starts with "-", which a program would take for an option, is
/// written behind a "+".
/// </summary>
public static class ThumbnailCache
{
    /// <summary>Null when it has to be downloaded.</summary>
    public static Texture? Read(Video video)
    {
        byte[]? file = null;
        if (video.ThumbnailCached && FileOf(video) is { } name)
            FileManager.Try($"read the thumbnail of {video.ID}", () => file = FileManager.ReadBytesFromFile(name));
        return file is null ? null : Texture.Decode(file);
    }

    /// <summary>Downloads, halves and keeps a thumbnail. A failure is only logged.</summary>
    public static Routine DownloadSprite(Video video, Action<Texture>? show = null)
    {
        var download = Stage.Current.Device.VideoService.Thumbnail(video.ThumbnailURL);
        yield return download;
        var halving = Stage.Current.Device.Worker.Run(() => download.IsCompletedSuccessfully ? Halved(download.Result) : null);
        yield return halving;
        if (halving.Result is not var (half, file))
        {
            Log.Warning($"No thumbnail for {video.ID}: {download.Exception?.GetBaseException().Message ?? "it is no picture."}");
            yield break;
        }
        SetImageAfterLoad(half, file, video);
        show?.Invoke(half);
    }

    public static void Remove(Video video)
    {
        if (FileOf(video) is { } name)
            FileManager.Try($"remove the thumbnail of {video.ID}", () => FileManager.RemoveFile(name));
    }

    private static string? FileOf(Video video) =>
        !WatchPage.IsPlain(video.ID) ? null : video.ID.StartsWith('-') ? "+" + video.ID : video.ID;

    private static (Texture Half, byte[] File)? Halved(byte[] download)
    {
        if (Texture.Decode(download) is not { } whole)
            return null;
        var half = whole.Resized(whole.Width / 2, whole.Height / 2);
        return (half, half.EncodeJpeg());
    }

    private static void SetImageAfterLoad(Texture thumbnail, byte[] file, Video video)
    {
        if (FileOf(video) is not { } name || !AppSaveData.Instance.VideoStorage.VideoList.Contains(video))
            return;
        (video.ThumbnailCached, video.ThumbWidth, video.ThumbHeight) = (true, thumbnail.Width, thumbnail.Height);
        FileManager.Try($"keep the thumbnail of {video.ID}", () => FileManager.WriteBytesToFile(name, file));
    }
}
