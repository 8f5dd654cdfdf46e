using System.ComponentModel;
using System.Diagnostics;

namespace Wordlark.Desktop;

/// <summary>Another program at work for the app. Cancelling ends it on the spot.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly CancellationTokenRegistration _ending;
    private readonly bool _endsWholeTree;

    /// <param name="startsOthers">
    /// Whether the programs that it starts must end with it. Finding them means reading the table of all processes, which is
    /// too slow for every frame of a seek.
    /// </param>
    /// <exception cref="IOException">The program is not there.</exception>
    public ChildProcess(string program, IEnumerable<string> arguments, bool startsOthers, CancellationToken cancel)
    {
        cancel.ThrowIfCancellationRequested();
        // On Windows any program may be a launcher for the real one.
        _endsWholeTree = startsOthers || OperatingSystem.IsWindows();
        _process = new Process
        {
            StartInfo = new(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                CreateNoWindow = true,
            },
        };
        try
        {
            _process.Start();
        }
        catch (Win32Exception problem)
        {
            _process.Dispose();
            throw new IOException($"{program} could not be started; is it installed?", problem);
        }
        _process.StandardInput.Close();
        (Output, Diagnostics) = (_process.StandardOutput.BaseStream, _process.StandardError);
        _ending = cancel.Register(Kill);
    }

    public Stream Output { get; }
    public StreamReader Diagnostics { get; }

    /// <summary>Waits for its end, and says whether it reported success.</summary>
    public bool Succeeds()
    {
        _process.WaitForExit();
        return _process.ExitCode == 0;
    }

    public void Dispose()
    {
        _ending.Dispose();
        Kill();
        _process.WaitForExit();
        // A process leaves the pipes that were read from open.
        Output.Dispose();
        Diagnostics.Dispose();
        _process.Dispose();
    }

    private void Kill() => _process.Kill(_endsWholeTree);
}
