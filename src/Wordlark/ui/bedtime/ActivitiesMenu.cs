using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>
/// The cards of the enabled activities, pegged to a string of lights. Only the first that is not done can be tapped.
/// </summary>
public sealed class ActivitiesMenu : Node
{
    private const float Pitch = 160;
    private readonly List<ActivityCard> _cards;

    public ActivitiesMenu()
    {
        Add(new Image("ui/bedtime/garland") { Y = 112 });
        _cards = [.. Enum.GetValues<ActivityCardType>().Select(type => Add(new ActivityCard(type, OnClickCard) { Y = 100 }))];
    }

    public Signal<ActivityCardType> OnActivityClick { get; } = new();

    public void Reload()
    {
        _cards.ForEach(card => card.Active = card.ActivityType.IsEnabled);
        var shown = _cards.FindAll(card => card.Active);
        var current = shown.Find(card => !card.ActivityType.IsCompleted);
        foreach (var (i, card) in shown.Index())
        {
            card.X = (i - (shown.Count - 1) / 2f) * Pitch;
            card.SetState(card.ActivityType.IsCompleted ? ActivityCardState.Completed
                : card == current ? ActivityCardState.Enabled
                : ActivityCardState.Disabled);
        }
    }

    public void DisableAllCards() => _cards.ForEach(card => card.SetState(ActivityCardState.Disabled));

    public void Highlight(ActivityCardType type) => _cards[(int)type].Highlight();

    /// <summary>An activity counts as done from the tap on, however its scene is left.</summary>
    private void OnClickCard(ActivityCard card)
    {
        card.ActivityType.SetCompleted(true);
        card.SetState(ActivityCardState.Completed);
        Effects.Sparkle(card);
        OnActivityClick.Emit(card.ActivityType);
    }
}
