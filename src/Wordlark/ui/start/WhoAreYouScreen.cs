/*
 * Offers two parents and a skip button, all of which go through Choose and on to the same next
 * step. The screen stays open beneath what follows, so coming back allows another choice.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Asks which parent is setting the app up.</summary>
public sealed class WhoAreYouScreen : QuestionScreen
{
    public WhoAreYouScreen(Action next) : base("ui/start/living-room", "WhoAreYou.Title")
    {
        Offer(
            new PersonCard("daddy", "WhoAreYou.Daddy", Palette.Sky, () => Choose("Daddy")),
            new PersonCard("mommy", "WhoAreYou.Mommy", Color.Hex(0xFFD874), () => Choose("Mommy")));
        var skip = new PillButton(Localization.Get("WhoAreYou.Skip"), Tone.Teal, () => Choose("")) { Anchor = new(0.5f, 0.12f) };
        Add(skip, new AnalysingScreenModule(ScreenType.ParentType, "parent_type"));

        // Stores the answer before going on, so that what next opens can already read it; a later
        // press overwrites it.
        void Choose(string parentType)
        {
            GeneralApplicationData.ChosenParentType = parentType;
            next();
        }
    }
}
