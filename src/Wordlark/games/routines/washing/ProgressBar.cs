using Wordlark.Ui;

namespace Wordlark.Games.WashYourHands;

public enum ProgressBarItemState { Disabled, Enabled, Completed }

/// <summary>The four steps of washing at the top: wet, soap, rinse and dry. The step at hand lights up, a done one shines.</summary>
public sealed class ProgressBar : Node
{
    // A little lower than the end buttons, so that the bar stands clear of the top edge as the back button does.
    private const float Pitch = 88, Height = 84, SlideSeconds = 0.4f;

    private readonly List<ProgressBarItem> _items;
    private int _currentIndex;

    public ProgressBar(IEnumerable<string> steps, float hiddenX)
    {
        _items = [.. steps.Select(step => new ProgressBarItem(step))];
        Size = new(Pitch * _items.Count + 20, Height);
        Add(Panel.White(Size.X, Size.Y, Box.Round));
        foreach (var (i, item) in _items.Index())
            Add(item).X = (i - (_items.Count - 1) / 2f) * Pitch;
        HiddenX = hiddenX;
    }

    public IReadOnlyList<ProgressBarItem> Items => _items;

    public int CurrentIndex => _currentIndex;

    /// <summary>Where it waits out of sight, beside the view.</summary>
    public float HiddenX { get; }

    public Tween ShowAnimation() => this.MoveXTo(0, SlideSeconds);

    public Tween HideAnimation() => this.MoveXTo(HiddenX, SlideSeconds);

    public void EnableCurrent()
    {
        if (_currentIndex < _items.Count)
            _items[_currentIndex].SwitchToEnabled();
    }

    public void CompleteCurrent()
    {
        Sounds.Table.Play(SoundType.WinStar);
        if (_currentIndex >= _items.Count)
            return;
        var item = _items[_currentIndex++];
        Effects.StarBurst(item);
        item.SwitchToCompleted();
    }
}

/// <summary>One step of the bar, in one of its three looks.</summary>
public sealed class ProgressBarItem : Node
{
    private const float TileSize = 60, TileY = 11;
    private static readonly Color DisabledColor = Palette.Slate.WithAlpha(0.55f);

    private readonly Image _disabled, _enabled, _completed;
    private readonly Text _title;

    public ProgressBarItem(string step)
    {
        Size = new(80);
        Step = step;
        // The word sits under its tile, on the bar, so that neither the lit step's ring nor a done step's star crosses it.
        _disabled = Add(new Image($"games/washing/steps/{step}-off", TileSize) { Y = TileY });
        _enabled = Add(new Image($"games/washing/steps/{step}", TileSize) { Y = TileY });
        _completed = Add(new Image($"games/washing/steps/{step}-done", TileSize) { Y = TileY });
        _title = Add(new Text(step, 19) { Font = Font.Andika, Y = -29, Size = new(80, 22), Wrap = false });
        SwitchToDisabled();
    }

    public string Step { get; }

    public ProgressBarItemState CurrentState { get; private set; }

    public void SwitchToDisabled() => Switch(ProgressBarItemState.Disabled, _disabled, DisabledColor);

    public void SwitchToEnabled()
    {
        if (CurrentState != ProgressBarItemState.Enabled)
            this.PunchScale(0.15f, 0.3f);
        Switch(ProgressBarItemState.Enabled, _enabled, Palette.Blue);
    }

    public void SwitchToCompleted() => Switch(ProgressBarItemState.Completed, _completed, Palette.Ink);

    private void Switch(ProgressBarItemState state, Image look, Color caption)
    {
        _disabled.Active = _enabled.Active = _completed.Active = false;
        look.Active = true;
        (_title.Color, CurrentState) = (caption, state);
    }
}
