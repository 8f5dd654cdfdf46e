namespace Wordlark.Games.CleanRoom;

/// <summary>Zure's thought bubble, which shows what to do next.</summary>
public sealed class HintCloud : Node
{
    private const float OpenSeconds = 0.4f, CloseSeconds = 0.2f;

    private readonly Image _icon = new() { Size = new(86), Y = 8 };

    public HintCloud()
    {
        Size = new(170, 140);
        (Scale, Active) = (Vector2.Zero, false);
        Add(new Image("games/tidying/cloud") { Stretch = Stretch.Both }, _icon);
    }

    /// <summary>Opens it with a picture inside, or with whatever has been put in it.</summary>
    public Tween Show(string? icon = null)
    {
        (_icon.Picture, _icon.Active) = (icon is null ? Picture.None : Art.Load(icon), icon is not null);
        (Active, Scale) = (true, Vector2.Zero);
        this.KillTweens();
        return this.ScaleTo(1, OpenSeconds).Ease(Ease.OutBack);
    }

    public void HideIcon() => _icon.Active = false;

    public Tween Hide()
    {
        this.KillTweens();
        return this.ScaleTo(0, CloseSeconds).OnComplete(() => Active = false);
    }
}
