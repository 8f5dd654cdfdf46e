namespace Wordlark.Ui;

/// <summary>The sky with the lark in it, which covers the screen while one scene gives way to the next.</summary>
public sealed class Loader : Node
{
    /// <summary>How long it takes to cover the screen.</summary>
    public const float ShowSeconds = 0.15f;
    /// <summary>How long it takes to lift.</summary>
    public const float HideSeconds = 0.2f;
    private Tween? _fade;

    public Loader()
    {
        Stretch = Stretch.Both;
        Active = false;
        Alpha = 0;
        Add(Sky());
    }

    /// <summary>
    /// The sky with the lark, for a scene that keeps waiting once the loader has lifted, so that nothing changes as it lifts.
    /// </summary>
    public static Node[] Sky() =>
    [
        new Box(Palette.Sky) { Stretch = Stretch.Both },
        new Image("kit/cloud", 90) { Anchor = new(0.2f, 0.74f) },
        new Image("kit/cloud", 64) { Anchor = new(0.78f, 0.82f), FlipX = true },
        new Image("kit/cloud", 110) { Anchor = new(0.82f, 0.24f) },
        new Image("kit/cloud", 56) { Anchor = new(0.14f, 0.2f), FlipX = true },
        new Lark(170) { Y = 30 },
        new WaitingDots { Y = -116 },
    ];

    /// <summary>It holds back the pointer from the moment it is shown until it begins to lift.</summary>
    public bool IsShown
    {
        get => RaycastTarget;
        set
        {
            if (value == IsShown)
                return;
            RaycastTarget = value;
            Active = true;
            _fade?.Kill();
            _fade = this.FadeTo(value ? 1 : 0, value ? ShowSeconds : HideSeconds).Unscaled().OnComplete(() => Active = value);
        }
    }
}
