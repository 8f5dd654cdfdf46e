using Wordlark.Core;

namespace Wordlark.Games.Shower;

/// <summary>Zure in his trunks, from dirty through foamy, wet and fluffy to clean. He is ticklish throughout.</summary>
public sealed class ZureAnimator : Cast.Zure, IPressHandler
{
    private readonly RigTrack _reflex;
    private readonly RigEntry _smoothing;
    private float _smoothed;

    public ZureAnimator(float height) : base(height, "games/shower/zure")
    {
        (Skin, HitShape) = ("bath", Shape.Ellipse);
        foreach (var slot in (string[])["shirt", "sleeve-left", "sleeve-right"])
            HideSlot(slot);
        _smoothing = AddTrack().Play("smoothing");
        _reflex = AddTrack();
        Event.Listen(this, name =>
        {
            if (name == "shake")
                Sounds.Table.Play(SoundType.Shake);
            else if (name == "poof")
                Sounds.Table.Play(SoundType.Poof);
        });
        Play("dirty", loop: true);
    }

    /// <summary>Makes a node for each of the slots "name-1", "name-2" and so on, which moves with what the slot draws.</summary>
    public List<T> OnSlots<T>(string name, int count, Func<string, T> make) where T : Node =>
        [.. Enumerable.Range(1, count).Select(number => $"{name}-{number}").Select(slot => Follow(slot, make(slot)))];

    public void FoamingAnimation() => Change("dirt-to-sponge", "sponge");

    public void ShowerAnimation() => Play("shower", loop: true);

    public void WetAnimation() => Play("wet", loop: true);

    public void TowelToFluffyAnimation() => Change("towel-to-fluffy", "fluffy");

    public void FluffyAnimation() => Play("fluffy", loop: true);

    public void BrushingAnimation() => Play("hairbrush", loop: true);

    public void HairbrushToCleanAnimation() => Change("hairbrush-to-clean", "clean");

    public void HideSlot(string slotName) => Attach(slotName, null);

    public void RubOff(string slotName)
    {
        HideSlot(slotName);
        if (Track.IsPlaying("sponge"))
            Squirm();
    }

    /// <summary>Shows how far the brushing has come, from 0 to 1.</summary>
    public void SmoothFur(float progress) => _smoothed = progress;

    /// <summary>A touch tickles him: he squirms and wobbles, and giggles unless he is giggling still, when it is a soft bounce.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        Sounds.Table.Play(_reflex.IsDone ? SoundType.Giggle : SoundType.ZureTap);
        this.PunchScale(new Vector2(0.03f, -0.03f), 0.45f, swings: 3);
        Squirm();
    }

    protected override void Update()
    {
        base.Update();
        _smoothing.Seek(_smoothed * _smoothing.Duration);
        if (_reflex.IsDone)
            _reflex.Stop();
    }

    private void Squirm()
    {
        if (_reflex.IsDone)
            _reflex.Play("squirm");
    }

    private void Change(string once, string looped)
    {
        Play(once);
        Queue(looped, loop: true);
    }
}
