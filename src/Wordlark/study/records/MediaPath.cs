namespace Wordlark.Study;

/// <summary>Turns a file name of the course into a resource path, which has no extension.</summary>
internal static class MediaPath
{
    public static string Of(string folder, string fileName) => $"{folder}/{fileName.Split('.')[0]}";
}
