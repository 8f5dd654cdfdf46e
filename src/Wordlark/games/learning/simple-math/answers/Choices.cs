using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.SimpleMath;

/// <summary>
/// The three bubbles to choose from, in one of two layouts and never two of one colour. They float between the easel's
/// legs, whose middle is this node's.
/// </summary>
public sealed class Choices : Node
{
    private static readonly Vector2[][] Layouts =
    [
        [new(-165, -4), new(0, 6), new(165, -4)],
        [new(-165, 6), new(0, -4), new(165, 6)],
    ];

    private static readonly ColoredSprite[] Looks =
    [
        .. new[] { Tone.Coral, Tone.Orange, Tone.Teal, Tone.Blue, Tone.Purple, Tone.Pink }
            .Select(tone => new ColoredSprite($"games/simple-math/bubbles/{tone.Name}", tone.Edge)),
    ];

    private IdleHint? _hint;

    public Signal<Bubble> Picked { get; } = new();

    public void Show(IReadOnlyList<int> values)
    {
        SoundManager.BubbleAppearance();
        Interactable = true;
        foreach (var (i, (value, look, place)) in values.Zip(Looks.OrderBy(_ => Rng.Looks.Value), Rng.Pick(Layouts)).Index())
        {
            var bubble = Add(new Bubble(value, look) { StartingPos = place });
            bubble.Clicked.Listen(this, () => Picked.Emit(bubble));
            bubble.PopIn(delay: i * 0.08f);
        }
    }

    /// <summary>Has the finger point out a value whenever the child has done nothing for so long.</summary>
    public void HintAt(int value, float seconds)
    {
        StopHint();
        _hint = Descendants<Bubble>().Find(bubble => bubble.Value == value)?.Add(new IdleHint { Seconds = seconds });
    }

    public void StopHint() => _hint?.Destroy();
}
