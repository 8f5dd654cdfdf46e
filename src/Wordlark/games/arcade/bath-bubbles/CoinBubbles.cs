using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.BathBubbles;

/// <summary>
/// The bubbles with a coin in each that come up at the victory, spread over a stretch of the width in two staggered rows,
/// each straight up into its place. Each pops at a tap and pays one coin.
/// </summary>
public sealed class CoinBubbles : Node
{
    // They all rise alike, so that the rows stay staggered on the way up.
    private const float Diameter = 120, MostPitch = 150, Bob = 10, FlightSpeed = 20, RiseSeconds = 1.5f;

    private readonly List<CoinBubble> _bubbles = [];

    /// <param name="from">The left of the stretch they come up in, from the middle of this node.</param>
    /// <param name="to">Its right.</param>
    public CoinBubbles(int count, float from, float to)
    {
        Active = false;
        var pitch = Math.Min(MostPitch, (to - from) / Math.Max(count, 1));
        for (var i = 0; i < count; i++)
        {
            var x = (from + to) / 2 + (i - (count - 1) / 2f) * pitch;
            _bubbles.Add(Add(new CoinBubble(Diameter) { Position = new(x, i % 2 == 0 ? 30 : -40) }));
        }
    }

    public int Left => _bubbles.Count(bubble => !bubble.IsPopped);

    /// <summary>Brings them up from the bottom, and owes what they hold from now on.</summary>
    public void Show(CoinAdder coins)
    {
        coins.Owe(_bubbles.Count);
        Active = true;
        foreach (var bubble in _bubbles)
        {
            var place = bubble.Y;
            bubble.Y = place - 500;
            bubble.MoveYTo(place, RiseSeconds).Ease(Ease.OutBack)
                .OnComplete(() => bubble.MoveYTo(place + Bob, 1).Ease(Ease.InOutSine).Yoyo());
            bubble.Popped.Listen(this, () => coins.AddCoin(bubble, FlightSpeed));
        }
    }
}

public sealed class CoinBubble : Node, IPressHandler
{
    public CoinBubble(float diameter)
    {
        (Size, HitShape) = (new(diameter), Shape.Ellipse);
        Add(new Image("kit/coin", diameter * 0.55f) { IgnoresPointer = true });
        Add(new Image("games/bath-bubbles/bubbles/coin", diameter) { IgnoresPointer = true });
    }

    public bool IsPopped { get; private set; }

    public Signal Popped { get; } = new();

    public void OnPointerDown(Pointer pointer)
    {
        if (IsPopped)
            return;
        IsPopped = true;
        Sounds.Table.Play(SoundType.BubblePop);
        Effects.Pop(WorldPosition, Palette.Yellow);
        Popped.Emit();
        this.KillTweens();
        this.ScaleTo(0, 0.12f).OnComplete(() => Active = false);
    }
}
