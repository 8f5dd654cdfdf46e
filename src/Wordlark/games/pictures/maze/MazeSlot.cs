using Wordlark.Study;

using Wordlark.Ui;

namespace Wordlark.Games.Maze;

/// <summary>
/// One tile of a maze: a stepping stone with a picture on its white face, which the child taps to send Zuvu there. A path
/// tile that she has reached glows, with her footprints leading to it. A bend in a corridor is an empty stone that cannot
/// be tapped.
/// </summary>
public sealed class MazeSlot : Node, IPressHandler
{
    private const float PulseScale = 1.2f, PictureShare = 0.78f;

    private readonly Action<MazeSlot> _tapped;
    private readonly Node? _checkedBack;
    private readonly Image? _imageInSlot;
    private readonly List<Node> _traces = [];

    public MazeSlot(SlotKind kind, float side, Action<MazeSlot> tapped)
    {
        (Kind, _tapped, Size) = (kind, tapped, new(side));
        switch (kind)
        {
            case SlotKind.Entry:
                Add(new Image("games/maze/maze/start", side * 0.9f));
                break;
            case SlotKind.Exit:
                Add(new Image("games/maze/maze/home", side * 1.25f) { Y = side * 0.12f });
                break;
            case SlotKind.Cap:
                Add(new Image("games/maze/maze/bend", side * 0.7f));
                Interactable = false;
                break;
            default:
                _checkedBack = Add(new Image("games/maze/maze/glow", side * 1.3f) { Active = false });
                Add(new Image("games/maze/maze/stone", side));
                _imageInSlot = Add(new Image(Picture.None) { Size = new(side * PictureShare), Y = side * 0.04f });
                break;
        }
    }

    public SlotKind Kind { get; }

    /// <summary>The tiles from which Zuvu may step onto this one.</summary>
    public List<MazeSlot> ReadyToMoveSlots { get; } = [];

    /// <summary>0 for the entry, then the tiles between in order, and the exit last.</summary>
    public int SlotIndex { get; set; }

    public bool GetStepIsTrue => Kind is SlotKind.Path or SlotKind.Exit;

    public bool CheckGameOverSlot => Kind == SlotKind.Exit;

    public bool IsCap => Kind == SlotKind.Cap;

    public bool IsChecked => _checkedBack?.Active == true;

    /// <summary>What the tile shows: a word, or one form of a letter.</summary>
    public IWordPicture? Word { get; private set; }

    public AudioClip? Clip => Word?.GetPronunciationFile;

    /// <summary>Where Zuvu stands on the tile.</summary>
    public Vector2 GetPosition => WorldPosition;

    public void OnPointerDown(Pointer pointer) => _tapped(this);

    public void SetElement(IWordPicture word)
    {
        if (_imageInSlot is null)
            return;
        Word = word;
        _imageInSlot.Picture = word.GetPictureFile;
    }

    /// <summary>Footprints on the way into this tile, shown when it is reached.</summary>
    public void AddTrace(Node trace)
    {
        trace.Active = false;
        _traces.Add(trace);
    }

    /// <summary>Marks a path tile on Zuvu's first arrival, and says whether it did.</summary>
    public bool SetAlreadyChecked()
    {
        if (Kind != SlotKind.Path || _checkedBack is null || IsChecked)
            return false;
        Sounds.Table.Play(SoundType.MarkSet);
        _checkedBack.Active = true;
        _checkedBack.PopIn();
        _traces.ForEach(trace => trace.Active = true);
        Effects.Sparkle(this);
        return true;
    }

    /// <summary>Three beats of the picture, to show where to go.</summary>
    public void Pulse()
    {
        if (_imageInSlot is not { } picture)
            return;
        var pulse = this.Sequence();
        for (var i = 0; i < 3; i++)
            pulse.Append(picture.ScaleTo(PulseScale, 0.2f)).Append(picture.ScaleTo(1, 0.1f)).Interval(0.1f);
    }

    /// <summary>At the end, the tiles off the path fade, so that the way that was walked stands out.</summary>
    public void GameOverState()
    {
        if (Kind == SlotKind.Off && _imageInSlot is not null)
            _imageInSlot.FadeTo(0.7f, 0.3f);
    }
}
