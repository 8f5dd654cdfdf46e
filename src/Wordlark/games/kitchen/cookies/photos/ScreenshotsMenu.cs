using Wordlark.Core;
using Wordlark.Games.Kitchen;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The board beside the open album with the photos of this visit that wait for a place, the newest at the bottom. It scrolls
/// up and down; a photo pulled out to the left follows the finger. A child who waits is shown how to take one to a place.
/// </summary>
public sealed class ScreenshotsMenu : Node
{
    public const float Width = 190;
    private const float CellSide = 150, Spacing = 14, Padding = 22, Frame = 12;

    private readonly Column _column = new() { Spacing = Spacing, Padding = new(20, Padding) };
    private readonly Node _hint = new();
    private readonly Image _empty = new("games/cookies/photos/things/camera-still", 120) { Silhouette = true, Alpha = 0.25f };
    private RoutineHandle? _reading;

    public ScreenshotsMenu()
    {
        Size = new(Width, 0);
        _hint.Add(new IdleHint { Seconds = 4, Gesture = _ => TutorialFinger.Drag(FirstPhoto!, EmptyPlace()!) });
        Add(
            new Image("games/cookies/photos/things/strip") { Stretch = Stretch.Both, KeepAspect = false },
            _empty,
            new Board(_column) { Stretch = Stretch.Both, Margin = new(0, Frame) },
            _hint);
    }

    /// <summary>
    /// The tallest board that fits the room and shows a whole number of photos, at least one, with no edge of the next
    /// showing below them. A photo's border reaches a gap's depth below its cell.
    /// </summary>
    public static float HeightFor(float room)
    {
        var photos = Math.Max(1, MathF.Floor((room - (2 * Frame) - Padding) / (CellSide + Spacing)));
        return (2 * Frame) + Padding + (photos * (CellSide + Spacing));
    }

    /// <summary>An empty place of the open page, if there is one.</summary>
    public Func<Node?> EmptyPlace { get; set; } = () => null;

    /// <summary>The photos shown, in their order.</summary>
    public List<ScreenshotsMenuElement> Elements => _column.Descendants<ScreenshotsMenuElement>();

    private ScreenshotsMenuElement? FirstPhoto => Elements.Find(photo => photo is { IsLive: true, IsOut: false });

    protected override void Update()
    {
        var first = FirstPhoto;
        _empty.Active = first is null;
        _hint.Active = first is not null && EmptyPlace() is not null;
    }

    /// <summary>
    /// Shows every temporary photo that decodes, also those taken since the album was last open, as soon as they are read.
    /// </summary>
    public void RefreshScreenshots()
    {
        _column.DestroyChildren();
        _reading?.Stop();
        var photos = PhotoFileManager.GetTempPhotos();
        if (photos.IsCompleted)
            Show(photos.Result);
        else
            _reading = Run(ShowWhenRead(photos));
    }

    private Routine ShowWhenRead(Task<List<TextureFile>> photos)
    {
        yield return Wait.Until(() => photos.IsCompleted);
        Show(photos.Result);
    }

    private void Show(List<TextureFile> photos)
    {
        foreach (var photo in photos)
        {
            var cell = _column.Add(new Node { Size = new(CellSide) });
            cell.Add(new ScreenshotsMenuElement(photo, cell));
        }

        _column.Rebuild();
    }
}

/// <summary>A photo of this visit on the board, in its white border, which can be taken to a place in the album.</summary>
public sealed class ScreenshotsMenuElement : ScrollPanelItem
{
    private const float HeldScale = 1.15f;

    private readonly Box _backlight;
    private readonly Node _parentContainer;

    public ScreenshotsMenuElement(TextureFile photo, Node cell)
    {
        (TextureFile, _parentContainer) = (photo, cell);
        var side = cell.Size.X;
        Size = new(side);
        _backlight = new Box(Ui.Palette.Yellow.WithAlpha(0.7f), radius: 16) { Size = Size + new Vector2(14), Active = false };
        Add(_backlight, new Polaroid(side, photo.Texture) { Y = -side * 11 / 240 });
    }

    public TextureFile TextureFile { get; }

    public override void OnPointerDown(Pointer pointer) => ShowBacklight(true);

    public override void OnPointerUp(Pointer pointer) => ShowBacklight(false);

    public void ShowBacklight(bool enabled) => _backlight.Active = enabled;

    /// <summary>Its place in the album has taken it: it leaves the board, and the finger, at once.</summary>
    public void RemoveFromMenu()
    {
        StopDrag();
        Active = _parentContainer.Active = false;
        _parentContainer.Destroy();
        Destroy();
    }

    protected override void OnStartDrag()
    {
        ShowBacklight(false);
        this.ScaleTo(HeldScale, 0.15f);
        PhotoSounds.Table.Play(PhotoSound.PickPhotoFromMenu);
    }

    protected override void OnReturnToContainer() => this.ScaleTo(1, 0.2f);
}

/// <summary>The board's scrolling column, where a touch between the photos is felt as on the worktop.</summary>
internal sealed class Board(Node column) : ScrollView(Axis.Vertical, column), IPressHandler
{
    public void OnPointerDown(Pointer pointer) => Nudge.Tap(pointer.Position);
}
