namespace Wordlark.Ui;

/// <summary>
/// One of the cinema's stage curtains. It hangs from the screen's own edge and narrows with the screen, so that both stay
/// whole with their tie-backs from 4:3 to 13:6, where curtains painted into the room would be cut to slivers.
/// </summary>
public sealed class Curtain : Image
{
    /// <summary>How much of the screen's width each curtain takes: as on the widest screens, where the room is seen whole.</summary>
    private const float Share = 475f / 1560;

    public Curtain(bool right) : base("ui/videos/curtain")
    {
        KeepAspect = false;
        FlipX = right;
        Anchor = right ? Anchor.Right : Anchor.Left;
        Pivot = Anchor;
    }

    public override Vector2 Size => Parent is { Size.Y: > 0 } room ? new(room.Size.X * Share, room.Size.Y) : base.Size;
}
