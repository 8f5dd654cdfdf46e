/*
 * Shows how to play by sending a finger from a random free card to a random empty thimble. It
 * starts inactive, and enabling it starts the endless loop. Each finger runs its own routine,
 * which removes it once the number of hidden cards changes.
 */
using Wordlark.Core;

namespace Wordlark.Games.Thimbles;

/// <summary>While it is active, the finger carries a card to an empty thimble every few seconds.</summary>
public sealed class TutorialController : Component
{
    private const float EverySec = 4, MoveDuration = 1.5f;

    private readonly CardFieldController _cards;
    private readonly GameFieldController _field;

    public TutorialController(CardFieldController cards, GameFieldController field)
    {
        _cards = cards;
        _field = field;
        Active = false;
    }

    protected override void OnEnable() => Run(Repeat());

    private Routine Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(EverySec);
            // Both patterns need at least one element, so Rng.Pick never gets an empty list;
            // otherwise this turn is skipped and the wait begins again.
            if (_cards.FreeCards is [_, ..] cards && _field.EmptyThimbles is [_, ..] thimbles)
                MoveFingerToTarget(Rng.Pick(cards), Rng.Pick(thimbles));
        }
    }

    private void MoveFingerToTarget(Card card, Thimb thimble)
    {
        var finger = TutorialFinger.Drag(card, thimble, MoveDuration);
        finger.Run(LeaveAtTheNextDrop(finger, _field.HiddenCards));
    }

    private Routine LeaveAtTheNextDrop(TutorialFinger finger, int hiddenCards)
    {
        yield return Wait.While(() => _field.HiddenCards == hiddenCards);
        finger.Destroy();
    }
}
