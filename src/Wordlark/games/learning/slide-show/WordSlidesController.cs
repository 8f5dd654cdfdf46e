/*
 * Fills the strip with a card for each word, shows and hides the view with its buttons, and lets
 * the audience react to reading. A tap on a card both turns it and brings it to the middle, and
 * Read leads to Cheer. Deactivate clears the strip, so the words have to be spawned again for the
 * next showing.
 */
using Wordlark.Core;
using Wordlark.Study;
using Wordlark.Ui;

namespace Wordlark.Games.SlideShow;

/// <summary>The word view: a strip of cards to swipe through, and an audience that is glad of every word.</summary>
public sealed class WordSlidesController(WordStrip scrollSnap, Character[] audience, Node controlButtons) : Node
{
    private static readonly string[] Cheers = ["clap", "joy"];

    public void SpawnWords(List<WordElement> words)
    {
        var (fronts, backs) = (Art.LoadAll("games/slide-show/cards"), Art.LoadAll("games/slide-show/backs"));
        foreach (var (i, word) in words.Index())
        {
            // The artwork repeats when words outnumber pictures: with 5 fronts, the word at index
            // 7 takes the front at index 2.
            var slide = scrollSnap.AddPanel(new WordSlide(word, fronts[i % fronts.Count], backs[i % backs.Count]));
            slide.Clicked.Listen(slide, () => scrollSnap.GoTo(i));
            slide.Read.Listen(slide, () => Cheer(slide));
        }
        scrollSnap.SlideIn();
    }

    /// <summary>
    /// Nothing is played while the strip has no current card.
    /// </summary>
    public void PlayCurrentWordAudio() => scrollSnap.CurrentSlide?.PlayWordAudio();

    public void Activate()
    {
        Active = controlButtons.Active = true;
        foreach (var spectator in audience)
            spectator.Play("hello");
    }

    public void Deactivate()
    {
        Active = controlButtons.Active = false;
        scrollSnap.Clear();
    }

    private void Cheer(WordSlide slide)
    {
        Effects.Sparkle(slide.WorldRect.At(Anchor.TopLeft));
        Effects.Sparkle(slide.WorldRect.At(Anchor.TopRight));
        // One spectator is picked, and it cheers only if its track is done, so a clip still
        // running is not cut short.
        if (Rng.Pick(audience) is { Track.IsDone: true } spectator)
            spectator.Play(Rng.Pick(Cheers));
    }
}
