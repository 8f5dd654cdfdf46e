using System.Text.Json.Nodes;

namespace Wordlark.Core;

/// <summary>Added to a screen or a menu, it reports when that appears and disappears, and for how long it was shown.</summary>
/// <param name="screenName">Sent for the types that have no events of their own.</param>
public sealed class AnalysingScreenModule(ScreenType screenType, string screenName = "") : Component
{
    private static readonly PerRun<Signal<ScreenType>> Appeared = new(() => new());
    private static readonly PerRun<Signal<ScreenType>> Disappeared = new(() => new());
    private double _timeInScene;

    public static Signal<ScreenType> ScreenModuleOnAction => Appeared.Value;

    public static Signal<ScreenType> ScreenModuleOffAction => Disappeared.Value;

    /// <summary>For the parent gate: whether it is the one that ends the first launch.</summary>
    public bool AtStart { get; init; }

    /// <summary>For a menu: whether it offers videos rather than games.</summary>
    public bool IsVideo { get; init; }

    private string MenuType => IsVideo ? "video" : "game";

    protected override void OnEnable()
    {
        Enter(resumed: false);
        ScreenModuleOnAction.Emit(screenType);
    }

    protected override void Update() => _timeInScene += Clock.Delta;

    protected override void OnPause(bool paused)
    {
        if (paused)
            Leave();
        else
            Enter(GeneralApplicationData.Resumed);
    }

    protected override void OnDisable()
    {
        // An app that quits from the background has left the screen already.
        if (!Stage.Current.IsPaused)
            Leave();
        ScreenModuleOffAction.Emit(screenType);
    }

    private void Enter(bool resumed)
    {
        _timeInScene = 0;
        Send(screenType switch
        {
            ScreenType.Menu => ("menu_enter", new() { ["resumed"] = resumed, ["type"] = MenuType }),
            ScreenType.Adult => ("adult_check_screen_enter", new() { ["resumed"] = resumed, ["at_start"] = AtStart }),
            ScreenType.Age => ("age_screen_enter", new() { ["resumed"] = resumed }),
            _ => ("screen_enter", new() { ["resumed"] = resumed, ["name"] = screenName }),
        });
    }

    private void Leave() => Send(screenType switch
    {
        ScreenType.Menu => ("menu_leave", new() { ["type"] = MenuType, ["duration"] = _timeInScene }),
        ScreenType.Adult => ("adult_check_screen_leave", new() { ["duration"] = _timeInScene, ["at_start"] = AtStart }),
        ScreenType.Age => ("age_screen_leave", new() { ["duration"] = _timeInScene }),
        _ => ("screen_leave", new() { ["name"] = screenName, ["duration"] = _timeInScene }),
    });

    private void Send((string Name, JsonObject Properties) report)
    {
        if (screenType != ScreenType.Cap)
            AnalyticManager.Instance.SendMultiparamEvent(report.Name, report.Properties);
    }
}

/// <summary>The kinds of analysed screens. A cap only covers others, and sends no events.</summary>
public enum ScreenType { Usual, Menu, Adult, Age, ParentArea, Cap, Welcome, Sex, ActionReaction, SignUp, ParentType }
