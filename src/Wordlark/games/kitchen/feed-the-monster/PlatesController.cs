using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>The table: the plates of each task, what happens to them when a food is eaten or refused, and the hint hand.</summary>
public sealed class PlatesController : Node
{
    public required GameWordsController Words { get; init; }
    public required Zuvu Zuvu { get; init; }
    public required Node SpicesOnTable { get; init; }
    public required Plate[] Plates2 { get; init; }
    public required Plate[] Plates4 { get; init; }
    public required HowToPlayHelper Hand { get; init; }

    /// <summary>The right food has been eaten and all the task's plates have left.</summary>
    public Signal OnFoodEatenAndGone { get; } = new();

    /// <summary>Whether a tapped food is flying to her mouth.</summary>
    public bool IsServing { get; set; }

    /// <summary>Whether the right food of the task on the table has been eaten.</summary>
    public bool IsFed { get; private set; }

    public IEnumerable<Food> Foods => Plates2.Concat(Plates4).Select(plate => plate.Food).OfType<Food>();

    public Plate[] SetOf(WordsTask task) => task.Answers.Length == 2 ? Plates2 : Plates4;

    public void HideAllPlates()
    {
        foreach (var plate in Plates2.Concat(Plates4))
            plate.MoveOffScreenAtOnce();
    }

    public void CreateFoodOnPlates(WordsTask task)
    {
        IsFed = false;
        foreach (var (plate, word) in SetOf(task).Zip(task.Answers))
            plate.CreateFood(this, Zuvu, word);
    }

    /// <summary>All the plates of the task fly in together; the tween ends when they have arrived.</summary>
    public Sequence PlayPlatesFlyBackToScreen(WordsTask task)
    {
        var flight = this.Sequence();
        foreach (var plate in SetOf(task))
            flight.Join(plate.FlyBackToScreen());
        return flight;
    }

    public void OnFoodEaten(Plate eaten, IWordPicture word)
    {
        IsFed = true;
        Effects.Sparkle(Zuvu.Mouth);
        Hand.StopAnimation();
        eaten.OnFoodEaten();
        // Nothing more may be fed to her for this task, not even by a second finger.
        foreach (var food in Foods)
            food.Lock();
        Words.ClearTaskWord();
        var leaving = this.Sequence().Append(eaten.FlyAwayFromScreen().OnComplete(() => Words.ReturnAnswer(word, saveResult: true)));
        foreach (var plate in Words.ActiveTask is { } task ? SetOf(task) : [])
        {
            if (plate == eaten || !plate.IsOnScreen || plate.Food is not { } food)
                continue;
            leaving.Join(plate.FlyAwayFromScreen().OnComplete(() =>
            {
                Words.ReturnAnswer(food.WordPicture, saveResult: false);
                plate.RemoveFood();
            }));
        }
        leaving.OnComplete(OnFoodEatenAndGone.Emit);
    }

    public void OnFoodRejected(Plate plate, IWordPicture word) => plate.FlyAwayFromScreen().OnComplete(() =>
    {
        plate.RemoveFood();
        Words.ReturnAnswer(word, saveResult: true);
    });

    /// <summary>The hand from the right food to Zuvu, over and over until a food is eaten.</summary>
    public void ShowHowToPlayAnimation()
    {
        if (Words.ActiveTask is not { } task)
            return;
        var set = SetOf(task);
        var right = Array.Find(set, plate => plate.Food is { } food && Words.CanEat(food)) ?? set[0];
        Hand.ShowAnimation(right.Food ?? (Node)right, Zuvu.Mouth, Tween.Forever);
    }

    /// <summary>The hand from the shakers to the first plate, twice.</summary>
    public void ShowSpicesHowToPlayAnimation()
    {
        if (Words.ActiveTask is { } task)
            Hand.ShowAnimation(SpicesOnTable, SetOf(task)[0], loops: 2);
    }
}
