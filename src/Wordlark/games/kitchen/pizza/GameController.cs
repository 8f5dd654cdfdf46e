using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Pizza;

/// <summary>
/// The story of one pizza, stage by stage: the welcome, the shape, the dough, the sauce, the toppings, the oven, the cut and
/// the meal. The game is complete with the second cut; the buttons come when the last piece is eaten.
/// </summary>
public sealed class GameController : Component
{
    public const float TableSeconds = 0.8f;
    private const float PeelSeconds = 0.5f, FreeGap = 26, CutGap = 16;

    // At the meal the table's edge is a little below the middle of the view, and the pieces lie on the board, right of Zure.
    private const float EatingTable = 0.56f, EatingPieces = 0.285f, EatingScale = 0.55f, PlateX = 150;

    private static readonly Vector2 SauceTarget = new(-320, -110), SpoonTarget = new(330, -40);
    private static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private readonly List<PizzaPiece> _pieces = [];
    private readonly List<SwipeChecker> _cutLines = [];
    private int _cutMoveCount = 2;
    private Node? _hintStart;

    public required Zure Zure { get; init; }
    public required Mouth Mouth { get; init; }
    public required Node Table { get; init; }
    public required BaseMenu BaseMenu { get; init; }
    public required Node Dough { get; init; }
    public required Node SauceStage { get; init; }
    public required Pizza SaucePizza { get; init; }
    public required Sauce Sauce { get; init; }
    public required Spoon Spoon { get; init; }
    public required Node ToppingStage { get; init; }
    public required ToppingMenuController Menu { get; init; }
    public required PlateWithTopping Plate { get; init; }
    public required Pizza ToppingPizza { get; init; }
    public required Node Holder { get; init; }
    public required Image Peel { get; init; }
    public required RoundButton CompleteButton { get; init; }
    public required ProgressBar Progress { get; init; }
    public required Node OvenStage { get; init; }
    public required Oven Oven { get; init; }
    public required Node CutStage { get; init; }
    public required TutorialController Tutorial { get; init; }
    public required GameOverButtons Ending { get; init; }

    public DoughSlider? DoughSlider { get; private set; }

    public IReadOnlyList<PizzaPiece> Pieces => _pieces;

    public IReadOnlyList<SwipeChecker> CutLines => _cutLines;

    /// <summary>Where each hint's finger goes; a step without a place shows nothing.</summary>
    public void FillHints(Dictionary<TutorialType, Func<TutorialFinger?>> hints)
    {
        hints[TutorialType.FormsTutorial] = () => TutorialFinger.Tap(Rng.Pick(BaseMenu.Bases));
        hints[TutorialType.RollingPin1Tutorial] = () => Roll(up: true);
        hints[TutorialType.RollingPin2Tutorial] = () => Roll(up: false);
        hints[TutorialType.SauceTutorial] = () =>
            TutorialFinger.Drag(Spoon, Spoon.IsFull ? SaucePizza : Sauce, seconds: 1.5f);
        hints[TutorialType.Snak1Tutorial] = () => TutorialFinger.Tap(Menu.Buttons[0], count: 2);
        hints[TutorialType.Snak2Tutorial] = () => TutorialFinger.Drag(Plate, ToppingPizza, seconds: 2);
        hints[TutorialType.Cut1Tutorial] = () => CutHint(DirectionType.Horizontal);
        hints[TutorialType.Cut2Tutorial] = () => CutHint(DirectionType.Vertical);
        hints[TutorialType.EatTutorial] = () =>
            _pieces.Find(piece => !piece.IsEat) is { } piece ? TutorialFinger.Drag(piece, Mouth, seconds: 2) : null;
    }

    protected override void OnStart()
    {
        SoundController.Instance.KillMenuBackground();
        Menu.ToppingIsChanged.Listen(this, ToppingIsChanged);
        ToppingPizza.ShowNextButton.Listen(this, ShowNextButton);
        Mouth.Eaten.Listen(this, Eat);
        Run(Play());
    }

    private Routine Play()
    {
        Sounds.Table.PlayMusic(SoundType.BackgroundMusic);
        yield return Wait.For(Zure.Welcome());

        yield return Wait.For(ChooseTheBase());
        var chosen = BaseMenu.Chosen!;
        yield return Wait.For(RollTheDough(chosen));
        yield return Wait.For(SpreadTheSauce(chosen));
        yield return Wait.For(PutOnToppings(chosen));
        yield return Wait.For(Bake());
        yield return Wait.For(Cut());

        yield return Wait.For(SitDownToEat());
        yield return Wait.Until(() => Zure.PieceCount <= 0);
        Tutorial.SetTutorialType(TutorialType.End);
        Effects.Confetti();
        Ending.End();
    }

    /// <summary>The view goes down to the table in front of Zure, who asks for his pizza: the game is won.</summary>
    private Routine SitDownToEat()
    {
        yield return Wait.RealSeconds(0.5f);
        Sounds.Table.Play(SoundType.ScreenChange);
        var height = Table.Size.Y;
        Table.MoveYTo(-EatingTable * height, TableSeconds).Ease(Ease.InOutSine);
        Zure.MoveTo(Zure.Position + new Vector2(-70, 0.11f * height), TableSeconds).Ease(Ease.InOutSine);
        var plate = new Vector2(Math.Min(PlateX, Table.Size.X / 2 - 220), (EatingTable - EatingPieces) * height);
        CutStage.MoveTo(plate, TableSeconds).Ease(Ease.InOutSine);
        CutStage.ScaleTo(EatingScale, TableSeconds);
        yield return Wait.RealSeconds(0.5f);
        Tutorial.SetTutorialType(TutorialType.EatTutorial);
        Zure.NeedAPizza();
        Ending.Complete();
        Mouth.IgnoresPointer = false;
    }

    private Routine ChooseTheBase()
    {
        Sounds.Table.Play(SoundType.ScreenChange);
        Table.MoveYTo(0, TableSeconds).Ease(Ease.InOutSine);
        BaseMenu.Active = true;
        Tutorial.SetTutorialType(TutorialType.FormsTutorial);
        yield return Wait.Until(() => BaseMenu.Choice is not null);
        yield return BaseMenu.Choice!;
    }

    private Routine RollTheDough(PizzaBase chosen)
    {
        BaseMenu.Active = false;
        Sounds.Table.SayNow(SoundType.PickTheRolling);
        var slider = DoughSlider = Dough.Add(new DoughSlider(chosen.GetBaseSprite));
        Dough.Active = true;
        slider.OnSwitchStage.Listen(this, stage =>
        {
            if (stage == 1)
                Tutorial.SetTutorialType(TutorialType.RollingPin2Tutorial);
        });
        yield return slider.RollInAnimation();
        Tutorial.SetTutorialType(TutorialType.RollingPin1Tutorial);
        yield return Wait.Until(() => slider.IsDone);
        Sounds.Praise();
        Effects.Sparkle(slider);
        yield return slider.RollAwayAnimation();
    }

    private Routine SpreadTheSauce(PizzaBase chosen)
    {
        Sounds.Table.SayNow(SoundType.PutSauce);
        Tutorial.SetTutorialType(TutorialType.SauceTutorial);
        Dough.Active = false;
        SaucePizza.SetPizzaStates(chosen.GetPizzaStates, chosen.GetBakedSprite);
        SauceStage.Active = true;
        Sounds.Table.Play(SoundType.ScreenChange);
        Sauce.MoveTo(SauceTarget, 0.3f);
        Spoon.MoveTo(SpoonTarget, 0.3f);
        yield return Wait.Until(() => SaucePizza.Progress == 0);
        Effects.Sparkle(SaucePizza);
        var isAway = false;
        Spoon.SpoonIsRunAway.Listen(this, () => isAway = true);
        Sauce.RunAway();
        Spoon.RunAway();
        yield return Wait.Until(() => isAway);
    }

    private Routine PutOnToppings(PizzaBase chosen)
    {
        SauceStage.Active = false;
        Tutorial.SetTutorialType(TutorialType.Snak1Tutorial);
        ToppingStage.Active = Progress.Active = Holder.Active = true;
        Menu.CreateMenu();
        ToppingPizza.SetPizzaStates(chosen.GetPizzaStates, chosen.GetBakedSprite);
        ToppingPizza.ShowFullySauced();
        var ended = false;
        ToppingPizza.EndToppingStage.Listen(this, () => ended = true);
        yield return Wait.Until(() => ended);

        CompleteButton.KillTweens();
        CompleteButton.ScaleTo(1, 0.1f);
        Tutorial.Paused();
        Menu.MoveXTo(-300, 0.4f).Ease(Ease.InBack);
        Plate.HideIngredientWord();
        yield return Plate.MoveXTo(400, 0.4f);
        CompleteButton.Active = Progress.Active = false;
        Sounds.Table.Play(SoundType.ShovelCatch);
        yield return PeelOut(toTheRight: true);
    }

    private Routine Bake()
    {
        Sounds.Table.SayNow(SoundType.RoastingMyPizza);
        OvenStage.Active = true;
        ToppingStage.Active = false;
        Holder.SetParent(Oven.PizzaTarget);
        (Holder.Position, Holder.Scale) = (new(900, 0), Vector2.One);
        Sounds.Table.Play(SoundType.ShovelCatch);
        yield return PeelIn();
        Oven.PizzaInOven();
        Oven.BakedPizza.Listen(this, ToppingPizza.BakedAllTopping);
        yield return Wait.Until(() => Oven.IsBaked);
        Sounds.Table.Play(SoundType.FoodIsReady);
        Sounds.Table.Play(SoundType.ShovelCatch);
        Sounds.Table.SayNow(SoundType.PizzaReady);
        Oven.StartOvenButton.PopOut();
        yield return PeelOut(toTheRight: true);
    }

    private Routine Cut()
    {
        CutStage.Active = true;
        Holder.SetParent(CutStage);
        (Holder.Position, Holder.Scale) = (new(900, 0), Vector2.One);
        OvenStage.Active = false;
        Sounds.Table.Play(SoundType.ShovelCatch);
        yield return PeelIn();
        CreatePieces();
        Tutorial.SetTutorialType(TutorialType.Cut1Tutorial);
        yield return Wait.Until(() => _cutMoveCount <= 0);
    }

    /// <summary>The peel slides under the pizza and carries it off one side.</summary>
    private Sequence PeelOut(bool toTheRight)
    {
        Peel.Active = true;
        Peel.Alpha = 0;
        return Holder.Sequence()
            .Append(Peel.FadeTo(1, 0.2f))
            .Append(Holder.MoveXTo(Holder.X + (toTheRight ? 900 : -900), PeelSeconds).Ease(Ease.InSine));
    }

    /// <summary>The peel brings the pizza in from the right and slips out from under it.</summary>
    private Sequence PeelIn() => Holder.Sequence()
        .Append(Holder.MoveXTo(0, PeelSeconds * 1.4f).Ease(Ease.OutSine))
        .Append(Peel.FadeTo(0, 0.2f))
        .Call(() => Peel.Active = false);

    private void CreatePieces()
    {
        var size = ToppingPizza.Size / 2;
        foreach (var corner in Corners)
        {
            var home = corner * size / 2;
            var piece = CutStage.Add(new PizzaPiece(corner, ToppingPizza.Copy(), [
                home + new Vector2(0, corner.Y * CutGap), home + new Vector2(corner.X * CutGap, 0),
                home + corner * FreeGap,
            ])
            { BadElements = ToppingPizza.GetBadElements });
            piece.PieceUp.Listen(this, Zure.PieceUp);
            piece.PieceDown.Listen(this, Zure.Idle);
            _pieces.Add(piece);
        }

        Holder.Active = false;
        var length = ToppingPizza.Size.X + 70;
        foreach (var direction in new[] { DirectionType.Horizontal, DirectionType.Vertical })
        {
            var line = CutStage.Add(new SwipeChecker(direction, length));
            line.PlayerUseSwipe.Listen(this, CutMove);
            _cutLines.Add(line);
        }
    }

    private void CutMove(DirectionType type)
    {
        var first = _cutMoveCount == 2;
        _cutMoveCount--;
        _cutLines.RemoveAll(line => line.Direction == type);
        foreach (var piece in _pieces)
            piece.CutMove(type);
        if (first)
        {
            Sounds.Praise();
            Tutorial.SetTutorialType(type == DirectionType.Horizontal ? TutorialType.Cut2Tutorial : TutorialType.Cut1Tutorial);
        }
        else
        {
            Tutorial.Paused();
        }
    }

    private void ToppingIsChanged(MenuElement element)
    {
        Tutorial.SetTutorialType(TutorialType.Snak2Tutorial);
        Plate.ToppingIsChange(element);
    }

    private void ShowNextButton()
    {
        if (CompleteButton.Active)
            return;
        CompleteButton.PopIn().OnComplete(() => CompleteButton.ScaleTo(1.1f, 0.4f).Ease(Ease.Linear).Yoyo());
    }

    private void Eat(PizzaPiece piece)
    {
        Zure.Eat(piece.BadElements);
        Effects.Sparkle(Mouth);
    }

    private TutorialFinger Roll(bool up)
    {
        var pin = DoughSlider!.Pin;
        _hintStart ??= Dough.Add(new Node());
        _hintStart.Position = new(0, up ? 140 : -140);
        return TutorialFinger.Drag(pin, _hintStart, seconds: 1.5f);
    }

    private TutorialFinger? CutHint(DirectionType direction)
    {
        if (_cutLines.Find(line => line.Direction == direction) is not { } line)
            return null;
        var (from, to) = (new Node { X = -line.Size.X / 2 + 30 }, new Node { X = line.Size.X / 2 - 30 });
        line.Add(from, to);
        var finger = TutorialFinger.Drag(from, to, seconds: 1);
        from.Destroy();
        to.Destroy();
        return finger;
    }
}
