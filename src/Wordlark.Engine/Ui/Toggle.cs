namespace Wordlark.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle(bool isOn = false) : Button
{
    /// <summary>Setting it changes the look, and tells no one.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show(value);
        }
    } = isOn;

    /// <summary>A tap has switched it.</summary>
    public Signal<bool> Changed { get; } = new();

    public override void OnClick(Pointer pointer)
    {
        IsOn = !IsOn;
        Changed.Emit(IsOn);
        base.OnClick(pointer);
    }

    protected override void OnCreate() => Show(IsOn);

    protected virtual void Show(bool on) { }
}
