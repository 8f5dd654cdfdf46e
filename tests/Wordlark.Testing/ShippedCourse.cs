using Wordlark.Study;

namespace Wordlark.Testing;

/// <summary>The course that the app ships with, for tests and tools.</summary>
public static class ShippedCourse
{
    public static List<Paragraph> Read() =>
        StudyJson.ReadCourse(File.ReadAllText(Path.Combine(Repository.PackedData, "course.json"))).Paragraphs;

    /// <summary>A word's picture, followed for a letter by its small and big forms.</summary>
    public static IEnumerable<string> Pictures(Word word) => [word.PicturePath(), .. Forms("pictures", word)];

    public static IEnumerable<string> Clips(Word word) => [word.AudioPath(), .. Forms("audio", word)];

    private static string[] Forms(string folder, Word word) =>
        word.IsLetter ? [$"{folder}/small_{word.Name}", $"{folder}/big_{word.Name}"] : [];
}
