namespace Wordlark.Core;

/// <summary>The build number, shown to parents beside the version.</summary>
public static class CurrentBundleVersion
{
    public const string Version = "205";
}
