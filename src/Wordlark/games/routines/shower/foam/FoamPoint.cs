using Wordlark.Games.Routines;
using Wordlark.Ui;

namespace Wordlark.Games.Shower;

/// <summary>A mud stain on Zure, which turns into a patch of foam when the sponge first touches it.</summary>
public sealed class FoamPoint : Collider
{
    private const float FoamingSeconds = 0.2f, PatchHeight = 84;

    private readonly Image _image = new($"games/shower/bits/foam-{Rng.Range(1, 4)}", PatchHeight) { Active = false };

    public FoamPoint(string animationSlotName)
    {
        AnimationSlotName = animationSlotName;
        IsTrigger = true;
        IsRound = true;
        Health = Add(_image).Add(new FoamHealth(_image));
        Entered.Listen(this, Touch);
    }

    /// <summary>The slot of Zure's rig that draws the stain.</summary>
    public string AnimationSlotName { get; }

    public FoamHealth Health { get; }

    public bool IsActive { get; private set; }

    /// <summary>The patch has finished foaming up.</summary>
    public Signal OnActivated { get; } = new();

    private void Touch(Collider other)
    {
        if (IsActive || other.Parent is not Sponge)
            return;
        IsActive = true;
        _image.Scale = Vector2.Zero;
        _image.Color = Color.White.WithAlpha(0);
        _image.Active = true;
        Effects.Throw(Sprays.Bubbles, WorldPosition);
        _image.Sequence()
            .Append(_image.ScaleTo(1, FoamingSeconds))
            .Join(_image.ColorTo(Color.White, FoamingSeconds).Ease(Ease.Linear))
            .OnComplete(Foamed);
    }

    private void Foamed()
    {
        Sounds.Table.Play(SoundType.Soaping);
        _image.Throb();
        OnActivated.Emit();
    }
}
