namespace Wordlark.Games.CleanRoom;

/// <summary>One outfit for lunch, as worn by each of the two.</summary>
public sealed record Outfit(Node ZiZeva, Node Zure);

/// <summary>The room is tidy in time: lunch with ZiZeva, in one of three outfits, and a line from either at a tap.</summary>
public sealed class FinalAnimationController : Node
{
    public static readonly string[] Skins = ["1_var", "2_var", "3_var"];

    public required Tappable ZiZeva { get; init; }
    public required Tappable Zure { get; init; }

    /// <summary>The outfits, as pictures worn by each, in the order of <see cref="Skins"/>.</summary>
    public required IReadOnlyList<Outfit> Outfits { get; init; }

    public string? Skin { get; private set; }

    public void Play()
    {
        Active = true;
        var outfit = Rng.Range(0, Skins.Length);
        Skin = Skins[outfit];
        foreach (var (index, worn) in Outfits.Index())
            worn.ZiZeva.Active = worn.Zure.Active = index == outfit;
        foreach (var guest in (Tappable[])[ZiZeva, Zure])
        {
            guest.Character.Play("start-of-lunch");
            guest.Character.Queue("eat", loop: true);
            guest.Interactable = true;
        }
    }
}
