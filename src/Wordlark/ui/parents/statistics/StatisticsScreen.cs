/*
 * Builds the whole page in its constructor: four figures from the study manager's statistics, over
 * a list of topic slides. The figures are passed on as finished text, so they keep the values they
 * had when the page was made. With no study manager they show zeros, and the topic list stays
 * empty.
 */
using System.Text;
using Wordlark.Study;

namespace Wordlark.Ui;

/// <summary>What the child has learnt and how long they have played, over the course's topics at the one being learnt.</summary>
public sealed class StatisticsScreen : ParentsPage
{
    private static readonly CompositeFormat TimeFormat =
        CompositeFormat.Parse("{0}<size=25>{1}</size>{2}<size=25>{3}</size>");

    public StatisticsScreen() : base("ParentArea.Statistics")
    {
        var study = WordPushController.Instance.StudyManager;
        var statistics = study?.GetStatistics() ?? new(0, 0, 0, 0);
        var figures = new Row
        {
            Spacing = 16,
            Children =
            [
                new StatisticsFigure("seen", "Statistics.Presented", $"{statistics.PresentedWordsCount}"),
                new StatisticsFigure("learned", "Statistics.Learned", $"{statistics.LearntWordsCount}"),
                new StatisticsFigure("today", "Statistics.Today", Duration(statistics.TimePlayedToday)),
                new StatisticsFigure("total", "Statistics.Total", Duration(statistics.TimePlayedTotal)),
            ],
        };
        var topics = new SnapList(pitch: 172) { Size = new(0, 236), Stretch = Stretch.Width, Mask = null };
        Body.Add(figures.At(0, 124), topics.At(0, -104));
        if (study is not null)
            SpawnTopics(topics, study.GetRepo);
    }

    /// <summary>
    /// Drops what is left below a full minute: 7384 seconds give 2 hours and 3 minutes, and 59
    /// seconds give 0 and 0. Hours run on past 24.
    /// </summary>
    private static string Duration(long seconds) => string.Format(
        System.Globalization.CultureInfo.InvariantCulture,
        TimeFormat,
        seconds / 3600,
        $" {Localization.Get("Purchase.Hour")} ",
        seconds / 60 % 60,
        $" {Localization.Get("Purchase.Minute")}");

    private static void SpawnTopics(SnapList list, Repo repo)
    {
        var (topics, current) = (repo.GetParagraphs().Topics().ToList(), repo.GetCurrentTopic());
        topics.ForEach(topic => list.AddPanel(new StatisticsTopicSlide(topic, isCurrent: topic == current)));
        // Slides are added in the order of the topics, so a topic's index is also its slide's.
        list.JumpTo(topics.IndexOf(current));
    }
}
