/*
 * Calls listeners in the order they were added, and drops a node's listeners when it ends; the
 * plain signal passes through one that carries a bool.
 */
namespace Wordlark.Engine;

/// <summary>An event whose listeners end with their node.</summary>
public sealed class Signal<T>
{
    private (Node Owner, Action<T> Action)[] _listeners = [];

    public void Listen(Node owner, Action<T> action)
    {
        // A new array replaces the old one, so an Emit under way keeps walking the list it began
        // with, and a listener added meanwhile first hears the next Emit.
        _listeners = [.. _listeners, (owner, action)];
        owner.AtEnd(() => Forget(owner));
    }

    /// <summary>Removes every listener of that node.</summary>
    public void Forget(Node owner) => _listeners = Array.FindAll(_listeners, listener => listener.Owner != owner);

    public void Emit(T value)
    {
        foreach (var (owner, action) in _listeners)
        {
            try
            {
                // An earlier listener may have destroyed this owner during the same pass.
                if (!owner.IsDestroyed)
                    action(value);
            }
            catch (Exception exception)
            {
                Log.Fault($"A listener of {owner} failed", exception);
            }
        }
    }
}

/// <inheritdoc cref="Signal{T}"/>
public sealed class Signal
{
    private readonly Signal<bool> _signal = new();

    public void Listen(Node owner, Action action) => _signal.Listen(owner, _ => action());

    public void Forget(Node owner) => _signal.Forget(owner);

    /// <summary>
    /// The value is filler, which Listen's wrapper discards.
    /// </summary>
    public void Emit() => _signal.Emit(true);
}
