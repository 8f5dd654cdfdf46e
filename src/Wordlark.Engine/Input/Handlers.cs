namespace Wordlark.Engine;

/// <summary>
/// A node that the pointer hits. Each event goes to the node that was hit, or to its nearest ancestor that handles it.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>The press is over: let go, cancelled, or taken over by a drag of something else.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(Pointer pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Whether the drag begins with the first movement, and not only after the slack that a tap is allowed.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}

/// <summary>
/// Gets what is let go over it. A dragged piece that handles drops itself is the first thing under the pointer.
/// </summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(Pointer pointer);
}

/// <summary>Is told when a pressed pointer comes onto it and leaves it.</summary>
public interface ICrossingHandler : IPointerHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches towards the end of a list are positive.</summary>
    void OnWheel(float notches);
}

/// <summary>Gets the typing while it is <see cref="Input.Focus"/>.</summary>
public interface ITypingHandler
{
    void OnText(string text);

    void OnKey(Key key);
}

public enum Key { Space, Backspace, Enter }
