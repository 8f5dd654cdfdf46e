/*
 * Composes the welcome scene in two groups, the logo above and the lawn with cast and play button
 * below, each anchored to a fraction of the screen's height that differs on tablets. The
 * constructor builds and animates them; OnStart then starts the background sound and the greeting,
 * which drives the same three characters.
 */
using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>What a new family sees first: the app's name over the meadow, and the cast around the play button.</summary>
public sealed class WelcomeScreen : FullScreen
{
    private readonly Cast.Zure _zure = new(270) { X = -198 };
    private readonly Cast.ZiZeva _ziZeva = new(290) { X = 215, FacesLeft = true };
    private readonly Cast.Zuvu _zuvu = new(170) { Position = new(-356, 14) };

    /// <param name="pressLogInAction">Without one there is no log-in button.</param>
    public WelcomeScreen(Action pressPlayAction, Action? pressLogInAction) : base("ui/start/meadow")
    {
        var isTablet = GeneralApplicationData.IsTablet;
        var logo = new Image("ui/start/logo", isTablet ? 164 : 140) { Anchor = new(0.5f, isTablet ? 0.8f : 0.82f) };
        var tagline = Labels.Body(Localization.Get("Welcome.Tagline"), 560, 36);
        (tagline.Anchor, tagline.Y) = (Engine.Anchor.Bottom, -18);
        // As children of the logo, the tagline and the lark pop in with it.
        logo.Add(tagline, new Lark(84) { Anchor = Engine.Anchor.TopLeft, Position = new(-44, -40) });

        var play = new RoundButton(Icon.Play, Tone.Green, pressPlayAction, 150) { Y = 140 };
        // The play button comes last of these four so that it is drawn in front of the cast.
        var lawn = new Node { Anchor = new(0.5f, isTablet ? 0.1f : 0.07f), Children = [_zuvu, _zure, _ziZeva, play] };
        if (pressLogInAction != null)
            lawn.Add(new PillButton(Localization.Get("Welcome.LogIn"), Tone.Blue, pressLogInAction) { Y = 8 });

        // The hidden way into developer mode is the tip of the cat's ear.
        lawn.Add(new Button(DevelopersModeController.Instance.KnockKnock) { Size = new(40), Position = new(_zure.X - 60, 246) });
        Add(logo, lawn, new AnalysingScreenModule(ScreenType.Welcome, "welcome"));
        // The cast gives the list its element type, which three different character classes would
        // not settle by themselves.
        foreach (var member in (Character[])[_zure, _ziZeva, _zuvu])
            member.Add(new Wobbler());

        logo.PopIn();
        // Pulsing waits until the button has popped in, so the two animations do not run on it
        // together.
        play.PopIn(delay: 0.25f).OnComplete(() => play.Pulse());
    }

    /// <summary>The meadow answers a touch as a child's place does.</summary>
    protected override void OnBareTap(Vector2 world) => TapGround.Bump(world);

    protected override void OnStart()
    {
        PurchaseWaySoundPlayer.PlayOtherBackground();
        Run(Greet());
    }

    /// <summary>
    /// Counterpart of OnStart: the background sound begun there is muted when the screen is
    /// disabled.
    /// </summary>
    protected override void OnDisable() => PurchaseWaySoundPlayer.MuteOtherBackground(true);

    /// <summary>
    /// Gestures here are started without waiting and so accompany the speech, while each spoken
    /// line is waited for, so the two voices follow one another.
    /// </summary>
    private Routine Greet()
    {
        yield return Wait.Seconds(0.4f);
        _ziZeva.Play("hello");
        yield return _ziZeva.Say(AudioClip.Load("voices/zizeva/hello"));
        _zuvu.Play("joy");
        _zure.Play("point");
        yield return _zure.Say(AudioClip.Load("voices/zure/lets-play"));
        while (true)
        {
            yield return Wait.Seconds(3);
            // Waiting for the gesture makes the three seconds count from its end, not its start.
            yield return Rng.Pick<Character>([_zure, _ziZeva, _zuvu]).Play(Rng.Pick(["hello", "point", "joy"]));
        }
    }
}
