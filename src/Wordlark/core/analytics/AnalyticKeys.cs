namespace Wordlark.Core;

/// <summary>Property keys and values that several senders of events share.</summary>
public static class AnalyticKeys
{
    public const string isNextKey = "is_next";
    public const string flowKey = "flow";
    public const string gameFlowKey = "game";
    public const string videoFlowKey = "video";
}
