using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Says that a sign-in failed. Closing it uncovers the screen on which to try again.</summary>
public sealed class SomethingWrongScreen : AccountDialog
{
    public SomethingWrongScreen() : this(new Cast.Zuvu(230, "ui/start/zuvu")) { }

    private SomethingWrongScreen(Cast.Zuvu zuvu) : base("SomethingWrong.Title", "SomethingWrong.Body", zuvu)
    {
        AddButton(0, "SomethingWrong.TryAgain", Tone.Green, HidePopUp);
        zuvu.Play("something_went_wrong");
        zuvu.Queue("blink", loop: true);
    }
}
