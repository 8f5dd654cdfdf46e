namespace Wordlark.Ui;

/// <summary>A screen that is laid over a scene, and keeps the pointer from all that is under it until it closes.</summary>
public abstract class ScreenObject : Node
{
    protected ScreenObject()
    {
        Stretch = Stretch.Both;
        RaycastTarget = true;
    }

    public virtual void CloseThisScreen() => Destroy();
}
