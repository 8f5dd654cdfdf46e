using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The first stage: the child chooses a brush, then a paste, and squeezes the one onto the other.</summary>
public sealed class BrushingPreparationGameController : Node
{
    private const float HintDelay = 2;

    public required ItemPanel Brushes { get; init; }
    public required DropSlot BrushSlot { get; init; }
    public required Image Toothbrush { get; init; }
    public required ItemPanel Pastes { get; init; }
    public required DropSlot TubeSlot { get; init; }
    public required PasteTube Tube { get; init; }
    public required HelperHand Hand { get; init; }

    /// <summary>What the child chose, once the stage is over.</summary>
    public (ToothBrushAsset Brush, ToothPasteAsset Paste) Choice { get; private set; }

    public Routine Play()
    {
        ToothBrushItem? brush = null;
        yield return Wait.For(Offer(Brushes, BrushSlot, dropped => (brush ??= dropped as ToothBrushItem) is not null));
        Sounds.Table.Play(SoundType.SetToothBrush);
        (Toothbrush.Picture, Toothbrush.Active) = (brush!.ToothBrushAsset.FrontView, true);
        Toothbrush.PunchScale(0.1f, 0.25f);
        yield return Take(BrushSlot, Brushes);

        ToothPasteItem? paste = null;
        yield return Wait.For(Offer(Pastes, TubeSlot, dropped => (paste ??= dropped as ToothPasteItem) is not null));
        Sounds.Table.Play(SoundType.SetToothPaste);
        Tube.Init(paste!.ToothPasteAsset);
        var squeezed = false;
        Tube.OnCompleteExtrusion.Listen(this, () => squeezed = true);
        Take(TubeSlot, Pastes);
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
            Hand.ShowAnimation(() => panel.HintStart, () => slot.WorldRect.Centre, HintDelay);
        yield return Wait.Until(() => taken);
    }

    private Tween Take(DropSlot slot, ItemPanel panel)
    {
        Effects.Sparkle(slot);
        Hand.StopAnimation();
        panel.KillTweens();
        return panel.SlideOut();
    }
}
