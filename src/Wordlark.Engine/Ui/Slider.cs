namespace Wordlark.Engine;

/// <summary>A value chosen by pressing or dragging along the node's width.</summary>
public class Slider(float min = 0, float max = 1) : Node, IPressHandler, IDragHandler
{
    /// <summary>Setting it changes the look, and tells no one.</summary>
    public float Value
    {
        get => Math.Clamp(field, min, max);
        set
        {
            field = Math.Clamp(value, min, max);
            Show(Share);
        }
    }

    /// <summary>How far along the value is, from 0 to 1.</summary>
    public float Share => (Value - min) / (max - min);

    /// <summary>The pointer has changed the value.</summary>
    public Signal<float> Changed { get; } = new();

    public Signal Released { get; } = new();

    public bool DragsAtOnce => true;

    public virtual void OnPointerDown(Pointer pointer) => OnDrag(pointer);

    public virtual void OnPointerUp(Pointer pointer) => Released.Emit();

    public void OnDrag(Pointer pointer)
    {
        var before = Value;
        Value = float.Lerp(min, max, (pointer.PositionIn(this).X - Rect.Left) / Size.X);
        if (Value != before)
            Changed.Emit(Value);
    }

    protected override void OnCreate() => Show(Share);

    protected virtual void Show(float share) { }
}
