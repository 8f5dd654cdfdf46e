/*
 * Dresses the figure by opening a garment's drawer, waiting for the shelves and dragging the
 * garment across. Act fills the tabs that wear nothing, one a turn, and presses the tick as soon
 * as it can be touched. The tour drags one garment of each type, then goes through the kinds as
 * whole outfits, and leaves the finish to Act.
 */
using Wordlark.Core;
using Wordlark.Games.PutOnPajamas;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Gives Zure one garment from every drawer that has no tick yet, and presses Done.</summary>
public sealed class PajamasPlayer(TestApp app) : Player(app)
{
    public override SceneInfo Scene => Scenes.PutOnPajamas;

    public override bool IsAtEnd => App.IsGameOver;

    public DressingZure Zure => App.Visible<DressingZure>().Single();

    public UIToolbarTab Tab(ClothesType type) => App.Visible<UIToolbarTab>().Single(tab => tab.ClothesType == type);

    /// <summary>Opens the garment's drawer, and finds it on the shelves.</summary>
    public PickableItem Find(ClothesType type, ClothesKind kind)
    {
        App.Tap(Tab(type));
        App.Wait(0.8);
        return App.WaitForTouchable<PickableItem>(item => item.ClothesAsset == new ClothesAsset(type, kind));
    }

    public void PutOn(ClothesType type, ClothesKind kind, double seconds = 0.6) => App.Drag(Find(type, kind), Zure, seconds);

    public override void Tour()
    {
        App.Wait(5);
        foreach (var type in Enum.GetValues<ClothesType>())
        {
            // The type's number is added to the kind, so the drawers give different kinds: type 0
            // gives Bear, type 1 the kind numbered one higher.
            var garment = Find(type, ClothesKind.Bear + (int)type);
            App.Wait(0.4);
            App.Mark($"asks for {type}");
            App.Wait(1.6);
            App.Drag(garment, Zure, 1);
            App.Wait(2);
        }

        // The values come sorted by number, so this leaves out the lowest.
        foreach (var kind in Enum.GetValues<ClothesKind>()[1..])
        {
            // The filter runs lazily, just before each drag, and passes over a tab that already
            // wears this kind.
            foreach (var type in Enum.GetValues<ClothesType>().Where(type => Tab(type).Worn?.ClothesAsset.ClothesKind != kind))
                PutOn(type, kind);
            App.Wait(1.8);
            App.Mark($"{kind}");
        }

        PlayToTheEnd();
    }

    protected override void Act()
    {
        if (App.Touchable<RoundButton>(button => button.Icon == Icon.Tick) is [var done])
            App.Tap(done);
        else if (App.Touchable<UIToolbarTab>(tab => tab.Worn is null) is [var drawer, ..])
            PutOn(drawer.ClothesType, ClothesKind.Bear + (int)drawer.ClothesType);
        App.Wait(1);
    }
}
