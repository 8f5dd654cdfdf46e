using System.Globalization;
using Wordlark.Core;

namespace Wordlark.Games.Cookies;

/// <summary>A photo and the name of its file.</summary>
public sealed record TextureFile(Texture Texture, string FilePath);

/// <summary>
/// The cookie photos in the data folder: new ones wait in "CookiesPhoto/Temp", at most ten, until the child places them in
/// the album, "CookiesPhoto/Album", under the number of their place (page p holds places 2p and 2p + 1). The disk may be
/// full or refuse a change: every operation that changes a file says whether it did, and logs why not.
/// </summary>
public static class PhotoFileManager
{
    public const int TempPhotosMax = 10;
    public const string PhotoFileName = "CookiePhoto";
    public const string PhotoFileExt = ".jpg";
    public const string CookiesPhotoDirectory = "CookiesPhoto";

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
    public static List<TextureFile> GetPhotosFromDirectory(string directory) =>
        Decoded(directory, GetFilesFromDirectory(directory));

    public static List<TextureFile> GetTempPhotos() => GetPhotosFromDirectory(TempPhotoDirectory);

    public static List<TextureFile> GetAlbumPhotos() => GetPhotosFromDirectory(AlbumPhotoDirectory);

    /// <summary>The names of the folder's files in their order; none when it cannot be listed.</summary>
    public static List<string> GetFilesFromDirectory(string directory)
    {
        IReadOnlyList<string> names = [];
        FileManager.Try($"list {directory}", () => names = Folder(directory).List());
        return [.. names.Order(StringComparer.Ordinal)];
    }

    public static int GetTempPhotoCount() => GetFilesFromDirectory(TempPhotoDirectory).Count;

    public static int GetAlbumPhotoCount() => GetFilesFromDirectory(AlbumPhotoDirectory).Count;

    /// <summary>False when the place is empty, or its file cannot be read or is no picture.</summary>
    public static bool TryLoadAlbumPhoto(int photoIndex, out TextureFile photo)
    {
        var path = AlbumPhotoPath(photoIndex);
        var found = ReadTexture(AlbumPhotoDirectory, path, out var texture);
        photo = new(texture, path);
        return found;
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

    /// <summary>The page that holds the highest place with a file; 0 for an empty album.</summary>
    public static int GetAlbumPageCount(int photosOnPage)
    {
        var max = 0;
        foreach (var name in GetFilesFromDirectory(AlbumPhotoDirectory))
        {
            var stem = Path.GetFileNameWithoutExtension(name);
            if (stem.Length > PhotoFileName.Length
                && int.TryParse(stem.AsSpan(PhotoFileName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var place))
                max = Math.Max(max, place);
        }

        return max / photosOnPage;
    }

    /// <summary>The photos at listing positions page × photosOnPage onwards, as many as a page holds.</summary>
    public static List<TextureFile> GetAlbumPagePhotos(int page, int photosOnPage) => Decoded(
        AlbumPhotoDirectory, GetFilesFromDirectory(AlbumPhotoDirectory).Skip(page * photosOnPage).Take(photosOnPage));

    /// <summary>True when the file is there and decodes.</summary>
    public static bool ReadTexture(string directory, string name, out Texture texture)
    {
        byte[]? bytes = null;
        FileManager.Try($"read the photo {name}", () =>
        {
            var folder = Folder(directory);
            bytes = folder.Exists(name) ? folder.Read(name) : null;
        });
        var decoded = bytes is null ? null : Texture.Decode(bytes);
        texture = decoded ?? Empty;
        return decoded is not null;
    }

    private static Texture Empty => new(2, 2);

    private static List<TextureFile> Decoded(string directory, IEnumerable<string> names) =>
    [
        .. names.Select(name => ReadTexture(directory, name, out var texture) ? new TextureFile(texture, name) : null)
            .OfType<TextureFile>(),
    ];

    /// <summary>Made when it is missing, which may fail like any other change.</summary>
    private static IFileStore Folder(string path) => Stage.Current.Device.Files.Folder(path);
}
