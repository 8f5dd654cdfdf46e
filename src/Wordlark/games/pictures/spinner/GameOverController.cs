using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Spinner;

/// <summary>
/// The end of the spinner: the built animals stand in a field, each of which calls when it is tapped; a panel of three stars
/// grows, lights as many as the child earned, and goes; then the end buttons, and the idle help of the end.
/// </summary>
public sealed class GameOverController : Component
{
    /// <summary>The second star needs more built animals than this, the third more than the next.</summary>
    public const int OneStarElementsCountMax = 1, TwoStarElementsCountMax = 3;
    /// <summary>The room between two animals of the field.</summary>
    public const float FieldGap = 10;
    /// <summary>The room between two rows of the field.</summary>
    private const float RowGap = 14;
    /// <summary>Another row is taken only where it makes the animals larger by more than this share.</summary>
    private const float FewerRows = 0.05f;
    private const float StarScale = 2.6f, WaitingAlpha = 0.3f;
    private const int WaitingShown = 3;

    public required Node FieldParent { get; init; }

    public required TutorialController Tutorial { get; init; }

    public required GameOverButtons Ending { get; init; }

    public required StarRow StarField { get; init; }

    /// <summary>ZiZeva claps for every star, and is sorry when there is none.</summary>
    public required Cast.ZiZeva Host { get; init; }

    /// <summary>The ground that the built animals stand on, to the right of ZiZeva and under the sky, around the field's place.</summary>
    public required Vector2 FieldRoom { get; init; }

    /// <summary>The longest that an animal of the field is drawn; it is a third as high as it is long.</summary>
    public required float LongestAnimal { get; init; }

    public IReadOnlyList<AnimalButtonInGameOverField> Field => FieldParent.Children.OfType<AnimalButtonInGameOverField>().ToList();

    public static int StarsFor(int animals) =>
        (animals >= 1 ? 1 : 0) + (animals > OneStarElementsCountMax ? 1 : 0) + (animals > TwoStarElementsCountMax ? 1 : 0);

    /// <param name="waiting">The asked animals that were not built: with none built, a few of them wait dimly in the field.</param>
    public Routine GameOver(IReadOnlyList<SpinnerAnimal> animals, IReadOnlyList<SpinnerAnimal> waiting)
    {
        Ending.Complete();
        PlaceField(animals);
        if (animals.Count == 0)
            PlaceWaiting(waiting);
        yield return Wait.For(StarFieldShow(animals.Count));
        Ending.End();
        if (animals.Count > 0)
            Tutorial.StartTutorialFingerAndLeaveTheGameCheck(FieldParent, Field);
    }

    /// <summary>
    /// As few rows as the ground allows, the animals in each as long as they can be: one row of up to three, then two or three
    /// rows, whichever draws them larger. A row with fewer animals stands under the gaps of the one above.
    /// </summary>
    private void PlaceField(IReadOnlyList<SpinnerAnimal> animals)
    {
        var (rows, size) = Enumerable.Range(1, 3)
            .Select(rows => (Rows: rows, Size: SizeIn(rows, animals.Count)))
            .MaxBy(layout => layout.Size.X * (1 - FewerRows * (layout.Rows - 1)));
        var perRow = (animals.Count + rows - 1) / rows;
        foreach (var (i, animal) in animals.Index())
        {
            var (row, column) = (i / Math.Max(perRow, 1), i % Math.Max(perRow, 1));
            var inRow = Math.Min(perRow, animals.Count - row * perRow);
            var button = FieldParent.Add(new AnimalButtonInGameOverField(animal, size)
            {
                Position = new((column - (inRow - 1) / 2f) * (size.X + FieldGap), ((rows - 1) / 2f - row) * (size.Y + RowGap)),
            });
            button.PopIn(delay: 0.1f * i);
        }
    }

    /// <summary>The size of each animal when so many stand in so many rows: as long as the row's width allows, and as high
    /// as the rows' height allows.</summary>
    private Vector2 SizeIn(int rows, int count)
    {
        var perRow = Math.Max((count + rows - 1) / rows, 1);
        if (rows > 1 && count <= 3)
            return Vector2.Zero;
        var length = Math.Min(LongestAnimal, (FieldRoom.X - (perRow - 1) * FieldGap) / perRow);
        length = Math.Min(length, 3 * ((FieldRoom.Y + RowGap) / rows - RowGap));
        return new(length, length / 3);
    }

    /// <summary>Shadows of animals still to be built, side by side, that take no touches.</summary>
    private void PlaceWaiting(IReadOnlyList<SpinnerAnimal> waiting)
    {
        var shown = waiting.Take(WaitingShown).ToList();
        var size = SizeIn(1, WaitingShown);
        foreach (var (i, animal) in shown.Index())
        {
            var shadow = FieldParent.Add(new Image(animal.Whole)
            {
                Size = size,
                Silhouette = true,
                Color = Palette.Ink,
                Alpha = WaitingAlpha,
                X = (i - (shown.Count - 1) / 2f) * (size.X + FieldGap),
            });
            shadow.PopIn(delay: 0.15f * i);
        }
    }

    private Routine StarFieldShow(int count)
    {
        StarField.Light(0);
        StarField.Scale = Vector2.Zero;
        StarField.Active = true;
        yield return StarField.ScaleTo(StarScale, 1).Ease(Ease.InQuad);
        var stars = StarsFor(count);
        for (var i = 0; i < stars; i++)
        {
            StarField.Light(i + 1);
            Host.Play("clap");
            Sounds.Table.Play(SoundType.Correct);
            yield return Wait.Seconds(1);
        }

        if (stars == StarField.Stars.Count)
            Effects.Confetti();
        if (stars == 0)
        {
            Host.Play("sorry");
            yield return Wait.Seconds(2);
        }
        yield return StarField.ScaleTo(0, 1).Ease(Ease.InQuad);
        StarField.Active = false;
    }
}

/// <summary>A built animal in the end field: a tap makes it jump and call, cutting off whatever was being said.</summary>
public sealed class AnimalButtonInGameOverField : Node, IPressHandler
{
    public AnimalButtonInGameOverField(SpinnerAnimal animal, Vector2 size)
    {
        Animal = animal;
        Size = size;
        Add(new Image(animal.Whole) { Size = size });
    }

    public SpinnerAnimal Animal { get; }

    public void OnPointerDown(Pointer pointer)
    {
        this.KillTweens();
        Scale = Vector2.One;
        this.Sequence().Append(this.ScaleTo(1.05f, 0.05f)).Append(this.ScaleTo(1, 0.05f));
        Sounds.Table.Play(SoundType.AnimalTap);
        SoundController.Instance.PlayPriorityPhrasesWithChances([AudioClip.Load(Animal.VoiceClip)], [100]);
    }
}
