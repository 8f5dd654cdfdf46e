namespace Wordlark.Core;

/// <summary>The idle timer that hints wait on.</summary>
public sealed class AfkControl : Component
{
    /// <summary>Seconds since the screen was last touched. A game may set it back after a hint.</summary>
    public float AfkTime { get; set; }

    protected override void Update() =>
        AfkTime = Stage.Current.Input is { IsHeld: false, WasPressed: false } ? AfkTime + Clock.Delta : 0;
}
