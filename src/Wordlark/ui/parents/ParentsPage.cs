namespace Wordlark.Ui;

/// <summary>A screen for parents that fills the view: the study, a title and the way back.</summary>
public abstract class ParentsPage : ScreenObject
{
    /// <param name="onBareWall">
    /// For a page whose panels cover most of the room: it then hangs on the study's bare wall, which would otherwise show
    /// only as slices of furniture around them.
    /// </param>
    protected ParentsPage(string titleKey, bool onBareWall = false) => Add(
        onBareWall ? new Backdrop("ui/parents/wall") : Study(),
        Body,
        Title(titleKey),
        Hud.TopLeft(new RoundButton(Icon.Back, Tone.Coral, CloseThisScreen)));

    /// <summary>The room under the title; 900 by 440 of it shows in every window.</summary>
    protected Node Body { get; } = new() { Stretch = Stretch.Both, Margin = new(0, Hud.Height / 2), Y = -Hud.Height / 2 };

    public static Backdrop Study() => new("ui/parents/study");

    public static Panel Title(string key)
    {
        var title = new Text(Localization.Get(key), 34) { Color = Palette.Ink };
        var plate = Panel.White(title.Size.X + 80, 68, radius: 34);
        plate.Add(title);
        return Hud.Top(plate);
    }

    protected override void OnCreate()
    {
        Body.Scale = new(0.94f);
        Body.ScaleTo(1, 0.2f).Ease(Ease.OutBack).Unscaled();
    }
}
