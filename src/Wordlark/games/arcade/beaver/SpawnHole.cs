using Wordlark.Ui;

namespace Wordlark.Games.Beaver;

/// <summary>
/// One hole of the field. What is in it is seen only above the ground; a tap on the hole beside what is in it, or on an
/// empty hole, is a miss.
/// </summary>
public sealed class SpawnHole : Node
{
    public const float Width = 200;
    private const float IntoTheRim = 18;
    private readonly Node _spawnParent;

    public SpawnHole(int id, SpawnController field)
    {
        Id = id;
        Size = new(Width, 90);
        // The pit reaches down to the inside of the front rim, which hides the bottom of what stands in it, so that nothing
        // seems to stand on a flat floor in the middle of the hole.
        var pit = new Node
        {
            // Wide enough that nothing standing in it is cut at its sides: only the rim hides, and only from below.
            Size = new(Width + 80, UnitTemplate.Height + 40 + IntoTheRim),
            Anchor = Anchor.Centre,
            Pivot = Anchor.Bottom,
            Y = -IntoTheRim,
            Mask = Shape.Rectangle,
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

    private void CleanHole((Unit Unit, int Id) left)
    {
        if (left.Id != Id)
            return;
        HoleIsFree = true;
        UnitInHole = null;
    }
}

/// <summary>The hole behind what is in it: a tap there strikes the ground.</summary>
public sealed class Miss(SpawnHole hole, SpawnController field) : Node, IPressHandler
{
    public void OnPointerDown(Pointer pointer) => field.PlayerMissed.Emit(hole.Id);
}

/// <summary>The grass around the holes: a tap there hits nothing, but is felt.</summary>
public sealed class Meadow : Node, IPressHandler
{
    public void OnPointerDown(Pointer pointer)
    {
        Effects.Ripple(pointer.Position);
        Sounds.Table.Play(SoundType.Grass);
    }
}
