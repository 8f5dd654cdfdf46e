using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The story of one pizza, stage by stage: the welcome, the shape, the dough, the sauce, the toppings, the oven, the cut and
/// the meal. The game is complete with the second cut; the buttons come when the last piece is eaten.
/// </summary>
public sealed class GameController : Component
{
    public required Zure Zure { get; init; }
    public required Node Table { get; init; }
    public required BaseMenu BaseMenu { get; init; }
    public required DoughStage DoughStage { get; init; }
    public required SauceStage SauceStage { get; init; }
    public required ToppingStage ToppingStage { get; init; }
    public required OvenStage OvenStage { get; init; }
    public required CutStage CutStage { get; init; }
    public required Meal Meal { get; init; }
    public required GameOverButtons Ending { get; init; }

    protected override void OnStart()
    {
        SoundController.Instance.KillMenuBackground();
        Run(Play());
    }

    private Routine Play()
    {
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        yield return Wait.For(Zure.Welcome());

        Sounds.Table.Play(SoundType.ScreenChange);
        Table.MoveYTo(0, Meal.TableSeconds).Ease(Ease.InOutSine);
        yield return Wait.For(BaseMenu.Choose());
        var chosen = BaseMenu.Chosen!;
        yield return Wait.For(DoughStage.Play(chosen));
        yield return Wait.For(SauceStage.Play(chosen));
        yield return Wait.For(ToppingStage.Play(chosen));
        yield return Wait.For(OvenStage.Play(ToppingStage.Peel));
        yield return Wait.For(CutStage.Play(ToppingStage.Peel));

        yield return Wait.For(Meal.SitDown());
        Ending.Complete();
        yield return Wait.For(Meal.Eat());
        Effects.Confetti();
        Ending.End();
    }
}
