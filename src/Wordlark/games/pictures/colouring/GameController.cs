using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Coloring;

/// <summary>
/// The story: the child picks a picture from the menu, then fills it colour by colour. When the last piece is filled the
/// game is completed, and a second later the music stops for confetti, fireworks and praise. Back is the only way out of
/// a picture.
/// </summary>
public sealed class GameController : Component
{
    private const float CelebrationDelay = 1, HintSeconds = 4;

    private readonly Signal<Picture> _pickPictureAction;

    public GameController(Signal<Picture> pickPictureAction) => _pickPictureAction = pickPictureAction;

    public required Node SpawnPlace { get; init; }
    public required Swatches Swatches { get; init; }
    public required Node PaletteView { get; init; }
    public required MenuController Menu { get; init; }

    /// <summary>ZiZeva, who watches the painting where there is room beside the paints, and cheers at the end.</summary>
    public required Cast.ZiZeva Host { get; init; }

    public required bool HostStaysWhilePainting { get; init; }

    /// <summary>Whether his pointing paw clears the paints beside him; where it would not, he watches with his paws down.</summary>
    public required bool HostPointsWhilePainting { get; init; }
    public required GameOverButtons Ending { get; init; }

    /// <summary>The picture being coloured, once one is picked.</summary>
    public PaintableElementInTable? Picture { get; private set; }

    protected override void OnStart()
    {
        Picture? picked = null;
        _pickPictureAction.Listen(this, picture => picked ??= picture);
        Run(Story(() => picked));
    }

    private Routine Story(Func<Picture?> picked)
    {
        Sounds.Table.PlayMusic(SoundType.Background);
        PaletteView.Active = false;
        Menu.Active = true;
        Host.Active = false;
        Menu.Add(new IdleHint { Seconds = HintSeconds, Gesture = _ => TutorialFinger.Tap(Menu.Cards.OrderBy(card => card.Index).First()) });
        yield return Wait.Until(() => picked() is not null);
        if (picked() is not { } chosen)
            yield break;

        Sounds.Table.Say(SoundType.WhatANicePicture);
        var picture = Picture = SpawnPlace.Add(new PaintableElementInTable(chosen, SpawnPlace.Size.Y));
        Swatches.GeneratePalette(picture);
        PaletteView.Active = true;
        Menu.Active = false;
        Host.Active = HostStaysWhilePainting;
        if (HostPointsWhilePainting)
            Host.Play("point");
        var hint = picture.Add(new IdleHint { Seconds = HintSeconds, Gesture = _ => TutorialFinger.Tap(NextTouch(picture)) });
        yield return Wait.Until(() => picture.IsDone);
        hint.Active = false;

        Host.Active = true;
        Host.Play("joy");

        yield return Wait.For(GameOver());
    }

    /// <summary>What an idle child is shown: a paint still to use while none is taken, or else a piece of that paint.</summary>
    private Node NextTouch(PaintableElementInTable picture)
    {
        var paints = Swatches.Elements.Where(swatch => swatch.NotEmpty && !swatch.IsReady).ToList();
        return paints.Find(swatch => swatch.IsSelected) is { } taken
            && picture.AllPieces.FirstOrDefault(piece => piece.ColorType == taken.ColorType && !piece.IsFilled) is { } piece
            ? piece
            : paints.FirstOrDefault() ?? (Node)picture;
    }

    private Routine GameOver()
    {
        Ending.Complete();
        yield return Wait.Seconds(CelebrationDelay);
        SoundController.Instance.KillGameBackground();
        Sounds.Table.Play(SoundType.Fireworks);
        Sounds.Table.Say(SoundType.YesYouDidIt);
        Host.Play("clap");
        Swatches.Brush.Active = false;
        Ending.End(fireworks: true);
        // One throw, as in every game: each bit spins, so is drawn afresh every frame, and throws that overlap multiply
        // the cost over most of the screen.
        Effects.Confetti();
    }
}
