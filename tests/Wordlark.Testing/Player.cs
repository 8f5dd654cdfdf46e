namespace Wordlark.Testing;

/// <summary>
/// Plays one scene as a child would: it looks at what is on screen and what was said, and acts only with the pointer.
/// It can take over at any moment, whatever was done to the scene before.
/// </summary>
public abstract class Player(TestApp app)
{
    public abstract SceneInfo Scene { get; }

    /// <summary>Whether the scene has come to one of its endings.</summary>
    public abstract bool IsAtEnd { get; }

    /// <summary>Whether the coins of its payout wait, on plates or in bubbles, for the child to take them.</summary>
    public virtual bool CoinsWaitToBeTaken => false;

    protected TestApp App { get; } = app;

    /// <summary>Gets the app to the scene, with whatever a child needs to have done before.</summary>
    public virtual void Enter() => App.Open(Scene);

    /// <summary>Enters the scene unless it is there already, and plays until an ending.</summary>
    public void PlayToTheEnd(double limit = 900)
    {
        if (App.Stage.SceneInfo != Scene)
            Enter();
        PlayUntil(() => IsAtEnd, limit);
    }

    /// <summary>Plays on until the condition holds, which is looked at between moves.</summary>
    public void PlayUntil(Func<bool> condition, double limit = 900)
    {
        for (var end = App.Now + limit; !condition(); App.Frame())
        {
            if (App.Now > end)
                throw new TimeoutException($"{GetType().Name} was not done after {limit} s in {App.Stage.SceneName}");
            Act();
        }
    }

    /// <summary>Shows all that the scene has to show, for its contact sheet: every ending, every screen.</summary>
    public virtual void Tour() => PlayToTheEnd();

    /// <summary>Looks, and makes one move if there is one to make. A frame is played after it.</summary>
    protected abstract void Act();
}
