namespace Wordlark.Engine;

/// <summary>What a routine yields. A number of seconds, a tween and another routine's handle all convert to one.</summary>
public readonly struct Wait;
