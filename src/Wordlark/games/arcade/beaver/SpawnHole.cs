using Wordlark.Ui;

namespace Wordlark.Games.Beaver;

/// <summary>
/// One hole of the field. What is in it is seen only above the ground; a tap on the hole beside what is in it, or on an
/// empty hole, is a miss.
/// </summary>
public sealed class SpawnHole : Node
{
    public const float Width = 200;

    // The pit's floor lies this far below the hole's middle, under the front lip.
    private const float IntoTheRim = 30;

    // The edge along which what stands in the hole is cut: an ellipse about the hole's middle, within the front lip's band
    // (whose inner edge is 74 by 23 and outer edge 90 by 32), so that the lip drawn over it hides the cut.
    private static readonly Vector2 Cut = new(81, 28);
    private const int CutPoints = 24;

    private readonly Node _spawnParent;

    public SpawnHole(int id, SpawnController field)
    {
        Id = id;
        Size = new(Width, 90);
        // Above the hole's middle, what stands in it is whole in front of the back rim; below, it is seen only within the
        // opening, so that it comes out of the hole from behind the front lip rather than off a straight line.
        var height = UnitTemplate.Height + 40 + IntoTheRim;
        var pit = new Node
        {
            // Wide enough that nothing standing in it is cut at its sides above the rim.
            Size = new(Width + 80, height),
            Anchor = Anchor.Centre,
            Pivot = Anchor.Bottom,
            Y = -IntoTheRim,
            Mask = Shape.Polygon(Opening((Width + 80) / 2, height)),
        };
        pit.Add(new Miss(this, field) { Stretch = Stretch.Height, Size = new(Width - 20, 0) });
        _spawnParent = pit.Add(new Node { Stretch = Stretch.Both, Y = IntoTheRim });
        Add(new Image("games/beaver/hole/back", Size.Y), pit, new Image("games/beaver/hole/front", Size.Y) { IgnoresPointer = true });
        field.UnitAvoid.Listen(this, CleanHole);
        field.UnitDie.Listen(this, CleanHole);
        field.UnitDestroy.Listen(this, CleanHole);
    }

    /// <summary>Its place in the spawner's, the hammer's and the score labels' lists.</summary>
    public int Id { get; }

    public bool HoleIsFree { get; private set; } = true;

    public Unit? UnitInHole { get; private set; }

    /// <summary>Where the hammer strikes and the score label rises.</summary>
    public Vector2 Top => ToWorld(new(0, UnitTemplate.Height - 40));

    public Unit Spawn(UnitTemplate template, float lifeTime, SpawnController field)
    {
        HoleIsFree = false;
        var unit = _spawnParent.Add(template.Make(field));
        unit.Y = UnitTemplate.EndY - BeaverGameData.Current.UnitDepth;
        UnitInHole = unit;
        unit.Inject(Id);
        unit.MoveUp(lifeTime);
        return unit;
    }

    /// <summary>The cat that ended the game comes up here, where the one that was hit was.</summary>
    public Routine SpawnGameOverCat()
    {
        var cat = _spawnParent.Add(new GameOverCat());
        return cat.Laugh(UnitTemplate.EndY, BeaverGameData.Current.UnitDepth);
    }

    /// <summary>The pit's outline in its own space, whose origin is the middle of its floor.</summary>
    private static Vector2[] Opening(float halfWidth, float height)
    {
        var corners = new List<Vector2> { new(-halfWidth, IntoTheRim), new(-halfWidth, height), new(halfWidth, height), new(halfWidth, IntoTheRim) };
        for (var i = 0; i <= CutPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / CutPoints);
            corners.Add(new(Cut.X * cos, IntoTheRim - Cut.Y * sin));
        }

        return [.. corners];
    }

    private void CleanHole((Unit Unit, int Id) left)
    {
        if (left.Id != Id)
            return;
        HoleIsFree = true;
        UnitInHole = null;
    }
}

/// <summary>The hole behind what is in it: a tap there strikes the ground, and a ring spreads where it lands.</summary>
public sealed class Miss(SpawnHole hole, SpawnController field) : Node, IPressHandler
{
    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        field.PlayerMissed.Emit(hole.Id);
    }
}
