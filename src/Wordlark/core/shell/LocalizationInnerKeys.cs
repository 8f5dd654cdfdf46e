namespace Wordlark.Core;

/// <summary>Keys of the localisation tables that the code reads for more than showing them.</summary>
public static class LocalizationInnerKeys
{
    public const string GATE_1 = "Gate.1";
    public const string GATE_2 = "Gate.2";
    public const string GATE_3 = "Gate.3";
    public const string GATE_4 = "Gate.4";
    public const string GATE_5 = "Gate.5";
    public const string GATE_6 = "Gate.6";
    public const string GATE_7 = "Gate.7";
    public const string GATE_8 = "Gate.8";
    public const string GATE_9 = "Gate.9";
    public const string FACEBOOK_URL_KEY = "ParentArea.Facebook";
    public const string INSTAGRAM_URL_KEY = "ParentArea.Instagram";
    public const string VK_URL_KEY = "ParentArea.VK";
}
