namespace Wordlark.Games.Thimbles;

/// <summary>Each value is the number of thimbles.</summary>
public enum RoundType { TwoThimbles = 2, ThreeThimbles = 3 }

/// <summary>How hard one round is.</summary>
/// <param name="Type">How many thimbles stand on the table.</param>
/// <param name="CardCount">How many of them get a card.</param>
/// <param name="Speed">The seconds that each swap takes.</param>
public sealed record Round(RoundType Type, int CardCount, IReadOnlyList<float> Speed);
