namespace Wordlark.Games.Spinner;

/// <summary>
/// A wheel of one kind of part (heads, bodies or tails) of the animals on the spinner, in its own order. Its window is
/// taller than a part, so that the parts before and after the one in the middle show, fading, and tell the child what
/// comes next. A tap turns it too: on a part above the middle it brings that one down, anywhere else the next one up.
/// </summary>
public sealed class BodyPartChanger : WrapList, IPressHandler
{
    private readonly List<SpinnerAnimal> _elements = [];
    private readonly float _part;
    private bool _isDragged;

    public BodyPartChanger(BodyPart part, IEnumerable<SpinnerAnimal> animals, float size, float window) : base(Axis.Vertical, size)
    {
        (Part, _part) = (part, size);
        Size = new(size, window);
        var pool = animals.ToList();
        while (pool.Count > 0)
        {
            var i = Rng.Range(0, pool.Count);
            _elements.Add(pool[i]);
            AddItem(new Image(pool[i].Part(part)) { Size = new(size), KeepAspect = false });
            pool.RemoveAt(i);
        }

        Add(new Image("games/spinner/fade") { Size = Size, KeepAspect = false });
        JumpTo(Rng.Range(0, _elements.Count));
        DragBegan.Listen(this, () =>
        {
            _isDragged = true;
            Sounds.Table.Play(SoundType.Swipe);
        });
    }

    public void OnPointerDown(Pointer pointer) => _isDragged = false;

    public void OnPointerUp(Pointer pointer)
    {
        if (_isDragged || pointer.IsCancelled)
            return;
        Sounds.Table.Play(SoundType.Swipe);
        Step(ToLocal(pointer.Position).Y > _part / 2 ? -1 : 1);
    }

    public BodyPart Part { get; }

    /// <summary>The animal whose part the wheel shows, or is turning to.</summary>
    public Animal GetActualElement => _elements[Current].Type;

    /// <summary>The wheel's own place of an animal's part.</summary>
    public int IndexOf(Animal animal) => _elements.FindIndex(element => element.Type == animal);

    /// <summary>Whether an animal's part is nearer turning up, which brings the next part, than down.</summary>
    public bool IsNearerUp(Animal animal)
    {
        var ahead = ((IndexOf(animal) - Current) % _elements.Count + _elements.Count) % _elements.Count;
        return ahead <= _elements.Count / 2;
    }

    /// <summary>A wheel that has come to rest on another part, with the animal it now shows.</summary>
    public void OnChanged(Action<Animal> signal) => Changed.Listen(this, index => signal(_elements[index].Type));

    public void DeactivateScroll() => Interactable = false;
}
