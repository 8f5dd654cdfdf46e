namespace Wordlark.Games.CleanRoom;

/// <summary>
/// Zure's thought bubble, which shows what to do next: the tool to use, and beside it what the tool is for, as it is
/// in the room (the rubbish that lies about, the kind of bug that came), so that the hint never shows what is not there.
/// </summary>
public sealed class HintCloud : Node
{
    private const float OpenSeconds = 0.4f, CloseSeconds = 0.2f;

    private readonly Image _icon = new() { Size = new(86), Y = 8 };
    private readonly Node _about = new() { Size = new(40) };

    public HintCloud()
    {
        Size = new(170, 140);
        (Scale, Active) = (Vector2.Zero, false);
        Add(new Image("games/tidying/cloud") { Stretch = Stretch.Both }, _icon, _about);
    }

    /// <summary>What the cloud shows beside its tool, if anything.</summary>
    public Node? About => _about.Children.FirstOrDefault(each => !each.IsDestroyed);

    /// <summary>Opens it with a picture inside, or with whatever has been put in it, and what the tool is for.</summary>
    public Tween Show(string? icon = null, Node? about = null, Vector2 aboutAt = default)
    {
        (_icon.Picture, _icon.Active) = (icon is null ? Picture.None : Art.Load(icon), icon is not null);
        ShowAbout(about, aboutAt);
        (Active, Scale) = (true, Vector2.Zero);
        this.KillTweens();
        return this.ScaleTo(1, OpenSeconds).Ease(Ease.OutBack);
    }

    /// <summary>Puts another thing beside the tool, in the place of the last.</summary>
    public void ShowAbout(Node? about, Vector2 at)
    {
        foreach (var old in _about.Children.ToList())
            old.Destroy();
        _about.Position = at;
        if (about is not null)
            _about.Add(about);
    }

    public void HideIcon()
    {
        _icon.Active = false;
        ShowAbout(null, default);
    }

    public Tween Hide()
    {
        this.KillTweens();
        return this.ScaleTo(0, CloseSeconds).OnComplete(() => Active = false);
    }
}
