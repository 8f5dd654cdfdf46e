using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The third stage, at the plate: the spatula lays the baked cookie on it, and the child glazes it and puts on sprinkles and
/// toppings. The tick comes with the first change; pressing it, or the 40th stamp, ends decorating.
/// </summary>
public sealed class DrawingGameController : Node
{
    public required Node Plate { get; init; }
    public required Node Cookie { get; init; }
    public required ImageDrawer ImageDrawer { get; init; }
    public required UIToolbar Toolbar { get; init; }
    public required RoundButton CompleteButton { get; init; }
    public required ProgressBar IngredientsProgress { get; init; }
    public required Shovel Shovel { get; init; }

    public bool IsComplete { get; private set; }

    public Routine Activate(DoughFormAsset form)
    {
        ImageDrawer.Show(form);
        ImageDrawer.OnChangesMade.Listen(this, ShowCompleteButton);
        ImageDrawer.OnToppingsProgress.Listen(this, progress => IngredientsProgress.FillTo(progress, 0.2f));
        ImageDrawer.OnComplete.Listen(this, OnClickCompleteButton);
        Toolbar.Interactable = false;

        var rest = Shovel.Position;
        Cookie.SetParent(Shovel.Blade);
        Cookie.Position = Vector2.Zero;
        yield return Shovel.Arrive(Plate.WorldPosition);
        Cookie.SetParent(Plate, keepPlace: true);
        Cookie.MoveTo(Vector2.Zero, 0.2f);
        yield return Shovel.Leave(rest);

        Toolbar.Interactable = true;
        IngredientsProgress.Active = true;
        var decorate = new Reminder(() => Toolbar.SelectedPanelType switch
        {
            ToolbarPanelType.Sprinkles => SoundType.AddSprinkles,
            ToolbarPanelType.Toppings => SoundType.PutSomeToppings,
            _ => SoundType.GlazeYourCookie,
        });
        var hint = Toolbar.Add(new IdleHint
        {
            Seconds = 4,
            Gesture = _ => decorate.With(Toolbar.SelectedElement is null
                ? TutorialFinger.Tap(Toolbar.Elements[0])
                : TutorialFinger.Tap(ImageDrawer, count: 2)),
        });
        yield return Wait.Until(() => IsComplete);
        hint.Destroy();
        Toolbar.Interactable = false;
        ImageDrawer.IgnoresPointer = true;
        IngredientsProgress.Active = false;
        CompleteButton.KillTweens();
        CompleteButton.Active = false;
    }

    /// <summary>Ends decorating, once: a press after that, or a stamp beyond the 40th, does nothing more.</summary>
    public void OnClickCompleteButton()
    {
        if (IsComplete)
            return;
        AudioController.PlaySFX(SoundType.ButtonClick);
        IsComplete = true;
    }

    private void ShowCompleteButton()
    {
        if (CompleteButton.Active)
            return;
        CompleteButton.PopIn().OnComplete(() => CompleteButton.ScaleTo(1.1f, 0.4f).Ease(Ease.Linear).Yoyo());
    }
}
