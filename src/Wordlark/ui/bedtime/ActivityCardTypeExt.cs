/*
 * Maps each activity to its scene, its picture and its flags by switching on the enum value. No
 * state is kept here: reads and writes go straight to the current save record. In each switch the
 * last arm takes VideoCard, along with any value not named above it.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>An activity's scene and picture, and its two flags in the saved bedtime record.</summary>
public static class ActivityCardTypeExt
{
    private static SleepModeData Data => AppSaveData.Instance.SleepMode;

    extension(ActivityCardType activity)
    {
        public SceneInfo Scene => activity switch
        {
            ActivityCardType.BrushYourTeeth => Scenes.BrushYourTeeth,
            ActivityCardType.ShowerCard => Scenes.Shower,
            ActivityCardType.PutOnPajamasCard => Scenes.PutOnPajamas,
            _ => Scenes.SleepModeVideo,
        };

        // The enum member's name is part of the path: ShowerCard loads
        // ui/bedtime/cards/ShowerCard, so renaming a member means renaming its picture.
        public Picture Picture => Art.Load($"ui/bedtime/cards/{activity}");

        // Only the presence of the key counts; the value stored with it is not looked at.
        public bool IsEnabled => Data.GetEnabledActivities().ContainsKey(activity);

        public bool IsCompleted => activity switch
        {
            ActivityCardType.BrushYourTeeth => Data.CompletedActivityBrushYourTeeth,
            ActivityCardType.ShowerCard => Data.CompletedActivityShower,
            ActivityCardType.PutOnPajamasCard => Data.CompletedActivityPutOnPajamas,
            _ => Data.CompletedActivityVideo,
        };

        public void SetEnabled(bool enabled) => _ = activity switch
        {
            ActivityCardType.BrushYourTeeth => Data.EnableActivityBrushYourTeeth = enabled,
            ActivityCardType.ShowerCard => Data.EnableActivityShower = enabled,
            ActivityCardType.PutOnPajamasCard => Data.EnableActivityPutOnPajamas = enabled,
            _ => Data.EnableActivityVideo = enabled,
        };

        // ActivitiesMenu sets this at the tap, and SleepModeController.Hush clears it again if the
        // activity has not begun yet.
        public void SetCompleted(bool completed) => _ = activity switch
        {
            ActivityCardType.BrushYourTeeth => Data.CompletedActivityBrushYourTeeth = completed,
            ActivityCardType.ShowerCard => Data.CompletedActivityShower = completed,
            ActivityCardType.PutOnPajamasCard => Data.CompletedActivityPutOnPajamas = completed,
            _ => Data.CompletedActivityVideo = completed,
        };
    }
}
