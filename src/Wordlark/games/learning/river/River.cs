using Wordlark.Ui;

namespace Wordlark.Games.River;

/// <summary>What drifts on the water: one picture, twice, sliding by for ever. A touch on the water makes a ring.</summary>
public sealed class River : Node, IPressHandler
{
    private readonly Node _mainContainer;
    private readonly float _imageWidth;

    /// <param name="art">A picture that joins up with itself, drawn on a sheet of the backdrop's size.</param>
    public River(string art, float canvasHeight)
    {
        const float BackdropHeight = 720;
        var picture = Art.Load(art);
        var scale = canvasHeight / BackdropHeight;
        (_imageWidth, var height) = (picture.Size.X * scale, picture.Size.Y * scale);
        (Stretch, Size, Anchor, Pivot, Y) = (Stretch.Width, new(0, height), Anchor.Top, Anchor.Top, -picture.Origin.Y * scale);
        _mainContainer = Add(new Node
        {
            Children = [new Image(picture, height).At(-_imageWidth, 0), new Image(picture, height)],
        });
    }

    public required float Speed { get; init; }

    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(SoundType.Drip);
        Effects.Ripple(pointer.Position);
    }

    protected override void Update() => _mainContainer.X = (_mainContainer.X + Speed * Clock.Delta) % _imageWidth;
}
