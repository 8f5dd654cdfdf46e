namespace Wordlark.Dev;

/// <summary>Something to measure besides the scenes' frames. "./dev bench" finds every class of this kind by itself.</summary>
internal interface IMeasurement
{
    /// <summary>The name to ask for.</summary>
    string Name { get; }

    /// <summary>What the runtime must be told in the process that takes it.</summary>
    IReadOnlyDictionary<string, string> Environment => new Dictionary<string, string>();

    IEnumerable<Figure> Take();
}

/// <summary>One measured value, with the most that it may be.</summary>
internal sealed record Figure(string What, double Value, string Unit, double? Budget = null)
{
    public bool IsOver => Value > Budget;

    public override string ToString() =>
        $"{What,-52}{Value,9:F1} {Unit,-5}{(Budget is null ? "" : $" (budget {Budget})")}{(IsOver ? "  OVER" : "")}".TrimEnd();
}
