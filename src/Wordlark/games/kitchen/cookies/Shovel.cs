namespace Wordlark.Games.Cookies;

/// <summary>
/// The spatula that carries the cookie from stage to stage. It comes in from where it waits, takes or leaves what it
/// carries there, and goes back.
/// </summary>
public sealed class Shovel : Node
{
    public const float Seconds = 1;

    // The blade's middle, from the bottom of the picture.
    private static readonly Vector2 BladeMiddle = new(0.5f, 0.29f);

    public Shovel(float height = 330)
    {
        IgnoresPointer = true;
        var picture = new Image("games/cookies/things/shovel", height) { Stretch = Stretch.Both };
        (Size, Pivot) = (picture.Size, BladeMiddle);
        Blade = new Node { Anchor = BladeMiddle };
        Add(picture, Blade);
    }

    /// <summary>Where what it carries lies: the middle of its blade.</summary>
    public Node Blade { get; }

    /// <summary>Comes with its blade under a world point, slowing down.</summary>
    public Tween Arrive(Vector2 at)
    {
        at = PositionFor(at);
        AudioController.PlaySFX(SoundType.Shovel);
        return this.MoveTo(at, Seconds).Ease(Ease.OutSine);
    }

    /// <summary>Leaves for a place, speeding up.</summary>
    public Tween Leave(Vector2 to)
    {
        AudioController.PlaySFX(SoundType.Shovel);
        return this.MoveTo(to, Seconds).Ease(Ease.InSine);
    }

    /// <summary>Slides under a thing, which then rides on the blade.</summary>
    public void Take(Node thing)
    {
        thing.SetParent(Blade, keepPlace: true);
        thing.MoveTo(Vector2.Zero, 0.3f);
    }
}
