using Wordlark.Core;

namespace Wordlark.Games.BathBubbles;

/// <summary>Zure, in the bath or in his bathrobe. Once the game lets him, a poke plays his answer to it.</summary>
public sealed class BathZure : Cast.Zure, IPressHandler
{
    private (string Clip, string? Then)? _poked;

    public BathZure(float height, bool robed) : base(height, "games/bath-bubbles/zure")
    {
        foreach (var slot in new[] { "pants", "pants-left", "pants-right", "butterfly" })
            Attach(slot, null);
        foreach (var slot in new[] { "shirt", "sleeve-left", "sleeve-right" })
            Attach(slot, robed ? "robe" : null);
        if (!robed)
            Attach("foam", "on");
    }

    /// <summary>From now on a poke plays this clip, and then loops the other one, if given.</summary>
    public void AnswerPokes(string clip, string? then = null) => _poked = (clip, then);

    /// <summary>A poke: he wobbles with a soft bounce at once, and plays his answer once the game lets him.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.ZureTap);
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
        if (_poked is not var (clip, then))
            return;
        Play(clip);
        if (then is not null)
            Queue(then, loop: true);
    }
}
