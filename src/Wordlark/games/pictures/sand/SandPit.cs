using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// The sand pit: layers of sand, front to back, with the pictures hidden between them. The first finger that presses
/// tries to pick a picture that is uncovered enough there; when it picks none, it rubs sand away as it moves, always on one
/// rank for the whole stroke, so that one stroke never digs through two layers. Letting go or losing the finger ends it.
/// </summary>
public sealed class SandPit : Node, IPressHandler, IDragHandler
{
    private const float DigDeeperAfter = 3;

    private readonly List<Layer> _layers = [];
    private readonly List<Node> _hiding = [];
    private readonly AudioSource _source = new(Stage.Current.Mixer.Effects);
    private long? _finger;
    private int? _numberOfLayer;
    private bool _checkIsReady;
    private float _freeTime;
    private float _movedAt = -1;
    private bool _sayPhrase;

    /// <param name="sands">The sand pictures, the front layer's first.</param>
    public SandPit(Vector2 size, Picture floor, IReadOnlyList<Picture> sands, float brushRadius)
    {
        Size = size;
        Add(new Image(floor) { Size = size, KeepAspect = false });
        for (var rank = sands.Count - 1; rank >= 0; rank--)
        {
            var layer = new Layer(sands[rank], size, rank, brushRadius);
            var hiding = new Node { Size = size };
            _layers.Insert(0, layer);
            _hiding.Insert(0, hiding);
            Add(hiding, layer);
        }
        Add(_source);
    }

    /// <summary>The layers, the front one first.</summary>
    public IReadOnlyList<Layer> Layers => _layers;

    /// <summary>A picture was found; it is taken out of the sand at once.</summary>
    public Signal<GameElement> PickUpAction { get; } = new();

    /// <summary>Where the found pictures fly: above the sand and the shelf.</summary>
    public required Node Above { get; init; }

    bool IDragHandler.DragsAtOnce => true;

    /// <summary>Hides a picture just behind the layer of that rank, at a point of the pit's own space.</summary>
    public GameElement Hide(GameElementContent content, int rank, Vector2 at, float height) =>
        _hiding[rank].Add(new GameElement(content, height) { Position = at });

    public void OnPointerDown(Pointer pointer)
    {
        if (_finger is not null)
            return;
        _finger = pointer.Id;
        Sounds.Table.Play(SoundType.SandMove);
        // A ring spreads in the sand where the finger goes in.
        Effects.Ripple(pointer.Position);
        _checkIsReady = true;
        if (Pickable(pointer.Hits, pointer.Position) is { } element)
        {
            _checkIsReady = false;
            element.PickUp(Above);
            PickUpAction.Emit(element);
        }
    }

    /// <summary>A cancelled touch ends the stroke as a lifted finger does.</summary>
    public void OnPointerUp(Pointer pointer)
    {
        if (pointer.Id != _finger)
            return;
        _finger = null;
        (_sayPhrase, _freeTime, _numberOfLayer, _checkIsReady) = (false, 0, null, false);
        _layers.ForEach(layer => layer.Brush.End());
        _source.Stop();
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Id != _finger || !_checkIsReady)
            return;
        // Each frame in which the finger moved counts once, however many moves it brought.
        if (_movedAt != Clock.Time)
            (_freeTime, _movedAt) = (_freeTime + Clock.Delta, Clock.Time);
        if (_freeTime > DigDeeperAfter && !_sayPhrase)
        {
            _sayPhrase = true;
            Sounds.Table.Say(SoundType.DigDeeper);
            _freeTime = 0;
        }
        if (!_source.IsPlaying && Sounds.Rubbing is { } rubbing)
            _source.Play(rubbing, loop: true);
        Rub(pointer.Hits, pointer.Position);
    }

    /// <summary>The first picture under the point in front of which every layer is rubbed clear enough there.</summary>
    private static GameElement? Pickable(IReadOnlyList<Node> hits, Vector2 point)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i] is not GameElement { IsFound: false } element)
                continue;
            var inFront = hits.Take(i).OfType<Layer>();
            if (!inFront.Any(layer => layer.Hides(point)))
                return element;
        }
        return null;
    }

    private void Rub(IReadOnlyList<Node> hits, Vector2 point)
    {
        var layers = hits.OfType<Layer>().ToList();
        if (_numberOfLayer is not { } bound)
        {
            if (layers.Find(layer => layer.SandAt(point) > 0) is { } first)
                Bind(first, point);
            return;
        }
        if (layers.Find(layer => layer.GetLayerPlace == bound) is not { } current)
            return;
        // The stroke moves forward to a nearer layer as soon as it reaches sand there.
        if (hits[0] != current && layers.Find(layer => layer.SandAt(point) > 0 && layer.GetLayerPlace < bound) is { } nearer)
            Bind(nearer, point);
        else
            current.Paint(point, isBegan: false);
    }

    private void Bind(Layer layer, Vector2 point)
    {
        _layers.ForEach(each => each.Brush.End());
        _numberOfLayer = layer.GetLayerPlace;
        layer.Paint(point, isBegan: true);
    }
}
