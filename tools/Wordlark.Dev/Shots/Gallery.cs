/*
 * Writes a picture as a PNG, making its folder if need be and replacing a file of the same name,
 * and names the usual folder for pictures.
 */
namespace Wordlark.Dev;

/// <summary>Where pictures are written.</summary>
internal static class Gallery
{
    public static string UsualFolder => Path.Join(Repository.Root, "shots");

    /// <summary>Returns the whole path.</summary>
    public static string Save(Texture picture, string path)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, picture.EncodePng());
        return file.FullName;
    }
}
