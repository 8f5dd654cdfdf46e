namespace Wordlark.Games.SlideShow;

/// <summary>The shelves of books, which glide on after a swipe and come to rest on a column, with whole books at both ends.</summary>
public sealed class Shelves(Node books, float column) : ScrollView(Axis.Horizontal, books)
{
    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        var glide = Velocity / -MathF.Log(Math.Clamp(DecelerationRate, 1e-6f, 0.99f));
        ScrollTo(MathF.Round((Offset + glide) / column) * column);
    }

    public override void OnWheel(float notches) => ScrollTo((MathF.Round(Offset / column) + Math.Sign(notches)) * column);
}
