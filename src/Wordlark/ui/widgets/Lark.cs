namespace Wordlark.Ui;

/// <summary>The bird that the app is named after, flying on the spot, facing right.</summary>
public sealed class Lark : Node
{
    public Lark(float height)
    {
        var unit = height / 190;
        var wing = new Image("kit/lark-wing", 60 * unit) { Pivot = new(0.88f, 0.5f), Rotation = 20 }.At(8 * unit, -14 * unit);
        var body = Add(new Image("kit/lark", height) { Y = -8 * unit, Children = [wing] });
        Size = body.Size;
        wing.RotateTo(-45, 0.16f).Ease(Ease.InOutSine).Yoyo().Unscaled();
        body.MoveYTo(8 * unit, 0.48f).Ease(Ease.InOutSine).Yoyo().Unscaled();
    }
}
