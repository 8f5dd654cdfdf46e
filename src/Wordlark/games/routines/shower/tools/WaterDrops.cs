namespace Wordlark.Games.Shower;

/// <summary>The running water under a shower head. Its rays go straight down, and each hits the first foam on its way.</summary>
public sealed class WaterDrops(Node head, float fall) : Graphic
{
    private const int Jets = 7, DropsPerJet = 5;
    private const float JetPitch = 17, Fan = 0.3f, Speed = 760, NozzleDepth = 34;

    private static readonly float[] WaterCastPoints = [-45, 0, 45];

    private readonly Picture _drop = Art.Load("games/shower/bits/jet");
    private float _runningSince;

    protected override void OnCreate()
    {
        Add(Sounds.Looped(SoundType.Water));
        Stage.Current.Physics.Stepped.Listen(this, CastRays);
    }

    protected override void OnEnable() => _runningSince = Clock.Time;

    protected override void Paint(Painter painter)
    {
        var top = head.Y - NozzleDepth * head.Scale.Y;
        var poured = (Clock.Time - _runningSince) * Speed;
        for (var i = 0; i < Jets * DropsPerJet; i++)
        {
            // Drops leave at even intervals, and the stride takes each from a jet well away from the last.
            var travelled = poured - fall * i / (Jets * DropsPerJet);
            if (travelled < 0)
                break;
            var (jet, depth) = (i * 3 % Jets - Jets / 2, travelled % fall);
            var place = new Vector2(jet * JetPitch * (1 + Fan * depth / fall), top - depth);
            painter.Picture(_drop, Rect.Around(place, _drop.Size), Color);
        }
    }

    private void CastRays()
    {
        if (!IsLive)
            return;
        foreach (var x in WaterCastPoints)
            Stage.Current.Physics.Raycast<FoamHealth>(ToWorld(new(x, 0)), -Vector2.UnitY)?.Hit();
    }
}
