using Wordlark.Core;
using Wordlark.Games.Kitchen;

namespace Wordlark.Games.Pizza;

/// <summary>
/// Zure, hungry in his kitchen. He welcomes the child, asks for the pizza, opens his mouth for a piece and says how it
/// tasted: the more rubbish on the pizza, the worse.
/// </summary>
public sealed class Zure : Cast.Zure, IPressHandler
{
    public const int Burps = 1, Disgusts = 10;

    private readonly RigTrack _tail;
    private int _pieceCount = 4;

    public Zure(float height) : base(height, "games/pizza/zure") => _tail = AddTrack();

    public int PieceCount => _pieceCount;

    public void OnPointerDown(Pointer pointer) => Nudge.Wobble(this);

    /// <summary>What he made of the last piece: "pleased", "burping" or "disgusted".</summary>
    public string? LastReaction { get; private set; }

    public Routine Welcome()
    {
        Play("welcoming", loop: true);
        yield return Say(Sounds.Table.GetSoundByType(SoundType.IAmSoHungry));
        yield return Wait.Until(() => !IsSpeaking);
        var second = Sounds.Table.SayOneOf((SoundType.LetsMakeAPizza, 50), (SoundType.HowAboutMakingPizza, 50));
        yield return Wait.RealSeconds(second?.Length ?? 0);
        Play("point");
    }

    public void NeedAPizza() => Play("asking");

    /// <summary>At the table his tail goes down behind it, rather than poke its tip over the edge, until he stands up.</summary>
    public void SitDown() => _tail.Play("tuck-tail");

    public void StandUp() => _tail.Stop();

    public void PieceUp() => Play("open", loop: true);

    public void Idle() => Play("blink");

    /// <summary>Eats a piece: chews, then shows what the pizza's rubbish makes him feel.</summary>
    public void Eat(int badElements)
    {
        _pieceCount--;
        Sounds.Table.Play(SoundType.Chewing);
        LastReaction = badElements switch
        {
            0 => "pleased",
            < Disgusts => "burping",
            _ => "disgusted",
        };
        var reaction = LastReaction;
        Play("eating");
        this.After(DurationOf("eating"), () => React(reaction));
    }

    private void React(string reaction)
    {
        Play(reaction);
        Queue("blink");
        if (reaction == "pleased")
            Sounds.Table.SayOneOf((SoundType.WellDone, 30), (SoundType.MmItTastes, 70));
        else
            Sounds.Table.Say(reaction == "burping" ? SoundType.Burp : SoundType.IWannaPuke);
    }
}
