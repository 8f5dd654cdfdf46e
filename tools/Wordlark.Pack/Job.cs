namespace Wordlark.Pack;

/// <summary>One source and how to pack it. It is packed again when one of the files that it read has changed.</summary>
/// <param name="Name">Names the job between runs, and in the message when it fails.</param>
public sealed record Job(string Name, Func<Reads, IEnumerable<Output>> Pack);

/// <summary>A packed file, by its path under the output folder.</summary>
public sealed record Output(string Path, byte[] Bytes);

/// <summary>The files that a job has read, each with the stamp that it had then.</summary>
public sealed class Reads
{
    public Dictionary<string, string> Stamps { get; } = [];

    public static string StampOf(string path) =>
        new FileInfo(path) is { Exists: true } file ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}" : "absent";

    /// <summary>Notes that the job depends on the file, or on its absence, and hands the path back.</summary>
    public string Note(string path)
    {
        Stamps[path] = StampOf(path);
        return path;
    }
}
