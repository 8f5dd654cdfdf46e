using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.FindInTheSand;

/// <summary>
/// The shelf of the pictures to find: dark shapes on a plank that slides down from the top for a while, and again when a
/// picture is found, which flies onto its shape and lights it up. At the end a row of the words rises, each says its word
/// and lets a coin go, and then each is a button that says its word again.
/// </summary>
public sealed class ItemMenuController : Node
{
    private const int Slots = 4;
    private const float Pitch = 100, ItemSize = 76, SlideSeconds = 0.4f, ShownY = -6;
    private const float MostCardPitch = 200, CardGap = 14;

    private readonly Node _topItemMenu = new() { Anchor = Anchor.Top, Pivot = Anchor.Top };
    private readonly List<Image> _itemsInTopMenu = [];
    private readonly Node _gameOverItemMenu = new() { Active = false };
    private readonly List<EndItem> _itemsInGameOverMenu = [];
    private IReadOnlyList<GameElementContent> _elementsContent = [];
    private Tween? _closeRoutine;
    private readonly float _hiddenY;

    public ItemMenuController()
    {
        Stretch = Stretch.Both;
        var plank = new Image("games/sand/shelf") { Size = new(Slots * Pitch + 40, 104), KeepAspect = false };
        _topItemMenu.Size = plank.Size;
        _topItemMenu.Add(plank);
        for (var i = 0; i < Slots; i++)
        {
            var place = _topItemMenu.Add(new Box(Palette.Cream.WithAlpha(0.45f), Box.Round) { Size = new(ItemSize + 10), Y = 4, Active = false });
            _itemsInTopMenu.Add(place.Add(new Image(Picture.None, ItemSize)));
        }
        Add(_gameOverItemMenu, _topItemMenu);
        _hiddenY = _topItemMenu.Size.Y + 20;
        _topItemMenu.Y = _hiddenY;
    }

    /// <summary>Seconds that the shelf stays in view.</summary>
    public required float TopElementShowTime { get; init; }

    public required CoinAdder Coins { get; init; }

    /// <summary>The middle and the width of the place where the row of words rises: over the pit.</summary>
    public required float EndMenuX { get; init; }

    public required float EndMenuWidth { get; init; }

    /// <summary>Fills the shelf with a shape for each word, hides the slots that the round leaves over, and shows it.</summary>
    public void SetTopMenuItems(IReadOnlyList<GameElementContent> contents)
    {
        _elementsContent = contents;
        foreach (var (i, item) in _itemsInTopMenu.Index())
        {
            var place = item.Parent!;
            place.Active = i < contents.Count;
            if (i >= contents.Count)
                continue;
            (item.Picture, item.Size) = (contents[i].Sprite, new(ItemSize));
            item.Color = Color.Black.WithAlpha(0.4f);
            place.X = (i - (contents.Count - 1) / 2f) * Pitch;
        }
        ShowTopLabel().OnComplete(() => _topItemMenu.After(TopElementShowTime, CloseTopLabel));
    }

    /// <summary>A found picture grows, flies onto its shape, and the shape lights up.</summary>
    public void PickUpElement(GameElement element)
    {
        var index = _elementsContent.ToList().FindIndex(content => content.Type == element.ItemType);
        if (index < 0)
            return;
        var item = _itemsInTopMenu[index];
        _closeRoutine?.Kill();
        element.ScaleTo(element.Scale * 1.1f, SlideSeconds);
        ShowTopLabel().OnComplete(() =>
        {
            var landed = element.Scale * (item.WorldRect.Size.Y / element.WorldRect.Size.Y);
            element.ScaleTo(landed, 0.5f);
            element.MoveTo(item, 0.5f).OnComplete(() =>
            {
                SetTeachState(item);
                element.Destroy();
                _closeRoutine = _topItemMenu.Sequence().Interval(TopElementShowTime).Call(CloseTopLabel);
            });
        });
    }

    /// <summary>The end: the row of words rises, each says its word and pays its coin, then each says it when touched.</summary>
    public Routine GameOverProcess()
    {
        Coins.Owe(_elementsContent.Count);
        yield return Wait.Seconds(TopElementShowTime + 0.5f);
        var pitch = Math.Min(MostCardPitch, EndMenuWidth / Slots);
        var lines = _elementsContent.Any(content => EndItem.WantsTwoLines(content.Type, pitch - CardGap)) ? 2 : 1;
        foreach (var (i, content) in _elementsContent.Index())
        {
            var card = new EndItem(content, pitch - CardGap, lines) { X = (i - (_elementsContent.Count - 1) / 2f) * pitch };
            _itemsInGameOverMenu.Add(_gameOverItemMenu.Add(card));
        }
        (_gameOverItemMenu.Active, _gameOverItemMenu.Position) = (true, new(EndMenuX, -Size.Y));
        _gameOverItemMenu.MoveYTo(-20, 0.5f);
        yield return Wait.Seconds(0.6f);

        foreach (var card in _itemsInGameOverMenu)
        {
            card.SayWord();
            card.ScaleTo(1.1f, 0.5f).OnComplete(() => Coins.PickCoin(card));
            yield return Wait.Seconds(0.505f);
            card.ScaleTo(1, 0.5f);
            yield return Wait.Seconds(Math.Max(card.Content.AudioClip.Length, 0.5f));
        }
        _itemsInGameOverMenu.ForEach(card => card.ActivateButton());
    }

    private Tween ShowTopLabel() => _topItemMenu.MoveYTo(ShownY, SlideSeconds);

    private void CloseTopLabel() => _topItemMenu.MoveYTo(_hiddenY, SlideSeconds);

    private static void SetTeachState(Image item)
    {
        item.Color = Color.White;
        item.PunchScale(0.2f, 0.3f);
        Effects.Sparkle(item);
        Sounds.Table.Play(SoundType.SetItem);
    }
}

/// <summary>
/// A word of the end menu: its picture and its text on a card, which says the word when it is touched. A word of two that
/// would have to shrink on one line takes two, and the cards of its row all grow a line longer to match.
/// </summary>
public sealed class EndItem : Button
{
    private const float FontSize = 32, LineHeight = 40, TextMargin = 10;

    public EndItem(GameElementContent content, float size, int lines = 1)
    {
        Content = content;
        (Size, Interactable) = (new(size), false);
        var longer = (lines - 1) * LineHeight;
        Add(Panel.White(size, size + 36 + longer, Box.Round).At(0, -18 - longer / 2),
            new Image(content.Sprite, size * 0.66f) { Y = 14 },
            new Text(content.Type, FontSize)
            {
                Font = Font.Andika,
                Color = Palette.Ink,
                Size = new(size - 2 * TextMargin, lines * LineHeight),
                Y = -size / 2 - 6 - longer / 2,
            });
        Clicked.Listen(this, () =>
        {
            SayWord();
            this.PunchScale(0.1f, 0.3f);
        });
    }

    public GameElementContent Content { get; }

    /// <summary>Whether a word of more than one part is wider on one line than a card of that size leaves room for.</summary>
    public static bool WantsTwoLines(string word, float size) =>
        word.Contains(' ', StringComparison.Ordinal)
        && new Text(word, FontSize) { Font = Font.Andika, Wrap = false }.TextSize.X > size - 2 * TextMargin;

    public bool IsButton => Interactable;

    public void ActivateButton() => Interactable = true;

    public void SayWord() => SoundController.Instance.PlayOnePhrase(Content.AudioClip);
}
