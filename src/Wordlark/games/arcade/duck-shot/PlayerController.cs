using Wordlark.Ui;

namespace Wordlark.Games.DuckShot;

/// <summary>
/// The gun: every new touch, or press of the mouse, however short, shoots one bullet at that point, and hits the frontmost duck there
/// whatever lies above it.
/// </summary>
public sealed class PlayerController(GameData data) : Component
{
    protected override void Update()
    {
        var input = Stage.Current.Input;
        if (!input.WasPressed)
            return;
        // A quick tap can go down and up within one frame: then no finger is left down, and it shot where it was let go.
        Vector2 aim;
        if (input.Pointers is [])
            aim = input.Position;
        else if (input.Pointers is [{ IsCancelled: false } first])
            aim = first.Position;
        else
            return;
        // Every touch is seen where it lands, even one that the gun cannot answer with a shot.
        Effects.Ripple(aim);
        if (data.BulletCount > 0)
            Shoot(input.Raycast(aim));
        else if (data.RoundTime && !data.GameIsOver)
            Sounds.Table.Play(SoundType.EmptyMagazine);
    }

    private void Shoot(List<Node> hits)
    {
        if (data.GameIsOver)
            return;
        data.BulletCount--;
        if (hits.Select(hit => hit.Closest<Duck>()).FirstOrDefault(duck => duck is not null) is { } duck)
        {
            Sounds.Table.Play(SoundType.GunGoodShoot);
            duck.Shoot();
            Sounds.Hit();
        }
        else
        {
            Sounds.Table.Play(SoundType.GunBadShoot);
            Sounds.Miss();
        }
    }
}
