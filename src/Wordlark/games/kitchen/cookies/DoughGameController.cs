using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The first stage, on the worktop: roll the dough flat, then choose a cutter from the tray and press it into the dough.
/// It ends when the spatula has carried the raw cookie off, with the shape that was cut.
/// </summary>
public sealed class DoughGameController : Node
{
    public const float FlyInSeconds = 1;
    private const float RollAwayBy = 700, RollAwaySeconds = 1.5f;

    /// <summary>The board with the dough and the pin.</summary>
    public required Node Board { get; init; }

    public required DoughSlider DoughSlider { get; init; }
    public required FormationFormsMenu FormationFormMenu { get; init; }
    public required FormationDough FormationDough { get; init; }

    /// <summary>
    /// Flies in from below over the kitchen, and plays the stage to its end. The pin takes no touch before the worktop has
    /// come to rest.
    /// </summary>
    public Routine Play(Action flownIn)
    {
        AudioController.PlayVoiceTween(SoundType.PickTheRollingPinAndRollTheDough);

        // The spatula waits on the board, a screen above it: it is put away while the worktop flies in, or it would show.
        (Y, DoughSlider.IgnoresPointer, FormationDough.Shovel.Active) = (-Size.Y, true, false);
        yield return this.MoveYTo(0, FlyInSeconds);
        (DoughSlider.IgnoresPointer, FormationDough.Shovel.Active) = (false, true);
        flownIn();

        var passEnd = DoughSlider.Add(new Node());
        var roll = new Reminder(SoundType.PickTheRollingPinAndRollTheDough);
        DoughSlider.Add(new IdleHint
        {
            Seconds = 1.5f,
            Gesture = _ =>
            {
                passEnd.Position = DoughSlider.PassEnd;
                return roll.With(TutorialFinger.Drag(DoughSlider.Pin, passEnd, seconds: 1.5f));
            },
        });
        yield return Wait.Until(() => DoughSlider.IsDone);

        AudioController.PlayVoiceTween(SoundType.ChooseTheShapeOfYourCookie);
        Effects.Sparkle(DoughSlider);
        AudioController.PlaySFX(SoundType.RollingPinLong);
        yield return DoughSlider.RollAway(new(RollAwayBy, 0), RollAwaySeconds);
        FormationDough.IgnoresPointer = false;
        yield return FormationFormMenu.ShowFormsPanel();

        // A child who taps the dough after choosing a cutter, rather than dragging it, has it pressed in all the same.
        FormationDough.Tapped.Listen(this, () =>
        {
            if (FormationFormMenu.Selected is { } cutter)
                FormationDough.CutWith(cutter);
        });
        var choose = new Reminder(SoundType.ChooseTheShapeOfYourCookie);
        var hint = FormationFormMenu.Add(new IdleHint
        {
            Seconds = 3,
            Gesture = _ => choose.With(
                TutorialFinger.Drag(FormationFormMenu.Selected ?? NearestItem(), FormationDough, seconds: 1.5f)),
        });
        yield return Wait.Until(() => FormationDough.IsFormationStarted);
        hint.Destroy();
        FormationFormMenu.Deactivate();
        var done = false;
        FormationDough.OnDone.Listen(this, () => done = true);
        yield return Wait.Until(() => done);
        FormationFormMenu.HideFormsPanel();
    }

    /// <summary>The cutter in the tray nearest the middle of the view, which is in sight.</summary>
    private FormationFormsItem NearestItem() =>
        FormationFormMenu.Items.MinBy(item => Math.Abs(item.WorldPosition.Y - FormationDough.WorldPosition.Y))!;
}
