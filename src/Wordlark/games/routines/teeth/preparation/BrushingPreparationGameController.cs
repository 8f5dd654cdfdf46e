using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The first stage: the child chooses a brush, then a paste, and squeezes the one onto the other.</summary>
public sealed class BrushingPreparationGameController(
    ItemPanel brushes, DropSlot brushSlot, Image toothbrush, ItemPanel pastes, DropSlot tubeSlot, PasteTube tube, HelperHand hand)
    : Node
{
    private const float HintDelay = 2;

    /// <summary>What the child chose, once the stage is over.</summary>
    public (ToothBrushAsset Brush, ToothPasteAsset Paste) Choice { get; private set; }

    public Routine Play()
    {
        ToothBrushItem? brush = null;
        yield return Wait.For(Offer(brushes, brushSlot, dropped => (brush ??= dropped as ToothBrushItem) is not null));
        Sounds.Table.Play(SoundType.SetToothBrush);
        (toothbrush.Picture, toothbrush.Active) = (brush!.ToothBrushAsset.FrontView, true);
        toothbrush.PunchScale(0.1f, 0.25f);
        yield return Take(brushSlot, brushes);

        ToothPasteItem? paste = null;
        yield return Wait.For(Offer(pastes, tubeSlot, dropped => (paste ??= dropped as ToothPasteItem) is not null));
        Sounds.Table.Play(SoundType.SetToothPaste);
        tube.Init(paste!.ToothPasteAsset);
        var squeezed = false;
        tube.OnCompleteExtrusion.Listen(this, () => squeezed = true);
        Take(tubeSlot, pastes);
        yield return Wait.Until(() => squeezed);
        Choice = (brush.ToothBrushAsset, paste.ToothPasteAsset);
    }

    /// <summary>Slides the tray in, and waits for a thing that the slot takes.</summary>
    private Routine Offer(ItemPanel panel, DropSlot slot, Func<Node?, bool> takes)
    {
        var taken = false;
        slot.Dropped.Listen(this, dropped =>
        {
            if (!slot.Active || dropped is null || !takes(dropped))
                return;

            // Taken at the drop, so that it never flies back to the tray.
            taken = true;
            dropped.Active = slot.Active = false;
        });
        slot.Active = true;
        var slide = panel.SlideIn();
        yield return Wait.Until(() => taken || !slide.IsActive);

        // A quick child is done before the tray has arrived, and is shown nothing.
        if (!taken)
            hand.ShowAnimation(() => panel.HintStart, () => slot.WorldRect.Centre, HintDelay);
        yield return Wait.Until(() => taken);
    }

    private Tween Take(DropSlot slot, ItemPanel panel)
    {
        Effects.Sparkle(slot);
        hand.StopAnimation();
        panel.KillTweens();
        return panel.SlideOut();
    }
}
