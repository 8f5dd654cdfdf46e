using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>One of the cast at the end, who says another of their lines at every tap, cutting off the last.</summary>
public sealed class Tappable : Node, IClickHandler
{
    private readonly (string Clip, SoundType? Line)[] _lines;
    private readonly string _rest;

    public Tappable(Character character, string rest, params (string Clip, SoundType? Line)[] lines)
    {
        (Character, _rest, _lines) = (character, rest, lines);
        (Size, Pivot) = (new(character.Size.X * 0.8f, character.Size.Y * 0.9f), Anchor.Bottom);
        Add(character);
        Interactable = false;
    }

    public Character Character { get; }

    public void OnClick(Pointer pointer) => SayOne();

    /// <summary>A line picked at random, acted out, and then back to resting.</summary>
    public RigEntry SayOne()
    {
        var (clip, line) = Rng.Pick(_lines);
        Character.Say(line is { } spoken ? Sounds.Table.GetSoundByType(spoken) : null);
        var acting = Character.Play(clip);
        Character.Queue(_rest, loop: true);
        return acting;
    }
}
