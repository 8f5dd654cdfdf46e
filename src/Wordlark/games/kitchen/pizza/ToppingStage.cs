using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The menu of toppings, the plate of the one chosen and the sauced pizza: the child lays toppings on it until the tick, or
/// the sixtieth, ends the stage, and the peel carries the pizza off to the oven. Meanwhile the cloth gives way to a square
/// of it under the pizza, so that the menu and the plate lie on the bare table beside it.
/// </summary>
public sealed class ToppingStage : Node
{
    // How far out from the middle a tapped piece may land, in the pizza's radii, and how long it flies.
    private const float TapReach = 0.75f, LaySeconds = 0.35f, ClothSeconds = 0.3f;

    public required ToppingMenuController Menu { get; init; }
    public required PlateWithTopping Plate { get; init; }
    public required Peel Peel { get; init; }
    public required RoundButton CompleteButton { get; init; }
    public required ProgressBar Progress { get; init; }
    public required Node Cloth { get; init; }

    /// <summary>The square of cloth under the pizza, one of this stage's children.</summary>
    public required Node Mat { get; init; }

    private Pizza Pizza => Peel.Pizza;

    public Routine Play(PizzaBase chosen)
    {
        Menu.ToppingIsChanged.Listen(this, Plate.ToppingIsChange);
        Pizza.ShowNextButton.Listen(this, ShowCompleteButton);
        Plate.Tapped.Listen(this, LayForTheChild);
        var ended = false;
        Pizza.EndToppingStage.Listen(this, () => ended = true);
        Active = Progress.Active = Peel.Active = true;
        Cloth.FadeTo(0, ClothSeconds);
        Mat.Alpha = 0;
        Mat.FadeTo(1, ClothSeconds);
        Menu.CreateMenu();
        Pizza.SetPizzaStates(chosen.GetPizzaStates, chosen.GetBakedSprite);
        Pizza.ShowFullySauced();
        var hint = Add(new IdleHint
        {
            Seconds = IdleHints.Seconds,
            Gesture = _ => Plate.Element is null
                ? TutorialFinger.Tap(Menu.Buttons[0], count: 2)
                : TutorialFinger.Drag(Plate, Pizza, seconds: 2),
        });
        yield return Wait.Until(() => ended);
        hint.Destroy();

        CompleteButton.KillTweens();
        CompleteButton.ScaleTo(1, 0.1f);
        // The menu and the plate shrink away where they stand, rather than slide out across the screen's edges.
        Menu.ScaleTo(0.6f, 0.4f).Ease(Ease.InBack);
        Menu.FadeTo(0, 0.4f);
        Plate.HideIngredientWord();
        Plate.FadeTo(0, 0.3f);
        yield return Plate.ScaleTo(0.3f, 0.4f).Ease(Ease.InBack);
        CompleteButton.Active = Progress.Active = false;
        Sounds.Table.Play(SoundType.ShovelCatch);
        Mat.FadeTo(0, ClothSeconds).Delay(0.2f);
        yield return Peel.Out();
        // The oven comes over the table at once, so the cloth is laid back unseen, ready for the cut.
        Cloth.KillTweens();
        Cloth.Alpha = 1;
        Active = false;
    }

    /// <summary>A child who taps the plate rather than drags from it: the piece flies to a spot on the pizza.</summary>
    private void LayForTheChild()
    {
        if (Plate.GetToppingElement() is not { } topping)
            return;
        var piece = topping.Piece;
        piece.SetParent(Pizza, keepPlace: true);
        var (angle, reach) = (Rng.Looks.Range(0, 2 * float.Pi), TapReach * Pizza.Diameter / 2 * float.Sqrt(Rng.Looks.Value));
        var spot = new Vector2(float.Cos(angle), float.Sin(angle)) * reach;
        piece.ScaleTo(1, LaySeconds);
        piece.MoveTo(spot, LaySeconds).Ease(Ease.OutQuad).OnComplete(() => Pizza.Take(topping.Element, piece));
    }

    /// <summary>With the first topping; later ones leave its pulse as it is.</summary>
    private void ShowCompleteButton()
    {
        if (CompleteButton.Active)
            return;
        CompleteButton.PopIn().OnComplete(() => CompleteButton.ScaleTo(1.1f, 0.4f).Ease(Ease.Linear).Yoyo());
    }
}
