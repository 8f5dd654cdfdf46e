using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>Reports trouble that the analytics server itself cannot be told of. The reports go to the log.</summary>
public static class BugReporter
{
    public static void Report(string errName, JsonObject data) => Log.Warning($"{errName} {data.ToCompactText()}");
}
