using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.PutOnPajamas;

/// <summary>
/// The rules: Zure wears one garment of each type, and each choice is kept for bedtime. Once he has all four, the child may
/// go on changing them until Done is pressed.
/// </summary>
public sealed class GameManager(DressingZure zure, UIToolbar toolbar, RoundButton doneButton, GameOverButtons ending) : Component
{
    private readonly IdleHint _hint = toolbar.Add(new IdleHint { Gesture = _ => toolbar.ShowNextStep(zure) });

    private static SleepModeData Choices => AppSaveData.Instance.SleepMode;

    protected override void OnStart()
    {
        SoundController.Instance.KillMenuBackground();
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        foreach (var type in Enum.GetValues<ClothesType>())
            Choices.Choose(new(type, ClothesKind.NotSet));

        toolbar.OnPanelSelected.Listen(this, zure.AskFor);
        foreach (var item in toolbar.Descendants<PickableItem>())
        {
            item.OnPick.Listen(this, zure.ReachOut);
            item.OnPutBack.Listen(this, zure.StopReaching);
        }

        zure.OnDropClothes.Listen(this, OnDropClothes);
        doneButton.AddListener(() => Run(Finish()));
        zure.Play("invite");
    }

    private void OnDropClothes(PickableItem item)
    {
        if (toolbar.SelectedElement is null)
            return;
        item.ClothesAsset.PutOn(zure);
        zure.Play("joy");
        Sounds.Table.Play(SoundType.PutOn);
        Effects.Sparkle(item);
        Choices.Choose(item.ClothesAsset);
        toolbar.TabOf(item.ClothesAsset.ClothesType).ChangeClothes(item);
        if (toolbar.Tabs.Any(tab => tab.Worn is null))
            return;

        _hint.Active = false;
        Sounds.Table.SayNow(SoundType.WellDone);
        if (!doneButton.Active)
            doneButton.PopIn().OnComplete(() => doneButton.Pulse());
    }

    private Routine Finish()
    {
        toolbar.Deactivate();
        // Zure shows off untouched: a touch on him goes through to the room, which answers it.
        zure.IgnoresPointer = true;
        doneButton.Interactable = false;
        doneButton.KillTweens();
        doneButton.PopOut();
        Sounds.Table.Play(SoundType.Finished);
        Sounds.Table.SayNow(SoundType.ReadyForBed);
        Effects.Confetti();
        yield return zure.Play("show-off");
        ending.End();
    }
}
