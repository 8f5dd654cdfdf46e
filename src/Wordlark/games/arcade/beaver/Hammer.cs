namespace Wordlark.Games.Beaver;

/// <summary>The child's hammer: it jumps to the hole that was tapped and strikes, on a hit and on a miss alike.</summary>
public sealed class Hammer : Image
{
    private const float Raised = 34, Struck = -26;

    public Hammer(SpawnController field) : base("games/beaver/hammer", 150)
    {
        IgnoresPointer = true;
        Pivot = new(0.85f, 0.15f);
        Rotation = Raised;
        Alpha = 0;
        field.UnitKicked.Listen(this, kicked => KickAnimation(field, kicked.Hole));
        field.PlayerMissed.Listen(this, hole => KickAnimation(field, hole));
    }

    public void KickAnimation(SpawnController field, int holeIndex)
    {
        Position = PositionFor(field.SpawnHoles[holeIndex].Top) + new Vector2(96, -40);
        this.KillTweens();
        (Rotation, Alpha) = (Raised, 1);
        this.Sequence()
            .Append(this.RotateTo(Struck, 0.06f).Ease(Ease.InQuad))
            .Append(this.RotateTo(Raised, 0.22f).Ease(Ease.OutBack))
            .Append(this.FadeTo(0, 0.3f).Delay(0.5f));
    }
}
