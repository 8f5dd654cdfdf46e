using System.Globalization;
using Microsoft.Extensions.Logging;
using Wordlark.Core;

namespace Wordlark.Games.Cookies;

/// <summary>A photo and the name of its file.</summary>
public sealed record TextureFile(Texture Texture, string FilePath);

/// <summary>
/// The cookie photos in the data folder: new ones wait in "CookiesPhoto/Temp", at most ten, until the child places them in
/// the album, "CookiesPhoto/Album", under the number of their place (page p holds places 2p and 2p + 1). The disk may be
/// full or refuse a change: every operation that changes a file says whether it did, and logs why not. Photos are read
/// and decoded on the device's worker, so that no file, however large or slow, holds up a frame; a file larger than any
/// photo is not read at all.
/// </summary>
public static class PhotoFileManager
{
    public const int TempPhotosMax = 10;
    public const string PhotoFileName = "CookiePhoto";
    public const string PhotoFileExt = ".jpg";
    public const string CookiesPhotoDirectory = "CookiesPhoto";

    /// <summary>The side of every photo in pixels, whatever the size of the photo area on screen.</summary>
    public const int PhotoSide = 512;

    /// <summary>Far more than a JPEG of a photo takes, even at its highest quality.</summary>
    public const long LargestPhoto = 4 * 1024 * 1024;

    public const string TempPhotoDirectory = CookiesPhotoDirectory + "/Temp";
    public const string AlbumPhotoDirectory = CookiesPhotoDirectory + "/Album";

    /// <summary>Named by the local time in ticks, so that the names sort from the oldest photo to the newest.</summary>
    public static string TempPhotoPath() => $"{PhotoFileName}{Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture)}{PhotoFileExt}";

    public static string AlbumPhotoPath(int photoIndex) =>
        $"{PhotoFileName}{photoIndex.ToString(CultureInfo.InvariantCulture)}{PhotoFileExt}";

    /// <summary>Keeps a new photo among the temporary ones, making room first. Null when it could not be written.</summary>
    public static string? SavePhoto(Texture texture)
    {
        DeleteTempPhotosOverLimit();
        var path = TempPhotoPath();
        var bytes = texture.EncodeJpeg();
        if (!FileManager.Try($"save the photo {path}", () => Folder(TempPhotoDirectory).Write(path, bytes)))
            return null;
        Log.Info($"Photo saved: {path}");
        return path;
    }

    /// <summary>With ten temporary photos or more, removes the oldest.</summary>
    public static void DeleteTempPhotosOverLimit()
    {
        if (GetFilesFromDirectory(TempPhotoDirectory) is { Count: >= TempPhotosMax } files)
            FileManager.Try($"remove the photo {files[0]}", () => Folder(TempPhotoDirectory).Delete(files[0]));
    }

    /// <summary>The files that decode, oldest first.</summary>
    public static Task<List<TextureFile>> GetPhotosFromDirectory(string directory) =>
        Decoded(directory, GetFilesFromDirectory(directory));

    public static Task<List<TextureFile>> GetTempPhotos() => GetPhotosFromDirectory(TempPhotoDirectory);

    public static Task<List<TextureFile>> GetAlbumPhotos() => GetPhotosFromDirectory(AlbumPhotoDirectory);

    /// <summary>The names of the folder's files in their order; none when it cannot be listed.</summary>
    public static List<string> GetFilesFromDirectory(string directory)
    {
        IReadOnlyList<string> names = [];
        FileManager.Try($"list {directory}", () => names = Folder(directory).List());
        return [.. names.Order(StringComparer.Ordinal)];
    }

    public static int GetTempPhotoCount() => GetFilesFromDirectory(TempPhotoDirectory).Count;

    public static int GetAlbumPhotoCount() => GetFilesFromDirectory(AlbumPhotoDirectory).Count;

    /// <summary>The place's photo; null when the place is empty, or its file cannot be read or is no picture.</summary>
    public static Task<TextureFile?> LoadAlbumPhoto(int photoIndex)
    {
        var path = AlbumPhotoPath(photoIndex);
        return OnWorker(AlbumPhotoDirectory, null, (folder, log) =>
            Decode(folder, path, log) is { } texture ? new TextureFile(texture, path) : null);
    }

    /// <summary>
    /// Puts a temporary photo on its album place. Whatever file was there goes: a place that showed empty may still hold
    /// a file that does not decode. False when the disk refused, which leaves the album as it was.
    /// </summary>
    public static bool MoveScreenshotToAlbum(string tempFilePath, int photoIndex)
    {
        var path = AlbumPhotoPath(photoIndex);
        return FileManager.Try(
            $"place the photo {tempFilePath} at {path}",
            () => Folder(TempPhotoDirectory).MoveTo(tempFilePath, Folder(AlbumPhotoDirectory), path));
    }

    public static bool DeleteAlbumPhoto(int photoIndex)
    {
        var path = AlbumPhotoPath(photoIndex);
        return FileManager.Try($"remove the photo {path}", () => Folder(AlbumPhotoDirectory).Delete(path));
    }

    public static void DeleteAllTempPhotos()
    {
        foreach (var name in GetFilesFromDirectory(TempPhotoDirectory))
            FileManager.Try($"remove the photo {name}", () => Folder(TempPhotoDirectory).Delete(name));
    }

    /// <summary>
    /// The page that holds the highest place with a photo; 0 for an empty album. A file that is no photo counts for nothing,
    /// so the places are tried from the highest down until one decodes.
    /// </summary>
    public static Task<int> GetAlbumPageCount(int photosOnPage)
    {
        var places = GetFilesFromDirectory(AlbumPhotoDirectory).Select(name => (Name: name, Place: PlaceOf(name)))
            .Where(file => file.Place >= 0).OrderByDescending(file => file.Place).ToList();
        return OnWorker(AlbumPhotoDirectory, 0, (folder, log) =>
            places.FirstOrDefault(file => Decode(folder, file.Name, log) is not null).Place / photosOnPage);
    }

    /// <summary>The photos at listing positions page × photosOnPage onwards, as many as a page holds.</summary>
    public static Task<List<TextureFile>> GetAlbumPagePhotos(int page, int photosOnPage) => Decoded(
        AlbumPhotoDirectory, [.. GetFilesFromDirectory(AlbumPhotoDirectory).Skip(page * photosOnPage).Take(photosOnPage)]);

    /// <summary>The place number in an album file's name; -1 for a name of any other kind.</summary>
    private static int PlaceOf(string name)
    {
        var stem = Path.GetFileNameWithoutExtension(name);
        return stem.Length > PhotoFileName.Length
            && int.TryParse(stem.AsSpan(PhotoFileName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var place)
            ? place
            : -1;
    }

    private static Task<List<TextureFile>> Decoded(string directory, List<string> names) =>
        OnWorker<List<TextureFile>>(directory, [], (folder, log) =>
        [
            .. names.Select(name => Decode(folder, name, log) is { } texture ? new TextureFile(texture, name) : null)
                .OfType<TextureFile>(),
        ]);

    /// <summary>Hands a read of the folder to the worker, with the log to write to; the fallback when there is no folder.</summary>
    private static Task<T> OnWorker<T>(string directory, T fallback, Func<IFileStore, ILogger, T> read)
    {
        var device = Stage.Current.Device;
        IFileStore folder;
        try
        {
            folder = device.Files.Folder(directory);
        }
        catch (IOException problem)
        {
            Log.Warning($"Could not open {directory}: {problem.Message}");
            return Task.FromResult(fallback);
        }

        return device.Worker.Run(() => read(folder, device.Logger));
    }

    /// <summary>Null when the file is not there, cannot be read, is larger than a photo or is no picture.</summary>
    private static Texture? Decode(IFileStore folder, string name, ILogger log)
    {
        try
        {
            if (!folder.Exists(name))
                return null;
            if (folder.Length(name) > LargestPhoto)
                throw new IOException($"it is larger than {LargestPhoto / 1024 / 1024} MB, more than any photo.");
            return Texture.Decode(folder.Read(name));
        }
        catch (IOException problem)
        {
            log.LogWarning("Could not read the photo {Name}: {Reason}", name, problem.Message);
            return null;
        }
    }

    /// <summary>Made when it is missing, which may fail like any other change.</summary>
    private static IFileStore Folder(string path) => Stage.Current.Device.Files.Folder(path);
}
