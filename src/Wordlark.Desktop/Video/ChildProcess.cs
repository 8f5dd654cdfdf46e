using System.ComponentModel;
using System.Diagnostics;

namespace Wordlark.Desktop;

/// <summary>Another program at work for the app. Cancelling ends it on the spot, with whatever it has started.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly CancellationTokenRegistration _ending;

    /// <exception cref="IOException">The program is not there.</exception>
    public ChildProcess(string program, IEnumerable<string> arguments, CancellationToken cancel)
    {
        cancel.ThrowIfCancellationRequested();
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
        _ending = cancel.Register(Kill);
    }

    public Stream Output => _process.StandardOutput.BaseStream;
    public StreamReader Diagnostics => _process.StandardError;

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
        _process.Dispose();
    }

    // The tree is looked up by reading the table of all processes, which is too slow for a frame; Windows has no other way
    // to reach a program that a launcher has started.
    private void Kill() => _process.Kill(entireProcessTree: OperatingSystem.IsWindows());
}
