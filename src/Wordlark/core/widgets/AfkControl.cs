namespace Wordlark.Core;

/// <summary>The idle timer that hints wait on.</summary>
public sealed class AfkControl : Component
{
    /// <summary>Seconds since the screen was last touched. A game may set it back after a hint.</summary>
    public float afkTime { get; set; }

    protected override void Update() =>
        afkTime = Stage.Current.Input is { IsHeld: false, WasPressed: false } ? afkTime + Clock.Delta : 0;
}
