using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// The story of one cookie: Zure is hungry and ZiZeva bakes with him, the dough is rolled and cut, baked, decorated and
/// fed to one of them. No stage is skipped or played twice; the end buttons come four seconds after the finish opens,
/// fed or not. The game pays nothing and counts no completion.
/// </summary>
public sealed class GameManager : Component
{
    public const float ControlButtonsSeconds = 4;

    public required Cast.Zure Zure { get; init; }
    public required Cast.ZiZeva ZiZeva { get; init; }
    public required DoughGameController DoughGame { get; init; }
    public required OvenGameController OvenGame { get; init; }
    public required DrawingGameController DrawingGame { get; init; }
    public required FinishAnimationController FinishAnimation { get; init; }
    public required Node Kitchen { get; init; }
    public required Node CookieFinalParent { get; init; }
    public required FinalCookie FinalCookie { get; init; }
    public required Node Plate { get; init; }
    public required Node PhotoButtons { get; init; }
    public required GameOverButtons Ending { get; init; }

    public CookieStage Stage { get; private set; }

    /// <summary>Each stage as it begins; the photo corner is shown while the cookie is decorated and eaten.</summary>
    public Signal<CookieStage> OnStageChanged { get; } = new();

    public DoughFormAsset? DoughForm { get; private set; }

    protected override void OnStart()
    {
        SoundController.Instance.KillMenuBackground();
        AudioController.StopBackgroundMusic();
        Run(Play());
    }

    private Routine Play()
    {
        yield return Wait.For(PlayStartedAnimation());

        AudioController.PlayBackgroundMusic();
        Enter(CookieStage.Dough);
        DoughGame.Active = true;
        yield return Wait.For(DoughGame.Play(flownIn: () => Kitchen.Active = false));
        DoughForm = DoughGame.FormationDough.ActiveDoughForm!;

        (DoughGame.Active, OvenGame.Active) = (false, true);
        Enter(CookieStage.Oven);
        yield return Wait.For(OvenGame.Activate(DoughForm));

        (OvenGame.Active, DrawingGame.Active) = (false, true);
        Enter(CookieStage.Decorating);
        yield return Wait.For(DrawingGame.Activate(DoughForm));

        AudioController.StopBackgroundMusic();
        Effects.Sparkle(Plate);
        yield return Wait.Seconds(0.4f);
        (DrawingGame.Active, Kitchen.Active) = (false, true);
        Plate.SetParent(FinalCookie);
        (Plate.Position, Plate.Scale) = (Vector2.Zero, new(FinalScale));
        CookieFinalParent.Active = true;
        Enter(CookieStage.Finish);
        FinishAnimation.ActivateAnimation();
        yield return Wait.RealSeconds(ControlButtonsSeconds);
        Ending.End();
    }

    /// <summary>How large the decorated cookie is when it is served.</summary>
    public const float FinalScale = 0.42f;

    private Routine PlayStartedAnimation()
    {
        Zure.Play("hungry");
        yield return Zure.Say(AudioController.Table.GetSoundByType(SoundType.ImSoHungry));
        ZiZeva.Play("bake");
        yield return ZiZeva.Say(AudioController.Table.GetSoundByType(SoundType.LetsBakeSomeCookies));
    }

    private void Enter(CookieStage stage)
    {
        Stage = stage;
        PhotoButtons.Active = stage is CookieStage.Decorating or CookieStage.Finish;
        OnStageChanged.Emit(stage);
    }
}

public enum CookieStage { Intro, Dough, Oven, Decorating, Finish }
