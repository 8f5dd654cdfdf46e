using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>One question: one, two or four cards, among which the asked word is to be found.</summary>
public sealed class ElementsTable : Grid
{
    public ElementsTable(IEnumerable<MainModeWord> words, MainModeWord asked, Vector2 cardSize)
    {
        Columns = 2;
        Spacing = 20;
        foreach (var word in words)
        {
            var card = Add(new WordElementOnTable(word, cardSize));
            if (word == asked)
                Answer = card;
            card.AddListener(() => PressToElement(card, isTrueType: word == asked));
        }
    }

    /// <summary>A card was pressed: true for the asked one, after which the table takes no more presses.</summary>
    public Signal<bool> WordPressedAction { get; } = new();

    /// <summary>The card of the asked word, where a hint points.</summary>
    public WordElementOnTable? Answer { get; }

    public bool IsSolved { get; private set; }

    public bool HadMistakes { get; private set; }

    public void BlockedAllButtons() => Interactable = false;

    private void PressToElement(WordElementOnTable card, bool isTrueType)
    {
        // Presses of one frame are all under way before the first of them can block the others.
        if (!Interactable)
            return;

        if (isTrueType)
        {
            IsSolved = true;
            BlockedAllButtons();
            card.ShowTrue();
        }
        else
        {
            HadMistakes = true;
            card.ShowFalse();
        }
        Sounds.Play(isTrueType ? SoundType.TrueAnswer : SoundType.FalseAnswer);
        WordPressedAction.Emit(isTrueType);
    }
}
