using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>One player's half of the race, turned towards that player: character, score bar, cards and result.</summary>
public sealed class RaceSide : Node
{
    private const float MoveSeconds = 0.4f;

    private readonly Node _gameArea;
    private readonly ProgressBar _progress = new(330) { Position = new(-12, 158) };
    private readonly SpawnWordsController _tables;

    public RaceSide(Racer racer, GameMode mode, Vector2 screen)
    {
        var isTurned = mode == GameMode.vertical;
        Racer = racer;
        // The taller the screen, the lower the track that the characters stand on.
        Position = new(250 * racer.Direction, isTurned ? 0 : 150 - screen.Y * 0.3f);
        Rotation = isTurned ? 90 * racer.Direction : 0;

        Character = racer.Create();
        Character.Position = new(34 * racer.Direction, isTurned ? -150 : -200);
        Result = new GameOverField(racer, Character) { Position = Character.Position };

        var word = new WordPlate(196, 58) { Position = new(86 * racer.Direction, -156) };
        RepeatButton = new RoundButton(Icon.Speaker, Tone.Blue) { Position = new(-56 * racer.Direction, -156) };
        _tables = new SpawnWordsController(word)
        {
            Y = 14,
            Linger = 0.3f,
            CardSize = _ => new(204),
            EntryX = isTurned ? screen.Y : screen.X / 2 * racer.Direction,
            ExitX = isTurned ? -screen.Y : null,
        };
        var mat = new Box(racer.Color, radius: 38) { Size = new(460, 306), Y = 46, Active = !isTurned };
        _gameArea = new Node { Active = false, Children = [mat, _progress, _tables, word, RepeatButton] };
        Add(_gameArea, Result, Character);
    }

    public Racer Racer { get; }

    public Character Character { get; }

    public RoundButton RepeatButton { get; }

    public GameOverField Result { get; }

    public int Score { get; private set; }

    /// <summary>The character steps aside into its corner, and the countdown takes its place.</summary>
    public void CountDown(float seconds)
    {
        Character.ScaleTo(0.44f, MoveSeconds);
        Character.JumpTo(new(-168 * Racer.Direction, -212), height: 50, MoveSeconds);
        Add(new StartGameText(seconds) { Y = 30 });
    }

    public void GameStartState() => _gameArea.PopIn();

    public Tween HideGameArea() => _gameArea.ScaleTo(0, MoveSeconds).Ease(Ease.InBack).OnComplete(_gameArea.Destroy);

    public ElementsTable Ask(MainModeWord asked, IReadOnlyList<MainModeWord> cards) => _tables.SpawnField(cards, asked);

    public void IncrementProgress(int goal) => _progress.FillTo((float)++Score / goal);
}
