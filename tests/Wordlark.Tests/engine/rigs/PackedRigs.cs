/*
 * Runs the packer once in the constructor, from the fixture folder into a temporary one, and keeps
 * its exit code and error text. Start then opens an app on the result, so Dispose must come after
 * those apps are done.
 */
namespace Wordlark.Tests.Engine;

/// <summary>The rigs of the fixture folder, put through the real packer.</summary>
public sealed class PackedRigs : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public PackedRigs()
    {
        string[] paths =
        [
            "build/dotnet/bin/Wordlark.Pack/release/Wordlark.Pack.dll",
            "tests/Wordlark.Tests/engine/rigs/fixture",
            "node_modules",
        ];
        using var packer = Programs.Start("dotnet", [.. paths.Select(path => Path.Combine(Repository.Root, path)), Packed]);
        // Read before waiting: a packer blocked on a full pipe would never exit.
        Complaints = packer.StandardError.ReadToEnd();
        packer.WaitForExit();
        ExitCode = packer.ExitCode;
    }

    public string Complaints { get; }

    public int ExitCode { get; }

    private string Packed => Path.Combine(_folder.FullName, "data");

    public TestApp Start() => TestApp.Bare(new HeadlessDevice { Assets = new AssetFolder(Packed) });

    public void Dispose() => _folder.Delete(recursive: true);
}
