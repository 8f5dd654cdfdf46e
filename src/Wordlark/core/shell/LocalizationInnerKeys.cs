namespace Wordlark.Core;

/// <summary>Keys of the localisation tables that the code reads for more than showing them.</summary>
public static class LocalizationInnerKeys
{
    public const string Gate1 = "Gate.1";
    public const string Gate2 = "Gate.2";
    public const string Gate3 = "Gate.3";
    public const string Gate4 = "Gate.4";
    public const string Gate5 = "Gate.5";
    public const string Gate6 = "Gate.6";
    public const string Gate7 = "Gate.7";
    public const string Gate8 = "Gate.8";
    public const string Gate9 = "Gate.9";
    public const string FacebookUrlKey = "ParentArea.Facebook";
    public const string InstagramUrlKey = "ParentArea.Instagram";
    public const string VkUrlKey = "ParentArea.VK";
}
