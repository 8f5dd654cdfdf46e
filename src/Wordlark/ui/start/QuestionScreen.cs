namespace Wordlark.Ui;

/// <summary>A question of the first launch: a room, the question at its top, and the way back to the one before.</summary>
public abstract class QuestionScreen : FullScreen
{
    protected QuestionScreen(string backdrop, string questionKey, bool unclosable = false) : base(backdrop)
    {
        Banner = Add(Hud.Top(Panel.White(520, 72, radius: 36)));
        Banner.Add(Labels.Heading(Localization.Get(questionKey), 470));
        if (!unclosable)
            Add(Hud.TopLeft(new RoundButton(Icon.Back, Tone.Coral, CloseThisScreen)));
    }

    protected Panel Banner { get; }

    /// <summary>Lays two answers side by side in the middle of the room.</summary>
    protected void Offer(PersonCard left, PersonCard right)
    {
        (left.Position, right.Position) = (new(-140, 4), new(140, 4));
        Add(left).PopIn();
        Add(right).PopIn(delay: 0.08f);
    }
}
