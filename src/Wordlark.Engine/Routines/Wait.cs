namespace Wordlark.Engine;

/// <summary>
/// What a routine waits for before it goes on. A routine may also yield a tween, another routine's handle or a task.
/// </summary>
public readonly struct Wait
{
    private readonly double _frameTime;
    private readonly double _realTime;
    private readonly object? _subject;

    private Wait(double frameTime = 0, double realTime = 0, object? subject = null) =>
        (_frameTime, _realTime, _subject) = (frameTime, realTime, subject);

    public static Wait NextFrame => default;

    internal Routine? Inner => _subject as Routine;

    internal bool IsOver => Time.Time >= _frameTime && Time.RealTime >= _realTime && _subject switch
    {
        Func<bool> condition => condition(),
        Tween tween => !tween.IsActive,
        RoutineHandle routine => routine.IsFinished,
        Task task => task.IsCompleted,
        _ => true,
    };

    private static Timekeeper Time => Stage.Current.Timekeeper;

    public static implicit operator Wait(Tween tween) => new(subject: tween);

    public static implicit operator Wait(RoutineHandle routine) => new(subject: routine);

    public static implicit operator Wait(Task task) => new(subject: task);

    public static Wait Seconds(float seconds) => new(frameTime: Time.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Plays another routine as a part of this one: it starts at once, and stops when this one is stopped.</summary>
    public static Wait For(Routine routine) => new(subject: routine);
}
