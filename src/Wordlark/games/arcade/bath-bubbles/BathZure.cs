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

    public void OnPointerDown(Pointer pointer)
    {
        if (_poked is not var (clip, then))
            return;
        Play(clip);
        if (then is not null)
            Queue(then, loop: true);
    }
}
