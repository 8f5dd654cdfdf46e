namespace Wordlark.Tests.Core;

/// <summary>A disk that fails at a chosen step. A failed write leaves half of its content behind.</summary>
internal sealed class FailingFiles : MemoryFiles
{
    private int _stepsLeft = -1;
    private bool _staysDown;

    public bool HasFailed { get; private set; }

    /// <summary>Lets that many changes through and fails the next. A disk that stays down is what a killed app leaves.</summary>
    public void FailAfter(int steps, bool staysDown) => (_stepsLeft, _staysDown, HasFailed) = (steps, staysDown, false);

    public void Mend() => (_stepsLeft, _staysDown) = (-1, false);

    /// <summary>A folder within, which fails by its own steps.</summary>
    protected override MemoryFiles NewFolder() => new FailingFiles();

    public override void Write(string name, ReadOnlySpan<byte> content)
    {
        if (_stepsLeft == 0)
            base.Write(name, content[..(content.Length / 2)]);
        Step();
        base.Write(name, content);
    }

    public override void Move(string name, string newName)
    {
        Step();
        base.Move(name, newName);
    }

    public override void Delete(string name)
    {
        Step();
        base.Delete(name);
    }

    private void Step()
    {
        if (_stepsLeft-- != 0 && !(HasFailed && _staysDown))
            return;
        HasFailed = true;
        throw new IOException("No space left on device");
    }
}
