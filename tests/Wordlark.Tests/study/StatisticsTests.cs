/*
 * Checks the play time and word counts reported for a child. Play time is worked out from the
 * pupil's clock when the logger or the statistics are called, so a test moves the clock with Pass
 * between calls.
 */
using Wordlark.Study;

namespace Wordlark.Tests.Study;

public sealed class StatisticsTests
{
    private readonly Pupil _pupil = new(Pupil.Course(1, "toys: a b c d e"));

    private TimePlayedLogger Logger => _pupil.Manager.TimePlayedLogger;

    [Fact]
    public void Play_time_is_counted_once_only_while_running_and_afresh_each_day()
    {
        Logger.Start();
        Pass(60);
        Logger.Start();
        Assert.Equal(60, _pupil.Manager.GetStatistics().TimePlayedToday);

        Pass(40);
        Logger.Stop();
        Pass(86_400);
        Logger.Stop();
        // A day later the 100 seconds still count as today's; only the next start begins a new
        // day's count, while the total runs on to 105.
        Assert.Equal(new Statistics(100, 100, 0, 0), _pupil.Manager.GetStatistics());

        Logger.Start();
        Pass(5);
        Assert.Equal(new Statistics(5, 105, 0, 0), _pupil.Manager.GetStatistics());
    }

    [Fact]
    public void A_clock_set_back_takes_no_time_away()
    {
        Logger.Start();
        Pass(-3600);
        // This update takes the earlier time as its new base, so the next 30 seconds count in
        // full.
        Logger.Update();
        Pass(30);

        Assert.Equal(new Statistics(30, 30, 0, 0), _pupil.Manager.GetStatistics());
    }

    [Fact]
    public void Every_word_met_counts_as_presented_and_those_last_answered_right_as_learnt()
    {
        _pupil.Answer("a b c d");
        _pupil.Answer("a b c");
        _pupil.Answer("c", right: false);

        // The word d is only seen and c was failed last, which leaves a and b as learnt.
        Assert.Equal(new WordsStatistics(PresentedWordsCount: 4, LearntWordsCount: 2), _pupil.Manager.GetWordsStatistics);
    }

    private void Pass(int seconds) => _pupil.Now += TimeSpan.FromSeconds(seconds);
}
