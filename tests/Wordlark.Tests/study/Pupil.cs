using System.Text.Json;
using Wordlark.Study;

namespace Wordlark.Tests.Study;

/// <summary>A child's study engine over a small made-up course, on a clock that the test moves.</summary>
internal sealed class Pupil : TimeProvider
{
    public Pupil(string courseJson) => Manager = new StudyManager(Data, courseJson, this);

    public DateTimeOffset Now { get; set; } = new(2026, 3, 10, 10, 0, 0, TimeSpan.Zero);

    public StudyData Data { get; private set; } = StudyData.CreateDefault();

    public StudyManager Manager { get; private set; }

    public IEnumerable<Word> Words => Manager.GetRepo.GetParagraphs().Words();

    public string TopicId => Manager.StudyProcess.GetCurrentTopic().Id;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public Word this[string name] => Words.Single(word => word.Name == name);

    /// <summary>A paragraph is "topic: word word | topic: word". A word is one character, whose code is its id.</summary>
    public static string Course(long edition, params string[] paragraphs)
    {
        var course = new DefaultJsonData { Timestamp = edition };
        foreach (var (index, paragraph) in paragraphs.Index())
            course.Paragraphs.Add(new() { Id = index + 1, Order = index, Topics = [.. paragraph.Split('|').Select(TopicOf)] });
        return JsonSerializer.Serialize(course, StudyJson.Default.DefaultJsonData);
    }

    public static string Names(IEnumerable<Word> words) => string.Join(' ', words.Select(word => word.Name));

    public override DateTimeOffset GetUtcNow() => Now;

    public SinglePackRound Round(int size, SinglePackRound.Type type = default, WordsFilter? filter = null) =>
        Manager.StudyProcess.SinglePackRound(size, type, filter);

    /// <summary>Plays one round over the named words.</summary>
    public void Answer(string names, bool right = true)
    {
        var round = Manager.StudyProcess.WordsRound(names.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        foreach (var word in round.GetWords())
            round.OnResult(word, right);
    }

    /// <summary>Stores the progress and opens it again over the given course.</summary>
    public void Relaunch(string courseJson)
    {
        var stored = JsonSerializer.Serialize(Data, StudyJson.Default.StudyData);
        Data = Assert.IsType<StudyData>(JsonSerializer.Deserialize(stored, StudyJson.Default.StudyData));
        Manager = new StudyManager(Data, courseJson, this);
    }

    private static Topic TopicOf(string text, int order)
    {
        var parts = text.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries);
        var words = parts.Skip(1).Select(name => new Word { Id = name[0], Name = name, TopicId = parts[0] });
        return new Topic { Id = parts[0], Order = order, Words = [.. words] };
    }
}
