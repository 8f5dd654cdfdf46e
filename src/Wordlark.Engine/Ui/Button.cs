namespace Wordlark.Engine;

/// <summary>Something to tap. It has no look of its own: its children are what is seen.</summary>
public class Button : Node, IPressHandler, IClickHandler
{
    public Button(Action? action = null)
    {
        if (action is not null)
            Clicked.Listen(this, action);
    }

    public Signal Clicked { get; } = new();

    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnPointerUp(Pointer pointer) { }

    public virtual void OnClick(Pointer pointer) => Clicked.Emit();
}
