namespace Wordlark.Ui;

/// <summary>
/// A screen that is laid over a scene, and keeps the pointer from all that is under it until it closes. A touch on the
/// screen that nothing on it takes is answered quietly where the finger is.
/// </summary>
public abstract class ScreenObject : Node, IPressHandler
{
    protected ScreenObject()
    {
        Stretch = Stretch.Both;
        RaycastTarget = true;
    }

    public virtual void CloseThisScreen() => Destroy();

    public void OnPointerDown(Pointer pointer) => OnBareTap(pointer.Position);

    /// <summary>A soft tick and a small ring, as a grown-up's page answers; a child's place answers as its ground does.</summary>
    protected virtual void OnBareTap(Vector2 world) => TapGround.Tick(world);
}
