namespace Wordlark.Testing;

/// <summary>Where the checkout's folders are, for tests and tools.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The assets as the app reads them: data/ after packing.</summary>
    public static string PackedData => Path.Combine(Root, "build", "data");

    /// <summary>The app as it ships.</summary>
    public static string Dist => Path.Combine(Root, "dist");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Wordlark.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("Not running inside a Wordlark checkout.");
    }
}
