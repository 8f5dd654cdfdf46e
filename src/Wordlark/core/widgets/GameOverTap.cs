using Wordlark.Ui;

namespace Wordlark.Core;

/// <summary>Once a game is won, every touch sets off a firework.</summary>
public sealed class GameOverTap : Component
{
    // Low enough that no burst reaches the end buttons at the top.
    private static readonly Rect Sky = new(0.15f, 0.3f, 0.7f, 0.25f);

    public bool Activated { get; set; }

    /// <summary>What may appear at a world point; one is picked for each celebration.</summary>
    public IReadOnlyList<Func<Vector2, Node>> ObjectsForSpawn { get; init; } = [Effects.Firework];

    public AudioClip SoundForSpawn { get; init; } = AudioClip.Load("sounds/firework");

    public float Lifetime { get; init; } = 2;

    public void ExplodeInPosition(Vector2 world)
    {
        SoundController.Instance.PlaySoundOneShot(SoundForSpawn, isGlobal: false);
        var celebration = Rng.Looks.Pick(ObjectsForSpawn)(world);
        celebration.After(Lifetime, celebration.Destroy).Unscaled();
    }

    /// <summary>A display of so many, one after another, across the upper part of the screen.</summary>
    public Tween Salute(int count = 5, float interval = 0.35f)
    {
        var display = this.Sequence();
        for (var i = 0; i < count; i++)
            display.Call(() => ExplodeInPosition(Stage.Current.Camera.View.At(Rng.Looks.PointIn(Sky)))).Interval(interval);
        return display;
    }

    protected override void Update()
    {
        if (Activated && Stage.Current.Input.WasPressed)
            ExplodeInPosition(Stage.Current.Input.Position);
    }
}
