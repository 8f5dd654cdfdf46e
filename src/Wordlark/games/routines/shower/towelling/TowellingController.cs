using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>The towel stage, which is over when every drop on Zure has been wiped off.</summary>
public sealed class TowellingController(List<TowellingWaterDrop> waterDrops) : Component
{
    public Signal<TowellingWaterDrop> OnWaterDropCleared { get; } = new();
    public Node? NextToWipe => waterDrops.Find(drop => !drop.IsCleared);

    public bool IsDry => NextToWipe is null;

    protected override void OnCreate() => waterDrops.ForEach(drop => drop.OnCleared.Listen(this, Wipe));

    private void Wipe(TowellingWaterDrop drop)
    {
        Sounds.Table.Play(SoundType.Towelling);
        Effects.Throw(Sprays.Splash, drop.WorldPosition);
        OnWaterDropCleared.Emit(drop);
    }
}
