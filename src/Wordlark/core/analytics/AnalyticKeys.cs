namespace Wordlark.Core;

/// <summary>Property keys and values that several senders of events share.</summary>
public static class AnalyticKeys
{
    public const string IsNextKey = "is_next";
    public const string FlowKey = "flow";
    public const string GameFlowKey = "game";
    public const string VideoFlowKey = "video";
}
