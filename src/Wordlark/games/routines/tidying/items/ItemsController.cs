using Wordlark.Core;

namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The tidy-up: every thing into its outline and every piece of rubbish into the can. The set is written down as tidied
/// only when it is, so that a child who leaves before finds the same mess again.
/// </summary>
public sealed class ItemsController : Node
{
    /// <summary>How long the child may do nothing before the finger shows a thing going to its place.</summary>
    public const float HintSeconds = 5;

    private const float FlySeconds = 0.6f;

    /// <summary>Where the hint's rubbish sits, over the can's arrow.</summary>
    private static readonly Vector2 RubbishInHint = new(-21, 30);

    public required int CurrentSetIndex { get; init; }
    public required IReadOnlyList<ItemSlot> ItemSlots { get; init; }
    public required IReadOnlyList<DraggableItem> Things { get; init; }
    public required TrashCan TrashCan { get; init; }
    public required HintCloud Cloud { get; init; }
    public required Character Zure { get; init; }

    /// <summary>Sends the game to the bugs whatever their chance; nothing in the room sets it yet.</summary>
    public bool IsSecretStarActivated { get; set; }

    private IdleHint? _hint;

    public int NumberOfItemsInSlots { get; private set; }

    public int NumberOfTrashInCan { get; private set; }

    private int TrashCount => Things.Count(thing => thing.ItemAsset.IsTrash);

    public Routine Play()
    {
        foreach (var slot in ItemSlots)
            slot.OnDropItem.Listen(this, _ => Cheer(() => NumberOfItemsInSlots++));
        TrashCan.OnDropItem.Listen(this, binned =>
        {
            Cheer(() => NumberOfTrashInCan++);
            Cloud.ShowAbout(RubbishLeft(except: binned), RubbishInHint);
        });
        foreach (var thing in Things.Where(thing => thing.ItemAsset.IsTrash))
        {
            thing.OnPick.Listen(this, _ => TrashCan.Open());
            thing.OnRelease.Listen(this, _ => TrashCan.Close());
        }

        foreach (var thing in Things)
        {
            thing.OnTap.Listen(this, SendHome);
            thing.Interactable = true;
        }

        if (TrashCount > 0)
            Cloud.Show("games/tidying/hint-trash", RubbishLeft(), RubbishInHint);
        _hint = Add(new IdleHint { Seconds = HintSeconds, Gesture = _ => ShowOneHome() });

        yield return Wait.Until(() => NumberOfItemsInSlots == ItemSlots.Count && NumberOfTrashInCan == TrashCount);
        StopHint();
        SaveController.SaveSetIndex(CurrentSetIndex);
        Zure.Play("clap");
        yield return Cloud.Hide();
    }

    /// <summary>A tapped thing flies to its outline, or into the can, as if the child had carried it there.</summary>
    private void SendHome(DraggableItem thing)
    {
        if (thing.ItemAsset.IsTrash)
        {
            TrashCan.Open();
            Run(Fly(thing, TrashCan, () => TrashCan.Swallow(thing)));
        }
        else if (ItemSlots.FirstOrDefault(slot => slot.ItemAsset == thing.ItemAsset && !slot.IsFilled) is { } slot)
        {
            Run(Fly(thing, slot, () => slot.Place(thing)));
        }
    }

    private static Routine Fly(DraggableItem thing, Node home, Action arrive)
    {
        yield return thing.FlyTo(home.WorldRect.Centre, FlySeconds);
        if (thing.IsLive)
            arrive();
    }

    /// <summary>The time-out stops only the finger: the room stays as the child left it.</summary>
    public void StopHint() => _hint?.Destroy();

    /// <summary>The finger carries a thing that lies about to its outline, or a piece of rubbish to the can.</summary>
    private TutorialFinger ShowOneHome()
    {
        if (Things.FirstOrDefault(thing => thing.IsLive && !thing.IgnoresPointer) is not { } lying)
            return TutorialFinger.Tap(TrashCan, count: 1);
        var home = lying.ItemAsset.IsTrash ? TrashCan : (Node?)ItemSlots.FirstOrDefault(slot => slot.ItemAsset == lying.ItemAsset);
        return TutorialFinger.Drag(lying, home ?? TrashCan);
    }

    /// <summary>A piece of the rubbish that still lies about, as the hint shows it.</summary>
    private Image? RubbishLeft(ItemAsset? except = null) =>
        Things.FirstOrDefault(thing => thing.ItemAsset is { IsTrash: true } asset && asset != except && thing.IsLive) is { } rubbish
        ? new Image(rubbish.Picture) { Size = new(42) }
        : null;

    private void Cheer(Action count)
    {
        count();
        if (!Zure.Track.IsPlaying("joy"))
            Zure.Play("joy");
    }
}
