/*
 * Lays out a grid of mode tiles beside a dressed character, with the gate switch below. The sleep
 * tile opens the timer screen, while the other three open a request dialog, each with its own
 * analytics key. Opening and closing are announced through two static signals, so listeners need
 * no reference to the screen. Closing also tries to activate sleep mode.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>The screen-time menu: the bedtime timer, three modes that are not offered yet, and the switch for its gate.</summary>
public sealed class TimeManagerMenuScreen : ParentsPage
{
    private const float HostX = -338, TilesX = 116, TilesWidth = 654;
    private static readonly PerRun<Signal> Opened = new(() => new());
    private static readonly PerRun<Signal> Closed = new(() => new());

    public TimeManagerMenuScreen() : base("Menu.ScreenTime", onBareWall: true)
    {
        var modes = new Grid
        {
            Columns = 2,
            Spacing = 18,
            Children =
            [
                Mode("sleep", "ScreenTime.Sleep", ScreensManager.Instance.SpawnSleepModeMenuScreen),
                NotOffered("nap", "ScreenTime.Nap", "request_sleep_mode_have_a_nap_feature"),
                NotOffered("stop-play", "ScreenTime.StopPlay", "request_sleep_stopPlay_feature"),
                NotOffered("day-care", "ScreenTime.DayCare", "request_sleep_mode_day_care_feature"),
            ],
        };
        var gate = new Panel { Size = new(TilesWidth, 76) };
        // The switch writes straight to the saved data, which ShowScreenTimeArea reads, so a
        // change takes effect the next time the menu is asked for.
        gate.Add(
            Labels.Body(Localization.Get("ScreenTime.Gate"), 490, 60).At(-56, 0),
            new ToggleButton(Settings.TimeManagerGateSet, isOn => Settings.TimeManagerGateSet = isOn).At(260, 0));

        var zure = new Cast.Zure(Stage.Current.IsTablet ? 340 : 310, "cast/pajamas") { Anchor = Anchor.Bottom };
        // Goes through the whole enum, so a clothes type added later is put on here too, in its
        // Stars kind.
        foreach (var type in Enum.GetValues<ClothesType>())
            new ClothesAsset(type, ClothesKind.Stars).PutOn(zure);
        zure.Add(new Wobbler());

        Body.Add(zure.At(HostX - 10, 26), modes.At(TilesX, 53), gate.At(TilesX, -164));
    }

    public static Signal OnOpen => Opened.Value;

    /// <summary>The parent has closed it. Ending with its scene does not count.</summary>
    public static Signal OnClose => Closed.Value;

    private static AppSaveData Settings => AppSaveData.Instance;

    /// <summary>
    /// The order matters: listeners hear of the closing before the base class closes the page, and
    /// sleep mode is tried only after that, so it does not start under an open menu.
    /// </summary>
    public override void CloseThisScreen()
    {
        OnClose.Emit();
        base.CloseThisScreen();
        SleepModeController.TryActivateSleepMode();
    }

    protected override void OnStart() => OnOpen.Emit();

    /// <summary>
    /// The key is used twice, plain and with "Note" added, so "ScreenTime.Nap" needs a partner
    /// "ScreenTime.NapNote".
    /// </summary>
    private static Tile Mode(string picture, string key, Action onPress) =>
        Tile.Wide(Art.Load($"ui/bedtime/modes/{picture}"), key, key + "Note", onPress);

    /// <summary>
    /// Makes the same tile as Mode and lays a tag on it. The modeKey becomes the name of the event
    /// that the request dialog sends, so changing it changes what is reported.
    /// </summary>
    private static Tile NotOffered(string picture, string key, string modeKey)
    {
        var tile = Mode(picture, key, () => ScreensManager.Instance.SpawnTimeManagerFeatureNotWorking(modeKey));
        tile.Add(new Tag("ParentsControl.Soon", Palette.Purple).At(-91, -50));
        return tile;
    }
}
