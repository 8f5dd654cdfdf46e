namespace Wordlark.Games.CleanRoom;

/// <summary>
/// The held finger, anywhere in the room, for the net and the vacuum cleaner. The point comes with the one it was at on
/// the frame before, so that a quick finger sweeps its whole way rather than leaping. A lost focus lets go of it.
/// </summary>
public sealed class ClickController : Component
{
    private Vector2? _last;

    /// <summary>Every frame while the finger is held: where it was, and where it is, in the world.</summary>
    public Signal<(Vector2 From, Vector2 To)> OnButtonHold { get; } = new();

    public Signal OnButtonUp { get; } = new();

    public bool IsButtonDown => _last is not null;

    protected override void Update()
    {
        var input = Stage.Current.Input;
        if (input.IsHeld)
        {
            var point = input.Pointers[0].Position;
            OnButtonHold.Emit((_last ?? point, point));
            _last = point;
        }
        else if (_last is not null)
        {
            _last = null;
            OnButtonUp.Emit();
        }
    }
}
