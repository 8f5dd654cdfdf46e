using Wordlark.Core;
using Wordlark.Ui;
using static Wordlark.Games.MainMode.MainModeSounds;

namespace Wordlark.Games.MainMode;

/// <summary>One side's result: its character celebrates on the podium or takes the loss well, and again when pressed.</summary>
public sealed class GameOverField : Button
{
    private const float PodiumHeight = 58;

    private readonly Racer _racer;
    private readonly Character _character;
    private readonly Node _podium = new() { Anchor = Anchor.Bottom, Y = 24, Active = false };
    private readonly Image _cup = new("games/main-mode/cup", height: 92) { Anchor = Anchor.Bottom, Active = false };
    private bool _isWin;
    private RigEntry? _cycle;

    public GameOverField(Racer racer, Character character)
    {
        (_racer, _character) = (racer, character);
        Size = new(300, 360);
        Pivot = Anchor.Bottom;
        Active = false;
        // The podium's lower step, with the cup on it, is on the outer side, away from the end buttons.
        _podium.Add(new Image("games/main-mode/podium") { X = 50 * racer.Direction, Scale = new(racer.Direction, 1) });
        _cup.Position = new(146 * racer.Direction, 72);
        Add(_podium, _cup);
    }

    public bool IsActing => _cycle is { IsOver: false };

    public void InitGameOverScreen(bool isWin)
    {
        _isWin = isWin;
        Active = true;
        _character.ScaleTo(1, 0.5f);
        _character.JumpTo(Position + new Vector2(0, isWin ? PodiumHeight : 0), height: 70, 0.5f);
        if (isWin)
        {
            _podium.PopIn();
            _cup.PopIn(delay: 0.4f).OnComplete(() => Effects.StarBurst(_cup));
            ButtonWinPress();
        }
        else
        {
            StartCycle();
        }
    }

    /// <summary>A touch: the podium and its racer wobble with a soft bounce, before the racer acts again.</summary>
    public override void OnPointerDown(Pointer pointer)
    {
        Sounds.Play(SoundType.CastTap);
        this.PunchScale(new Vector2(0.04f, -0.04f), 0.45f, swings: 3);
        _character.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
    }

    public void ButtonWinPress()
    {
        Sounds.SayOneOfNow(_isWin ? _racer.WonPhrases : _racer.LosePhrases);
        StartCycle();
    }

    private void StartCycle()
    {
        _cycle = _character.Play(_isWin ? "won" : "lose");
        _character.Queue(_isWin ? "won_blink" : "lose_blink", loop: true);
    }
}
