namespace Wordlark.Ui;

/// <summary>Three dots that hop in turn while something loads.</summary>
public sealed class WaitingDots : Node
{
    public WaitingDots()
    {
        for (var i = 0; i < 3; i++)
        {
            var dot = Add(new Box(Color.White, 10) { Size = new(20), X = (i - 1) * 36 });
            dot.MoveYTo(18, 0.3f).Ease(Ease.InOutSine).Delay(i * 0.12f).Yoyo().Unscaled();
        }
    }
}
