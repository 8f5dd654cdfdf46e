using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// Builds the three wheels for each asked animal, and compares them with it whenever the child has let them be for a
/// while, never during a turn. Its idle counter is its own: the wheel hint counts on another, so this check cannot keep
/// the hint from coming.
/// </summary>
public sealed class ScrollElementsController : Component
{
    private readonly AfkControl _afkControl = new();
    private readonly List<BodyPartChanger> _wheels = [];
    private SpinnerAnimal? _actualAnimal;
    private float _afkCheckDelay;
    private bool _gameOver;
    private bool _alreadyMatching;

    public ScrollElementsController() => Add(_afkControl);

    public required Node BodyPartChangerParent { get; init; }

    public required TutorialController Tutorial { get; init; }

    public required PhraseController Phrases { get; init; }

    /// <summary>The width and height of one part on a wheel.</summary>
    public required float ItemSize { get; init; }

    /// <summary>How much of a wheel shows: its part in the middle, and some of the parts before and after it.</summary>
    public required float WindowHeight { get; init; }

    /// <summary>All three wheels show the asked animal.</summary>
    public Signal ElementIsMatchedAction { get; } = new();

    public IReadOnlyList<BodyPartChanger> Wheels => _wheels;

    /// <summary>Wheels that showed the asked animal's part at the last check.</summary>
    public int CountOfTrueParts { get; private set; }

    public void InitializeElements(int animalsInSpinnerCount, float afkCheckDelay, IReadOnlyList<SpinnerAnimal> all, SpinnerAnimal target)
    {
        (CountOfTrueParts, _alreadyMatching, _afkCheckDelay, _actualAnimal) = (0, false, afkCheckDelay, target);
        _afkControl.AfkTime = 0;
        SpinnerAnimal[] inSpinner =
            [target, .. AnimalStorage.GetSomeAnimals(animalsInSpinnerCount - 1, all.Where(animal => animal.Type != target.Type))];
        foreach (var (i, part) in new[] { BodyPart.Head, BodyPart.Body, BodyPart.Tail }.Index())
        {
            var wheel = BodyPartChangerParent.Add(new BodyPartChanger(part, inSpinner, ItemSize, WindowHeight) { X = (i - 1) * ItemSize });
            wheel.OnChanged(animal => CheckFromSignal(wheel, animal));
            _wheels.Add(wheel);
        }

        Run(PhraseController.SayFindWord(target));
        Phrases.StartReminder(target);
        Tutorial.StartSpinnerTutorial(0);
        MatchingCheck();
    }

    /// <summary>
    /// The idle check, once a frame, called by the game after its time-out test: wheels that come right in the frame the
    /// time runs out do not score.
    /// </summary>
    public void CheckWhenIdle()
    {
        if (_gameOver || _alreadyMatching || _wheels.Count == 0 || _afkControl.AfkTime <= _afkCheckDelay)
            return;
        _afkControl.AfkTime = 0;
        MatchingCheck();
    }

    public void KillAll()
    {
        _wheels.ForEach(wheel => wheel.Destroy());
        _wheels.Clear();
    }

    public void GameOver()
    {
        _gameOver = true;
        Phrases.StopReminder();
        BodyPartChangerParent.Active = false;
    }

    /// <summary>Counts the wheels that show the asked animal; the last that does not is the one the hint points at.</summary>
    private int GetCountOfTrueParts()
    {
        var count = 0;
        foreach (var (i, wheel) in _wheels.Index())
        {
            if (_actualAnimal is not { } target || wheel.GetActualElement == target.Type)
                count++;
            else
                Tutorial.ResetSpinnerTutorial(i, up: wheel.IsNearerUp(target.Type));
        }

        return count;
    }

    private void MatchingCheck()
    {
        CountOfTrueParts = GetCountOfTrueParts();
        Phrases.Pause = CountOfTrueParts > 1;
        if (CountOfTrueParts < _wheels.Count)
            return;
        Phrases.StopReminder();
        Tutorial.StopSpinnerTutorial();
        _alreadyMatching = true;
        _wheels.ForEach(wheel => wheel.DeactivateScroll());
        ElementIsMatchedAction.Emit();
    }

    /// <summary>A wheel that comes to rest on the asked animal's part rings and sparkles: that one is right, on to the next.</summary>
    private void CheckFromSignal(BodyPartChanger wheel, Animal animal)
    {
        if (animal != _actualAnimal?.Type)
            return;
        Sounds.Table.Play(SoundType.CheckTrue);
        Effects.Sparkle(wheel);
    }
}
