using Wordlark.Ui;

namespace Wordlark.Games.BrushYourTeeth;

/// <summary>The first stage: the child chooses a brush, then a paste, and squeezes the one onto the other.</summary>
public sealed class BrushingPreparationGameController(
    ItemPanel brushes, DropSlot brushSlot, Image toothbrush, ItemPanel pastes, DropSlot tubeSlot, PasteTube tube, HelperHand hand)
    : Node
{
    private const float HintDelay = 2;

    public Signal<(ToothBrushAsset Brush, ToothPasteAsset Paste)> OnComplete { get; } = new();

    /// <summary>Returns the brushes' slide in.</summary>
    public Tween Activate()
    {
        brushSlot.Dropped.Listen(this, SetToothBrush);
        return Offer(brushes, brushSlot);
    }

    private Tween Offer(ItemPanel panel, DropSlot slot)
    {
        slot.Active = true;
        return panel.SlideIn().OnComplete(() => hand.ShowAnimation(panel.HintStart, slot.WorldRect.Centre, HintDelay));
    }

    private void SetToothBrush(Node? dropped)
    {
        if (dropped is not ToothBrushItem { ToothBrushAsset: var brush })
            return;
        Sounds.Table.Play(SoundType.SetToothBrush);
        (toothbrush.Picture, toothbrush.Active) = (brush.FrontView, true);
        toothbrush.PunchScale(0.1f, 0.25f);
        tubeSlot.Dropped.Listen(this, dropped => SetToothPaste(dropped, brush));
        Take(dropped, brushSlot, brushes).OnComplete(() => Offer(pastes, tubeSlot));
    }

    private void SetToothPaste(Node? dropped, ToothBrushAsset brush)
    {
        if (dropped is not ToothPasteItem { ToothPasteAsset: var paste })
            return;
        Sounds.Table.Play(SoundType.SetToothPaste);
        tube.Init(paste);
        tube.OnCompleteExtrusion.Listen(this, () => OnComplete.Emit((brush, paste)));
        Take(dropped, tubeSlot, pastes);
    }

    private Tween Take(Node item, DropSlot slot, ItemPanel panel)
    {
        item.Active = slot.Active = false;
        Effects.Sparkle(slot);
        hand.StopAnimation();

        // A quick child is done before the tray has arrived, and its arrival must then start no hint.
        panel.KillTweens();
        return panel.SlideOut();
    }
}
