using Wordlark.Core;
using Wordlark.Games.Kitchen;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>
/// The monster to feed. She opens her mouth for a food that comes near, eats the right one and refuses a wrong one, and
/// grows from hungry through average to full by the number of foods eaten; the food that fills her up brings the victory.
/// </summary>
public sealed class Zuvu : Cast.Zuvu, IPressHandler
{
    private readonly Dictionary<SatietyState, int> _stateLevelUps;
    private Action? _pendingStep;
    private int _foodEaten;
    private bool _isVictoryAnimationCompleted;

    /// <param name="transitions">The running count of foods eaten at which she leaves hungry, leaves average, and wins.</param>
    public Zuvu(float height, (int FromHungry, int FromAverage, int FromFull) transitions, Node mouth)
        : base(height, "games/feed-the-monster/zuvu")
    {
        Mouth = mouth;
        _stateLevelUps = new()
        {
            [SatietyState.Hungry] = transitions.FromHungry,
            [SatietyState.Average] = transitions.FromAverage,
            [SatietyState.Full] = transitions.FromFull,
        };
        Event.Listen(this, AnimationEventHandler);
    }

    public Signal OnVictory { get; } = new();

    /// <summary>Her rectangle: a food let go in it is for her to eat or refuse.</summary>
    public Node Mouth { get; }

    public bool IsMouthOpen { get; private set; }

    public SatietyState SatietyState { get; private set; }

    public int FoodEaten => _foodEaten;

    /// <summary>The hungry intro; the routine ends when she has said so and her tummy has rumbled.</summary>
    public Routine PlayStartedAnimation()
    {
        Play(ZuvuAnimations.HungryImVeryHungryToday);
        var rumbling = Queue(ZuvuAnimations.HungryRumbling);
        Queue(GetAnim(ZuvuAnimationType.Blink), loop: true);
        yield return rumbling;
    }

    public string GetAnim(ZuvuAnimationType type) => ZuvuAnimations.Get(SatietyState, type);

    public void OpenMouth()
    {
        if (IsMouthOpen)
            return;
        Play(GetAnim(ZuvuAnimationType.OpensMouth));
        IsMouthOpen = true;
    }

    public void CloseMouth()
    {
        if (!IsMouthOpen)
            return;
        Play(GetAnim(ZuvuAnimationType.ClosesMouth));
        Queue(GetAnim(ZuvuAnimationType.Blink), loop: true);
        IsMouthOpen = false;
    }

    /// <summary>
    /// Eats the food over her mouth. The food is counted at once, so that a mouth opened again for the next food before
    /// she has finished chewing cannot lose it; the change of state shows when she has done chewing.
    /// </summary>
    public void Eating()
    {
        if (!IsMouthOpen)
            return;
        if (IsVictory())
            OnVictory.Emit();
        Play(GetAnim(ZuvuAnimationType.ClosesMouth));
        Queue(GetAnim(ZuvuAnimationType.Chew));
        AddRandomAfterEatingAnimation();
        var blink = Queue(GetAnim(ZuvuAnimationType.Blink), loop: true);
        EatAction();
        blink.OnStart(RunPendingStep);
        IsMouthOpen = false;
    }

    public void RefuseToEat()
    {
        if (!IsMouthOpen)
            return;
        Play(GetAnim(ZuvuAnimationType.ClosesMouth));
        Queue(GetAnim(ZuvuAnimationType.NoNo));
        Queue(GetAnim(ZuvuAnimationType.Blink), loop: true);
        IsMouthOpen = false;
    }

    /// <summary>Whether the food about to be eaten is the one that wins: it is asked before that food is counted.</summary>
    public bool IsVictory() => SatietyState == SatietyState.Full && _foodEaten + 1 >= _stateLevelUps[SatietyState.Full];

    public void OnPointerDown(Pointer pointer)
    {
        Nudge.Wobble(this);
        if (!_isVictoryAnimationCompleted)
            return;
        Play(ZuvuAnimations.FullVictory);
        Queue(GetAnim(ZuvuAnimationType.Blink), loop: true);
    }

    /// <summary>Counts a food, and moves her on one state at most when the count reaches the threshold of the state she is in.</summary>
    private void EatAction()
    {
        _foodEaten++;
        if (_foodEaten >= _stateLevelUps[SatietyState])
            NextSatietyState();
    }

    private void NextSatietyState()
    {
        switch (SatietyState)
        {
            case SatietyState.Hungry:
                SatietyState = SatietyState.Average;
                _pendingStep = () => Transition(ZuvuAnimations.TransitionHungryAverage);
                Log.Info("STATE AVERAGE");
                break;
            case SatietyState.Average:
                SatietyState = SatietyState.Full;
                _pendingStep = () => Transition(ZuvuAnimations.TransitionAverageFull);
                Log.Info("STATE FULL");
                break;
            default:
                _pendingStep = PlayVictoryAnimation;
                Log.Info("STATE VICTORY");
                break;
        }
    }

    /// <summary>Her change of state shows when her chewing is done, or at once if the child is quicker.</summary>
    private void RunPendingStep()
    {
        var step = _pendingStep;
        _pendingStep = null;
        step?.Invoke();
    }

    private void Transition(string clip)
    {
        Play(clip);
        Queue(GetAnim(ZuvuAnimationType.Blink), loop: true);
    }

    private void PlayVictoryAnimation()
    {
        Play(ZuvuAnimations.FullThankYou);
        Queue(ZuvuAnimations.FullVictory);
        Queue(GetAnim(ZuvuAnimationType.Blink), loop: true).OnStart(() => _isVictoryAnimationCompleted = true);
    }

    private void AddRandomAfterEatingAnimation()
    {
        string?[] candidates = [null, GetAnim(ZuvuAnimationType.Burp), GetAnim(ZuvuAnimationType.Lick)];
        if (candidates[Rng.Range(0, candidates.Length)] is { } clip)
            Queue(clip);
    }

    private static void AnimationEventHandler(string name)
    {
        switch (name)
        {
            case "very-hungry": AudioController.PlayZuvuImVeryHungryToday(); break;
            case "rumbling": AudioController.PlayZuvuRumblingStomach(); break;
            case "no-no": AudioController.PlayZuvuNoNo(); break;
            case "burp": AudioController.PlayZuvuBurp(); break;
            case "chew": AudioController.PlayZuvuChew(); break;
            case "lick": AudioController.PlayZuvuLick(); break;
            case "thank-you": AudioController.PlayZuvuThankYouImFull(); break;
            case "victory": AudioController.PlayZuvuExtraLaughter(); break;
        }
    }
}
