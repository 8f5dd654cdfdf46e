using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Hides a layer of a menu while any analysed screen of another kind than the menu's own is open over it.</summary>
public sealed class ScreenLayerController(Node recipient, ScreenType detectedType) : Component
{
    private int _coveringScreens;

    protected override void OnCreate()
    {
        AnalysingScreenModule.ScreenModuleOnAction.Listen(this, type => Count(type, 1));
        AnalysingScreenModule.ScreenModuleOffAction.Listen(this, type => Count(type, -1));
    }

    private void Count(ScreenType type, int change)
    {
        if (type == detectedType)
            return;
        _coveringScreens = Math.Max(_coveringScreens + change, 0);
        recipient.Alpha = _coveringScreens > 0 ? 0 : 1;
    }
}
