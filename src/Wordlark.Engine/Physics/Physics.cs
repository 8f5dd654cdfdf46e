using nkast.Aether.Physics2D.Dynamics;

namespace Wordlark.Engine;

/// <summary>
/// Moves rigid bodies and finds the contacts of triggers fifty times a second, and answers where colliders are. A collider meets
/// all that it passed on its way since the last step, so that a fast drag misses nothing.
/// </summary>
public sealed class Physics
{
    public const float StepSeconds = 0.02f;
    private const float Gravity = 9.81f;

    private readonly List<(Collider Trigger, Collider Other, bool Touches)> _changes = [];
    private World? _world;

    /// <summary>Raised for every physics step, after its contacts.</summary>
    public Signal Stepped { get; } = new();

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The bodies that have been dropped, to be pushed and pulled before each step.</summary>
    internal List<RigidBody> Bodies { get; } = [];

    /// <summary>The contacts between bodies that began in the step under way.</summary>
    internal List<(RigidBody Body, Node Other)> Touches { get; } = [];

    /// <summary>Made for the first body, so that a run without any never loads the solver.</summary>
    internal World World => _world ??= new() { Gravity = new(0, -Gravity) };

    /// <summary>The seconds by which the frame is ahead of the last step.</summary>
    internal float SinceStep { get; private set; }

    /// <summary>The colliders of that kind at a world point.</summary>
    public List<T> At<T>(Vector2 point) where T : Collider =>
        [.. Measured<T>().Where(each => Convex.Met([point], default, each.Outline))];

    /// <summary>The first collider of that kind on a ray through the world.</summary>
    public T? Raycast<T>(Vector2 origin, Vector2 direction) where T : Collider
    {
        var (first, nearest) = ((T?)null, float.MaxValue);
        foreach (var collider in Colliders)
        {
            if (collider is not T candidate)
                continue;
            candidate.Measure();
            if (Convex.Distance(origin, direction, candidate.Outline) is { } distance && distance < nearest)
                (first, nearest) = (candidate, distance);
        }

        return first;
    }

    internal void Advance()
    {
        for (SinceStep += Clock.Delta; SinceStep >= StepSeconds; SinceStep -= StepSeconds)
        {
            if (_world is not null)
                MoveBodies();
            FindContacts();
            Stepped.Emit();
        }
    }

    private void MoveBodies()
    {
        foreach (var body in Bodies)
            body.Prepare(Gravity);
        World.Step(StepSeconds);
        foreach (var (body, other) in Touches)
        {
            if (body.IsLive && other.IsLive)
                body.Hit.Emit(other);
        }
        Touches.Clear();
    }

    private IEnumerable<T> Measured<T>() where T : Collider
    {
        Colliders.ForEach(static collider => collider.Measure());
        return Colliders.OfType<T>();
    }

    private void FindContacts()
    {
        Colliders.ForEach(static collider => collider.Advance());
        foreach (var trigger in Colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            foreach (var gone in trigger.Contacts)
            {
                if (!gone.IsLive)
                    _changes.Add((trigger, gone, false));
            }

            foreach (var other in Colliders)
            {
                var touches = other != trigger && Convex.Met(trigger.Outline, trigger.Travel - other.Travel, other.Outline);
                if (touches != trigger.IsTouching(other))
                    _changes.Add((trigger, other, touches));
            }
        }

        foreach (var (trigger, other, touches) in _changes)
        {
            if (touches && trigger.IsLive && other.IsLive && trigger.Contacts.Add(other))
                trigger.Entered.Emit(other);
            else if (!touches && trigger.Contacts.Remove(other))
                trigger.Exited.Emit(other);
        }

        _changes.Clear();
    }
}
