/*
 * Builds one card of the bedtime menu and shows its state. ActivitiesMenu drives it: SetState
 * decides whether the inner button takes the tap, and a tap hands this card back through onClick.
 * When the button lets touches through, OnPointerDown swings the card instead. Highlight is a
 * passing effect laid over the state, and the next SetState wipes it.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

public enum ActivityCardState { Disabled, Enabled, Completed }

/// <summary>One activity, hanging from its peg. Out of its turn, a touch only sets it swinging.</summary>
public sealed class ActivityCard : Node, IPressHandler
{
    private static readonly Color DisabledColor = new(0.66f, 0.64f, 0.8f);
    private static readonly Color CompletedColor = Color.White.WithAlpha(0.5f);
    private readonly Image _image;
    private readonly MenuButtonPress _button;
    private readonly Image _checkMark = new("kit/tick", 64) { Anchor = Anchor.Bottom, Y = 4 };

    public ActivityCard(ActivityCardType activityType, Action<ActivityCard> onClick)
    {
        ActivityType = activityType;
        (Size, Pivot) = (new(148, 180), Anchor.Top);
        _image = new(activityType.Picture, Size.Y - 14);
        _button = new(() => onClick(this))
        {
            Size = Size,
            Children = [Panel.White(Size.X, Size.Y), _image, new IdleHint { Seconds = 4 }],
        };
        Add(_button, _checkMark, new Image("ui/bedtime/cards/peg") { Anchor = Anchor.Top, Y = 6 });
    }

    public ActivityCardType ActivityType { get; }

    public ActivityCardState State { get; private set; }

    public void SetState(ActivityCardState state)
    {
        State = state;
        // Stops the Enabled pulse or a Highlight midway, so the pose has to be set back by hand
        // before a new pulse starts.
        this.KillTweens();
        (Scale, Rotation) = (Vector2.One, 0);
        _button.Interactable = state == ActivityCardState.Enabled;
        // A button that ignores the pointer leaves the touch to the card's own OnPointerDown.
        _button.IgnoresPointer = !_button.Interactable;
        _checkMark.Active = state == ActivityCardState.Completed;
        _image.Color = state switch
        {
            ActivityCardState.Disabled => DisabledColor,
            ActivityCardState.Completed => CompletedColor,
            _ => Color.White,
        };
        if (state == ActivityCardState.Enabled)
            this.ScaleTo(1.04f, 0.4f).Ease(Ease.InOutSine).Yoyo();
    }

    /// <summary>Lights up as Zure names it.</summary>
    public void Highlight()
    {
        // The white tint outlasts the tween; SleepyZure ends its list with ActivitiesMenu.Reload,
        // whose SetState restores the colour.
        _image.Color = Color.White;
        this.ScaleTo(1.1f, 0.3f).Yoyo(2);
    }

    public void OnPointerDown(Pointer pointer)
    {
        BedtimeSounds.Table.Play(BedtimeSound.Swing);
        this.PunchRotation(6, 0.7f);
    }
}
