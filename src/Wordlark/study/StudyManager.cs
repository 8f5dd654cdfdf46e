namespace Wordlark.Study;

/// <summary>The study engine of one child. It works on the stored records in place, so a save holds all it did.</summary>
public sealed class StudyManager
{
    public StudyManager(StudyData studyData, string courseJson, TimeProvider time)
    {
        var profile = OpenProfile(studyData, courseJson);
        GetRepo = new Repo(profile);
        StudyProcess = new StudyProcess(GetRepo, time);
        TimePlayedLogger = new TimePlayedLogger(profile, time);
    }

    public Repo GetRepo { get; }

    public StudyProcess StudyProcess { get; }

    public TimePlayedLogger TimePlayedLogger { get; }

    public WordsStatistics GetWordsStatistics => WordsStatistics.Of(GetRepo.GetParagraphs());

    public Statistics GetStatistics()
    {
        TimePlayedLogger.Update();
        return Statistics.Of(GetRepo.GetCurrentProfile());
    }

    private static Profile OpenProfile(StudyData studyData, string courseJson)
    {
        var course = StudyJson.ReadCourse(courseJson);
        var profiles = studyData.Profiles;
        if (profiles.IsEmpty() || profiles.FindCurrent() is not { } current)
            return profiles.CreateProfileWithData("Child", course.Paragraphs);

        if (studyData.UpdateData.Timestamp != course.Timestamp)
        {
            // No two profiles may share a record, so each of the others gets a tree of its own.
            foreach (var profile in profiles.All)
                CourseUpdate.Apply(profile, profile == current ? course.Paragraphs : StudyJson.ReadCourse(courseJson).Paragraphs);
            studyData.UpdateData = new UpdateData { SchemaVersion = course.SchemaVersion, Timestamp = course.Timestamp };
        }
        else if (current.Paragraphs.Topics().All(topic => topic.Id != current.TopicId))
        {
            CourseUpdate.Apply(current, course.Paragraphs);
        }
        return current;
    }
}
