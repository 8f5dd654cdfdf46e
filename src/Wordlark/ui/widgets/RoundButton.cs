namespace Wordlark.Ui;

/// <summary>The white signs of the kit, in data/kit/icons.sheet.svg.</summary>
public enum Icon
{
    Back, Next, Restart, Close, Tick, Play, Pause, Left, Right, Speaker, Gear, Parents, Music, Tv, Camera, Moon, Clock,
}

/// <summary>A round button with a sign on it: the only kind that a child needs to understand.</summary>
public class RoundButton : MenuButtonPress
{
    public const float Diameter = 80;

    public RoundButton(Icon icon, Tone tone, Action? onPress = null, float diameter = Diameter) : base(onPress)
    {
        Icon = icon;
        Size = new(diameter);
        HitPadding = 6;
        Add(new Image($"kit/buttons/{tone.Name}", diameter), Sign(icon, diameter));
    }

    public Icon Icon { get; }

    /// <summary>A sign as large as it is on a button of that diameter.</summary>
    public static Image Sign(Icon icon, float diameter) =>
        new($"kit/icons/{icon.ToString().ToLowerInvariant()}", diameter) { Y = diameter * 0.02f };
}
