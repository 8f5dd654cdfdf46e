namespace Wordlark.Ui;

public sealed partial class ScreensManager
{
    /// <summary>Puts the parent gate in front of something.</summary>
    public void ShowGateScreenWithActions(Action actionAfterGateDone, bool unclosable = false) =>
        Show(new ParentGate(actionAfterGateDone, unclosable));
}
