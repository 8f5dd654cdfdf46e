using Wordlark.Ui;

namespace Wordlark.Games.SlideShow;

/// <summary>
/// The swipeable row of word cards, in which the one in the spotlight is the largest. A card is shown only where it hangs
/// whole between the curtains: one that would reach behind them fades out, so that no word is ever seen cut. On its way a
/// card never passes behind the audience: it draws in to the room between them, and passes over their heads.
/// </summary>
public sealed class WordStrip : SnapList, IPressHandler
{
    /// <summary>How far past the opening a card has gone when it has faded out altogether.</summary>
    private const float FadeReach = 40;

    /// <summary>The least room that a card leaves between itself and one of the audience.</summary>
    private const float Air = 8;

    private readonly float _pitch;
    private readonly float _sideScale;
    private readonly float _opening;
    private readonly Node[] _audience;
    private Rect[]? _audienceAtRest;
    private (float Offset, int Cards) _laidFor = (float.NaN, 0);

    /// <param name="opening">How far the room between the curtains reaches on each side of the middle.</param>
    /// <param name="audience">Those standing at the front of the stage, whom no card may cover.</param>
    public WordStrip(float pitch, float sideScale, float opening, Node[] audience) : base(pitch)
    {
        (_pitch, _sideScale, _opening, _audience) = (pitch, sideScale, opening, audience);
        Mask = null;
        Changed.Listen(this, _ => AudioController.PlaySwipe());
    }

    public WordSlide? CurrentSlide => Panels.ElementAtOrDefault(Current) as WordSlide;

    /// <summary>Brings the first card in from the wings, which also shows which way the cards go.</summary>
    public void SlideIn()
    {
        Offset = -Size.X;
        GoTo(0);
    }

    /// <summary>A touch on the stage beside the cards: a ring spreads where the finger is, with a soft bump, whether or not it
    /// goes on into a swipe.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        AudioController.PlayTap();
    }

    /// <summary>Whether a card hangs in full view, rather than faded out behind a curtain.</summary>
    public static bool IsShown(Node card) => card.Alpha >= 1;

    protected override void LateUpdate()
    {
        // The cards hang as the row's offset has them; while it stands still, they stay as they were laid.
        if ((Offset, Panels.Count) == _laidFor)
            return;
        _laidFor = (Offset, Panels.Count);
        for (var i = 0; i < Panels.Count; i++)
        {
            var card = Panels[i];
            var along = i * _pitch - Offset;
            var scale = Math.Min(float.Lerp(1, _sideScale, Math.Min(Math.Abs(along / _pitch), 1)), ClearOfAudience(card));
            // A smaller card hangs from the same line as the one in the middle, which leaves the floor to the audience.
            (card.Scale, card.Y) = (new(scale), card.Size.Y / 2 * (1 - scale));
            var beyond = Math.Abs(along) + card.Size.X / 2 * scale - _opening;
            card.Alpha = Math.Clamp(1 - beyond / FadeReach, 0, 1);
            card.IgnoresPointer = card.Alpha < 0.5f;
        }
    }

    /// <summary>
    /// The largest scale at which a card hangs clear of everyone in the audience: narrow enough to keep to their side of
    /// them, or short enough to pass over their heads, whichever is larger.
    /// </summary>
    private float ClearOfAudience(Node card)
    {
        var (halfWidth, height) = (card.Size.X / 2, card.Size.Y);
        // Where they stand when first seen, so that the card in the spotlight keeps its size while they clap and bob.
        _audienceAtRest ??= [.. _audience.Select(member => member.WorldRect)];
        var largest = float.MaxValue;
        foreach (var member in _audienceAtRest)
        {
            // In the space of the card's position, where its top hangs half its height above its line at every scale.
            var (corner, opposite) = (card.PositionFor(member.Min), card.PositionFor(member.Max));
            var (left, right, top) = (Math.Min(corner.X, opposite.X), Math.Max(corner.X, opposite.X), Math.Max(corner.Y, opposite.Y));
            var overHeads = (height / 2 - top - Air) / height;
            var beside = (Math.Max(card.X - right, left - card.X) - Air) / halfWidth;
            largest = Math.Min(largest, Math.Max(overHeads, beside));
        }
        return largest;
    }
}
