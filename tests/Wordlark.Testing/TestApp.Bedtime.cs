using Wordlark.Core;

namespace Wordlark.Testing;

public sealed partial class TestApp
{
    /// <summary>The parent's timer has just run out.</summary>
    public void BeginBedtime() => AppSaveData.instance.SleepMode.ActivationTime = Clock.Now;
}
