using Wordlark.Core;
using Wordlark.Ui;
using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>The piggy bank at the end of a lesson. It chips, cracks and at last breaks, and the coin inside comes up.</summary>
public sealed class Pig : Button
{
    private const float CoinRise = 50, CoinRiseSeconds = 0.2f;

    private static readonly Spray Shards =
        new(["games/main-mode/pig/shard"], [Color.White], Count: 12, Size: 44, Speed: 900, Seconds: 0.9f)
        { Spread = 200, Gravity = 1500, Drag = 2, Spin = 500 };

    private readonly Image _image = new("games/main-mode/pig/whole");
    private int _health = 6;

    public Pig()
    {
        Size = _image.Size;
        Pivot = Anchor.Bottom;
        HitPadding = 30;
        Add(_image, Coin, new IdleHint());
    }

    public Signal Pressed { get; } = new();

    public Image Coin { get; } = new("kit/coin", 110) { Scale = Vector2.Zero };

    /// <summary>It is broken, and its coin has risen.</summary>
    public bool IsCrashed { get; private set; }

    /// <summary>Whether the last kick has broken it.</summary>
    public bool IsBroken => _health == 0;

    /// <summary>
    /// The hammer swings at once with a swish, and the pig flinches before it lands; a broken pig only rocks with a soft
    /// bounce.
    /// </summary>
    public override void OnPointerDown(Pointer pointer)
    {
        if (IsBroken)
        {
            Sounds.Play(SoundType.CastTap);
            this.PunchRotation(4, 0.4f);
            return;
        }

        Sounds.Play(SoundType.HammerSwing);
        this.PunchScale(new Vector2(-0.04f, 0.04f), 0.2f);
        Pressed.Emit();
    }

    public void Kick()
    {
        if (_health == 0)
            return;
        Sounds.Play(SoundType.Kick);
        switch (--_health)
        {
            case 3:
                Damage("games/main-mode/pig/chipped", SoundType.PigState1Change, shards: 3);
                break;
            case 1:
                Damage("games/main-mode/pig/cracked", SoundType.PigState2Change, shards: 5);
                break;
            case 0:
                Crash();
                return;
        }
        this.PunchScale(new Vector2(0.1f, -0.1f), 0.15f);
    }

    private void Crash()
    {
        Damage("games/main-mode/pig/broken", SoundType.PigCrash, Shards.Count);
        Effects.StarBurst(this);
        Coin.ScaleTo(1, CoinRiseSeconds);
        Coin.MoveYTo(CoinRise, CoinRiseSeconds).OnComplete(() => IsCrashed = true);
    }

    private void Damage(string art, SoundType sound, int shards)
    {
        _image.Picture = Art.Load(art);
        Sounds.Play(sound);
        Effects.Throw(Shards with { Count = shards }, WorldRect.Centre);
    }
}
