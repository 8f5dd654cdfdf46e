namespace Wordlark.Games.SimpleMath;

/// <summary>
/// The sky behind the level's number and over the orchard: a rainbow whose feet stand in two clouds. The picture is cut
/// at the sides on a narrow screen, so the clouds are placed on it here, and stand whole inside the narrowest cut.
/// </summary>
public sealed class Sky : Node
{
    // In the picture's units: how far either side of its middle the rainbow's feet are, and how far above its foot the
    // clouds at them stand.
    private const float FootApart = 315, FootRise = 12, FootCloudWidth = 300;

    private readonly Backdrop _picture = new(SimpleMathScene.Sky);

    public Sky()
    {
        Stretch = Stretch.Both;
        Feet = [new FootCloud(), new FootCloud()];
        Add([_picture, .. Feet]);
    }

    /// <summary>The clouds at the rainbow's feet, left and right.</summary>
    public IReadOnlyList<Node> Feet { get; }

    /// <summary>How large the picture is shown: its units in this node's.</summary>
    public float Zoom => _picture.Size.Y / _picture.Picture.Size.Y;

    /// <summary>The middle of the foot of a cloud (to the left for -1, the right for 1), from the bottom of this node.</summary>
    public Vector2 Foot(int side) => Zoom * new Vector2(side * FootApart, FootRise);

    /// <summary>The zoom the clouds were last placed for; they move only when it changes, so that a wobble can play out.</summary>
    private float _placedFor;

    protected override void Update()
    {
        if (Zoom == _placedFor)
            return;
        _placedFor = Zoom;
        for (var i = 0; i < Feet.Count; i++)
            (Feet[i].Position, Feet[i].Scale) = (Foot(2 * i - 1), new(Zoom));
    }

    /// <summary>Gives a little when it is touched, as the clouds that drift by do.</summary>
    private sealed class FootCloud : Image, IPressHandler
    {
        public FootCloud() : base("kit/cloud") => (Anchor, Pivot, Size) = (Anchor.Bottom, Anchor.Bottom, Size * FootCloudWidth / Size.X);

        public void OnPointerDown(Pointer pointer) => Picnic.Nudge(this);
    }
}
