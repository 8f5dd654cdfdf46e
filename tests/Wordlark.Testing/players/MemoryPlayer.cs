/*
 * Plays the memory game from what the cards show: an act notes the pictures of turned cards
 * without a tick, then taps one more card unless two already lie open. The notes last as long as
 * the player, so a picture seen once helps in later turns. The tour plays on to chosen moments,
 * such as a wrong pair and the last board, and marks them.
 */
using Wordlark.Core;
using Wordlark.Games.Memory;

namespace Wordlark.Testing;

/// <summary>Turns cards, and remembers the pictures that it has seen and no others.</summary>
public sealed class MemoryPlayer(TestApp app) : Player(app)
{
    private readonly Dictionary<Slot, string> _seen = [];

    public override SceneInfo Scene => Scenes.Memory;

    public override bool IsAtEnd => App.IsGameOver;

    /// <summary>The cards that show a picture and have no tick.</summary>
    public List<Slot> Turned => App.Visible<Slot>(card => Shown(card) is [_]);

    public List<Slot> FaceDown => App.Touchable<Slot>(card => Shown(card) is []);

    public override void Tour()
    {
        App.WaitUntil(() => App.Visible<TutorialFinger>().Count > 0);
        App.Wait(0.3);
        App.Mark("the hint");
        PlayUntil(() => App.Heard.Contains("sounds/wrong"));
        App.Mark("not a pair");
        PlayUntil(() => App.Visible<Slot>().Count == 12 && FaceDown.Count == 5);
        App.Mark("the last board");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("fireworks");
    }

    protected override void Act()
    {
        var (turned, faceDown) = (Turned, FaceDown);
        turned.ForEach(card => _seen[card] = Shown(card)[0]);
        // With two cards open there is nothing to choose until they turn back or get their tick.
        if (turned.Count > 1 || faceDown.Count == 0)
            return;

        // One open card asks for its own partner; with none open, a face-down card will do whose
        // partner is known too. If A and C were seen with the same picture, this act taps A, and
        // the next one, finding A open, taps C.
        var known = turned is [var first] ? PartnerOf(first) : faceDown.Find(card => PartnerOf(card) is not null);
        // Without a known pair an unseen card comes first, as it adds to what is remembered.
        App.Tap(known ?? faceDown.Find(card => !_seen.ContainsKey(card)) ?? faceDown[0]);
        App.Wait(0.35);

        Slot? PartnerOf(Slot card) => _seen.TryGetValue(card, out var picture)
            ? faceDown.Find(other => other != card && _seen.GetValueOrDefault(other) == picture)
            : null;
    }

    /// <summary>What can be seen on a card's face: its picture, and then its tick.</summary>
    private static List<string> Shown(Slot card) =>
    [
        .. card.Descendants<Image>()
            .Where(image => image.IsLive && !image.Picture.Name.Contains("/backs/", StringComparison.Ordinal))
            .Select(image => image.Picture.Name),
    ];
}
