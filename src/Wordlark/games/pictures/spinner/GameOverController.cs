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
    /// <summary>Whether the back row stands on the near or the far side of the fence.</summary>
    private static readonly bool[] Sides = [false, true];

    public required Node FieldParent { get; init; }

    public required TutorialController Tutorial { get; init; }

    public required GameOverButtons Ending { get; init; }

    public required StarRow StarField { get; init; }

    /// <summary>ZiZeva claps for every star, and is sorry when there is none.</summary>
    public required Cast.ZiZeva Host { get; init; }

    /// <summary>The ground that the built animals stand on, to the right of ZiZeva and under the sky, above the field's place,
    /// which is at the foot of the grass in the middle of its width.</summary>
    public required Vector2 FieldRoom { get; init; }

    /// <summary>How far above the field's place a row's feet may stand: up to the grass in front of the fence, so that no
    /// animal seems to stand on its rails.</summary>
    public required float FootRoom { get; init; }

    /// <summary>How far above the field's place feet stand on the far side of the fence, clear of its posts.</summary>
    public required float FarFoot { get; init; }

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
    /// rows, whichever draws them larger. A row with fewer animals stands under the gaps of the one above. The first row is at
    /// the back. The rows stand on the grass in front of the fence, unless the back one is much larger on the far side of it.
    /// </summary>
    private void PlaceField(IReadOnlyList<SpinnerAnimal> animals)
    {
        var (rows, far, size) = Enumerable.Range(1, 3)
            .SelectMany(rows => Sides.Select(far => (Rows: rows, Far: far, Size: SizeIn(rows, far, animals.Count))))
            .MaxBy(layout => layout.Size.X * (1 - FewerRows * (layout.Rows - 1 + (layout.Far ? 1 : 0))));
        var perRow = (animals.Count + rows - 1) / rows;
        var feet = FeetOf(rows, far, size.Y) ?? new float[rows];
        foreach (var (i, animal) in animals.Index())
        {
            var (row, column) = (i / Math.Max(perRow, 1), i % Math.Max(perRow, 1));
            var inRow = Math.Min(perRow, animals.Count - row * perRow);
            var button = FieldParent.Add(new AnimalButtonInGameOverField(animal, size)
            {
                Position = new((column - (inRow - 1) / 2f) * (size.X + FieldGap), feet[rows - 1 - row] + size.Y / 2),
            });
            button.PopIn(delay: 0.1f * i);
        }
    }

    /// <summary>The size of each animal when so many stand in so many rows: as long as the row's width allows, and no longer
    /// than lets every row stand on ground of its own.</summary>
    private Vector2 SizeIn(int rows, bool far, int count)
    {
        var perRow = Math.Max((count + rows - 1) / rows, 1);
        if (rows > 1 && count <= 3)
            return Vector2.Zero;
        var length = Math.Min(LongestAnimal, (FieldRoom.X - (perRow - 1) * FieldGap) / perRow);
        while (length > 0 && FeetOf(rows, far, length / 3) is null)
            length -= 2;
        return new Vector2(length, length / 3) * (length > 0 ? 1 : 0);
    }

    /// <summary>
    /// How high above the field's place each row's feet stand, from the front row back, or null where the rows do not fit.
    /// Feet stand on the grass in front of the fence, spread about its middle; or the back row stands on the far side of the
    /// fence, clear of its posts, and the rest from the front of the grass. No row touches the next, and the back one stays
    /// under the sky.
    /// </summary>
    private float[]? FeetOf(int rows, bool far, float height)
    {
        var step = height + RowGap;
        if (far && rows == 1)
            return null;
        float[] feet = far
            ? [.. Enumerable.Range(0, rows - 1).Select(row => row * step), FarFoot]
            : [.. Enumerable.Range(0, rows).Select(row => (FootRoom - (rows - 1) * step) / 2 + row * step)];
        var inFront = far ? feet[..^1] : feet;
        var apart = feet.Skip(1).Zip(feet).All(pair => pair.First - pair.Second >= step);
        return apart && inFront.All(foot => foot >= 0 && foot <= FootRoom) && feet[^1] + height <= FieldRoom.Y ? feet : null;
    }

    /// <summary>Shadows of animals still to be built, side by side, that take no touches.</summary>
    private void PlaceWaiting(IReadOnlyList<SpinnerAnimal> waiting)
    {
        var shown = waiting.Take(WaitingShown).ToList();
        var size = SizeIn(1, far: false, WaitingShown);
        foreach (var (i, animal) in shown.Index())
        {
            var shadow = FieldParent.Add(new Image(animal.Whole)
            {
                Size = size,
                Silhouette = true,
                Color = Palette.Ink,
                Alpha = WaitingAlpha,
                // At the front of the grass, so that the fence does not show through them.
                Position = new((i - (shown.Count - 1) / 2f) * (size.X + FieldGap), size.Y / 2),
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
