using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>What one of the cast acts out, and what they say meanwhile, if anything.</summary>
public sealed record Line(string Acting, SoundType? Said = null);

/// <summary>One of the cast at the end, who says another of their lines at every tap, cutting off the last.</summary>
public sealed class Tappable : Node, IClickHandler
{
    private readonly Line[] _lines;
    private readonly string _rest;

    public Tappable(Character character, string rest, params Line[] lines)
    {
        (Character, _rest, _lines) = (character, rest, lines);
        (Size, Pivot) = (new(character.Size.X * 0.8f, character.Size.Y * 0.9f), Anchor.Bottom);

        // Its place is where the character stands.
        Add(character).Anchor = Anchor.Bottom;
        Interactable = false;
    }

    public Character Character { get; }

    /// <summary>A tap: a wobble with a soft bounce, and another line.</summary>
    public void OnClick(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ThingTap);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
        SayOne();
    }

    /// <summary>A line picked at random, acted out, and then back to resting.</summary>
    public RigEntry SayOne()
    {
        var line = Rng.Pick(_lines);
        Character.Say(line.Said is { } said ? Sounds.Table.GetSoundByType(said) : null);
        var acting = Character.Play(line.Acting);
        Character.Queue(_rest, loop: true);
        return acting;
    }
}
