namespace Wordlark.Games.Spinner;

/// <summary>A wheel of one kind of part (heads, bodies or tails) of the animals on the spinner, in its own order.</summary>
public sealed class BodyPartChanger : WrapList
{
    private readonly List<AnimalStruct> _elements = [];

    public BodyPartChanger(BodyPart part, IEnumerable<AnimalStruct> animals, float size) : base(Axis.Vertical, size)
    {
        Part = part;
        Size = new(size);
        var pool = animals.ToList();
        while (pool.Count > 0)
        {
            var i = Rng.Range(0, pool.Count);
            _elements.Add(pool[i]);
            AddItem(new Image(pool[i].Part(part)) { Size = new(size), KeepAspect = false });
            pool.RemoveAt(i);
        }

        JumpTo(Rng.Range(0, _elements.Count));
        DragBegan.Listen(this, () => Sounds.Table.Play(SoundType.Swipe));
    }

    public BodyPart Part { get; }

    /// <summary>The animal whose part the wheel shows, or is turning to.</summary>
    public Animal GetActualElement => _elements[Current].Type;

    /// <summary>The wheel's own place of an animal's part.</summary>
    public int IndexOf(Animal animal) => _elements.FindIndex(element => element.Type == animal);

    /// <summary>A wheel that has come to rest on another part, with the animal it now shows.</summary>
    public void OnChanged(Action<Animal> signal) => Changed.Listen(this, index => signal(_elements[index].Type));

    public void DeactivateScroll() => Interactable = false;
}
