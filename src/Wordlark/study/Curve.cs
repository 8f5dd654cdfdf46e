namespace Wordlark.Study;

/// <summary>The spaced-repetition schedule: when a word falls due again after an answer. Times are Unix seconds.</summary>
public static class Curve
{
    // The most overdue word is asked first, so a date far in the past puts a word at the head of the queue.
    private const long UnprovenOverdue = 844_000;
    private const long FailedOverdue = 172_800_000;

    /// <summary>Seconds to a review by progress: 20 minutes, 1 and 9 hours, then 1, 2, 6, 14, 30, 90 and 365 days.</summary>
    private static readonly long[] Intervals =
        [0, 1200, 3600, 32_400, 86_400, 172_800, 518_400, 1_210_000, 2_592_000, 7_776_000, 31_536_000];

    public static long UnixTimeSeconds(this TimeProvider time) => time.GetUtcNow().ToUnixTimeSeconds();

    public static void ScheduleSucceeded(Word word, long now) =>
        word.Schedule = now + (word.Progress <= 0 ? -UnprovenOverdue : Intervals[Math.Min(word.Progress, Intervals.Length - 1)]);

    public static void ScheduleFailed(Word word, long now) => word.Schedule = now - FailedOverdue;

    public static bool IsDue(this Word word, long now) => word.Schedule < now;
}
