using Microsoft.Extensions.Logging;

namespace Wordlark.Engine;

/// <summary>
/// The app's log. A warning is trouble from outside; a fault is our own mistake, and fails any test that meets it.
/// </summary>
public static class Log
{
    private static ILogger Logger => Stage.Current.Device.Logger;

    public static void Info(string message) => Logger.LogInformation("{Message}", message);

    public static void Warning(string message) => Logger.LogWarning("{Message}", message);

    public static void Fault(string message, Exception? exception = null) =>
        Logger.LogError(exception, "{Message} (in {Scene})", message, Stage.Current.SceneName);

    /// <summary>Runs a piece of app code. What it throws is logged, and the frame goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Fault($"{subject?.GetType().Name} failed", exception);
        }
    }
}
