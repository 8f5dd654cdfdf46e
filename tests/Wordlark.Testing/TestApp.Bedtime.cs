using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Testing;

// Bedtime, and the timer as a parent sets it.
public sealed partial class TestApp
{
    /// <summary>The parent's timer has just run out.</summary>
    public void BeginBedtime() => AppSaveData.Instance.SleepMode.ActivationTime = Clock.Now;

    /// <summary>From the menu or the bedtime scene, through the gate into the screen-time menu.</summary>
    public void OpenScreenTime()
    {
        if (Stage.SceneInfo == Scenes.SleepMode)
            Tap(Icon.Clock);
        else
            new MainMenuPlayer(this).OpenForParents("Menu.ScreenTime");
        PassTheGate();
        Wait(0.5);
    }

    /// <summary>Drags the timer's handle round the dial, clockwise from the top.</summary>
    public void TurnDialTo(int minutes)
    {
        var dial = Visible<RadialSlider>().Single();
        Press(At(0));
        for (var minute = 1; minute <= minutes; minute++)
            Slide(At(minute), seconds: 0);
        Release();

        // Half a second on, so that rounding cannot fall short of the minute.
        Vector2 At(int minute) => dial.ToWorld(
            dial.Size * 0.44f * new Vector2(float.SinPi((minute + 0.008f) / 30), float.CosPi((minute + 0.008f) / 30)));
    }

    /// <summary>Takes the back button of that many pages, one after another.</summary>
    public void GoBack(int pages = 1)
    {
        for (var page = 0; page < pages; page++)
        {
            Tap(Icon.Back);
            Wait(0.3);
        }
    }
}
