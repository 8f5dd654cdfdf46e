namespace Wordlark.Ui;

public enum MenuType { Main, Video, Songs, Cartoons }

/// <summary>Keeps, for the run, how far a menu was scrolled. Leaving the main menu forgets the places in the others.</summary>
public sealed class MenuPositionSaver(ScrollView menu, MenuType type) : Component
{
    private static readonly PerRun<Dictionary<MenuType, float>> Kept = new(() => []);

    protected override void OnEnable() => menu.Offset = Math.Clamp(Kept.Value.GetValueOrDefault(type), 0, menu.MaxOffset);

    protected override void OnDisable()
    {
        if (type == MenuType.Main)
            Kept.Value.Clear();
        if (type != MenuType.Cartoons)
            Kept.Value[type] = menu.Offset;
    }
}
