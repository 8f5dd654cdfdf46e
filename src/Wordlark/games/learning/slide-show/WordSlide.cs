/*
 * Builds a card from two stacked faces, only one of them active at a time, and turns it by
 * squashing the node that holds both. A click runs Flip, which swaps the faces halfway and ends in
 * OnFlipped; when the written side has come up, the word is spoken and Read is emitted. The string
 * is added outside that node, so it keeps its width while the card turns.
 */
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.SlideShow;

/// <summary>A card on a string, with a word's picture on its front. A tap turns it over to the written word, and back.</summary>
public sealed class WordSlide : Button
{
    private const float HalfFlip = 0.15f;

    private readonly Node _card;
    private readonly Node _image;
    private readonly Node _text;
    private bool _isAnimationInProgress;

    public WordSlide(WordElement word, Picture front, Picture back)
    {
        Word = word;
        Size = front.Size;
        _image = new Image(front) { Children = [new Image(word.GetPictureFile, 270) { Y = 6 }] };
        _text = new Image(back) { Active = false };
        _text.Add(new Text(word.GetWordText, 130) { Font = Font.Andika, Color = Palette.Ink, Size = new(308, 180), Y = 10 });
        Add(new Box(Color.White) { Size = new(4, 300), Anchor = Anchor.Top, Pivot = Anchor.Bottom });
        _card = Add(new Node { Children = [_image, _text] });
        Clicked.Listen(this, Flip);
    }

    public WordElement Word { get; }

    public bool IsFacedFront => _image.Active;

    /// <summary>It has been turned to its written word.</summary>
    public Signal Read { get; } = new();

    public void PlayWordAudio() => AudioController.PlayVoice(Word.GetPronunciationFile);

    private void Flip()
    {
        // A tap during a turn is dropped, since a second sequence would swap the faces again while
        // the first still scales the card.
        if (_isAnimationInProgress)
            return;
        AudioController.PlayFlip();
        _isAnimationInProgress = true;
        // The width shrinks to 0 in 0.15 s, the faces change places while the card has no width,
        // and it widens again: 0.3 s in all.
        this.Sequence()
            .Append(_card.ScaleTo(new Vector2(0, 1), HalfFlip).Ease(Ease.Linear))
            .Call(() => (_image.Active, _text.Active) = (_text.Active, _image.Active))
            .Append(_card.ScaleTo(1, HalfFlip).Ease(Ease.Linear))
            .OnComplete(OnFlipped);
    }

    private void OnFlipped()
    {
        _isAnimationInProgress = false;
        // The faces are already swapped here, so an active front means the card was turned back,
        // and no word is spoken.
        if (IsFacedFront)
            return;
        PlayWordAudio();
        Read.Emit();
    }
}
