using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Zure in the evening, who lists the activities and acts each of them out, and wobbles when he is touched.</summary>
public sealed class SleepyZure(float height, ActivitiesMenu activitiesMenu) : Cast.Zure(height, "ui/bedtime/zure"), IPressHandler
{
    private const string Blink = "blink";

    /// <summary>No card can be tapped until he has named them all.</summary>
    public void ImFeelingSleepyAnimation(IEnumerable<ActivityCardType> activities)
    {
        activitiesMenu.DisableAllCards();
        Play("im-feeling-sleepy");
        Queue(Blink);
        foreach (var activity in activities)
        {
            Queue(ClipOf(activity), delay: -1.5f).OnStart(() => activitiesMenu.Highlight(activity));
            Queue(Blink);
        }

        Queue(Blink, loop: true, delay: -1).OnStart(activitiesMenu.Reload);
    }

    public void ActivityAnimation(ActivityCardType activity, Action onComplete)
    {
        Play(ClipOf(activity)).OnComplete(onComplete);
        Queue(Blink, loop: true);
    }

    public void StopAnimation()
    {
        ResetSlots();
        Play(Blink, loop: true);
    }

    public void OnPointerDown(Pointer pointer) => TapGround.Wobble(this);

    protected override void OnCreate() => BedtimeSounds.Table.SayEventsOf(this);

    private static string ClipOf(ActivityCardType activity) => activity switch
    {
        ActivityCardType.BrushYourTeeth => "brush-my-teeth",
        ActivityCardType.ShowerCard => "take-a-shower",
        ActivityCardType.PutOnPajamasCard => HeldTop(AppSaveData.Instance.SleepMode.PajamaShirt),
        _ => "listen-to-a-lullaby",
    };

    // The top he holds up is the one he was last dressed in, so that he then wears what he showed; until one is chosen
    // it is the star top of the routine's card.
    private static string HeldTop(ClothesKind shirt) => shirt switch
    {
        ClothesKind.Bear or ClothesKind.Penguin or ClothesKind.Unicorn => $"get-dressed-in-my-pajamas-{shirt.ToString().ToLowerInvariant()}",
        _ => "get-dressed-in-my-pajamas",
    };
}
