using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.MainMode;

/// <summary>One player's half of the race, turned towards that player: character, score bar, cards and result.</summary>
/// <remarks>
/// Face to face, each half is a lane of the park seen from its own child, with the finish line between the two;
/// at the end both stand up on the one track, where the result is the same in either seating.
/// </remarks>
public sealed class RaceSide : Node
{
    private const float MoveSeconds = 0.4f;
    private const float StandUpSeconds = 0.6f;

    // Upright, on the track: how far the result stands from the middle, and how much room the end buttons get there.
    private const float ResultInset = 240;

    private readonly Node _gameArea;
    private readonly ProgressBar _progress;
    private readonly SpawnWordsController _tables;
    private readonly Node? _lane;
    private readonly Vector2 _uprightPosition;
    private readonly Vector2 _corner;
    private readonly float _cornerScale;

    public RaceSide(Racer racer, GameMode mode, Vector2 screen)
    {
        var isTurned = mode == GameMode.Vertical;
        Racer = racer;
        // The taller the screen, the lower the track that the characters stand on.
        _uprightPosition = new(250 * racer.Direction, 150 - screen.Y * 0.3f);
        Character = racer.Create();
        Result = new GameOverField(racer, Character)
        {
            Position = new((screen.X / 2 - ResultInset) * racer.Direction - _uprightPosition.X, -200),
        };

        if (isTurned)
        {
            // The lane runs across the screen: its own width is the screen's height.
            Size = new(screen.Y, screen.X / 2);
            Position = new(screen.X / 4 * racer.Direction, 0);
            Rotation = 90 * racer.Direction;
            _lane = new Node { Stretch = Stretch.Both, Children = [new Backdrop("games/main-mode/lane"), new TapGround(() => MainModeSounds.Sounds.Play(SoundType.GroundTap))] };
            (_gameArea, _progress, _tables, RepeatButton) = FaceToFace(racer, Size, out _corner, out _cornerScale);
            Character.Position = new(34 * racer.Direction, -150);
            Add(_lane);
        }
        else
        {
            Position = _uprightPosition;
            (_gameArea, _progress, _tables, RepeatButton) = SideBySide(racer, screen, out var matBottom);
            // The runner takes the whole band under the mat, as tall as it allows, beside the finish line in the middle.
            const float FeetY = -250, HeadRoom = 12, TallestScale = 0.9f, FromFinish = 16;
            _cornerScale = Math.Min(TallestScale, (matBottom - HeadRoom - FeetY) / Character.Size.Y);
            var across = FromFinish + Character.Size.X * _cornerScale / 2;
            _corner = new(racer.Direction * across - _uprightPosition.X, FeetY);
            Character.Position = new(34 * racer.Direction, -200);
        }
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
        Character.ScaleTo(_cornerScale, MoveSeconds);
        Character.JumpTo(_corner, height: 50, MoveSeconds);
        Add(new StartGameText(seconds) { Y = 30 });
    }

    public void GameStartState() => _gameArea.PopIn();

    /// <summary>The cards go, the character takes the result's place, and celebrates or takes the loss.</summary>
    public void ShowResult(bool isWin)
    {
        var hide = _gameArea.ScaleTo(0, MoveSeconds).Ease(Ease.InBack).OnComplete(_gameArea.Destroy);
        if (_lane is null)
        {
            hide.OnComplete(() => Result.InitGameOverScreen(isWin));
            return;
        }
        // The lane fades with the cards, before the half stands up: a whole lane turning is resampled every frame, which
        // takes longer than a frame.
        _lane.FadeTo(0, MoveSeconds).OnComplete(_lane.Destroy);
        hide.OnComplete(() =>
        {
            this.MoveTo(_uprightPosition, StandUpSeconds).Ease(Ease.InOutCubic);
            this.RotateTo(0, StandUpSeconds).Ease(Ease.InOutCubic).OnComplete(() => Result.InitGameOverScreen(isWin));
        });
    }

    public ElementsTable Ask(MainModeWord asked, IReadOnlyList<MainModeWord> cards) => _tables.SpawnField(cards, asked);

    public void IncrementProgress(int goal) => _progress.FillTo((float)++Score / goal);

    private static (Node, ProgressBar, SpawnWordsController, RoundButton) SideBySide(
        Racer racer, Vector2 screen, out float matBottom)
    {
        // Cards grow a little on taller screens, where the runners already stand as tall as they may.
        var card = Math.Clamp(150 + (screen.Y - Canvas.PhoneHeight) * 0.16f, 150, 180);
        float matWidth = 2 * card + 72, matHeight = card + 96;
        // Heights here are the side's own, whose origin sits lower as the screen grows taller.
        var top = screen.Y / 2 - (150 - screen.Y * 0.3f);
        // The word and its speaker are along the top, towards the middle and clear of the back button; the mat is below
        // them, and the runners have the band under the mat to themselves.
        var rowY = top - 50;
        var mat = new Box(racer.Color, radius: 38) { Size = new(matWidth, matHeight), Position = new(-20 * racer.Direction, top - 104 - matHeight / 2) };
        matBottom = mat.Y - matHeight / 2;
        var word = new WordPlate(196, 58) { Position = new(-120 * racer.Direction, rowY) };
        var repeat = new RoundButton(Icon.Speaker, Tone.Blue) { Position = new(50 * racer.Direction, rowY) };
        var progress = new ProgressBar(matWidth - 82) { Position = new(mat.X - 10, mat.Y + matHeight / 2 - 37) };
        // Each table shrinks away on the spot and the next grows in its place, so that a card is seen whole or not at all.
        var tables = new SpawnWordsController(word)
        {
            Y = -30,
            Linger = 0.3f,
            CardSize = _ => new(card),
        };
        var onMat = new Node { Size = mat.Size, Position = mat.Position, Mask = Shape.Rounded(38), Children = [tables] };
        return (new Node { Active = false, Children = [mat, progress, onMat, word, repeat] }, progress, tables, repeat);
    }

    /// <summary>
    /// The lane as its child sees it: the mat with the cards at the far end, and the character on the track at the near
    /// end, to the child's right (the other child's left, so that both stand at one edge of the screen), with the word and
    /// its speaker along the mat's foot. A lane that is deep enough has the character stand under the mat instead, which
    /// then runs the lane's whole length.
    /// </summary>
    private static (Node, ProgressBar, SpawnWordsController, RoundButton) FaceToFace(
        Racer racer, Vector2 size, out Vector2 corner, out float scale)
    {
        // Along the lane: the mat keeps off the screen's top edge, and the racer, RacerSpan across at full size with its
        // wings out and RacerHeight tall, has room to the track's end. Across it: the mat's foot keeps clear of the back
        // button, which lies under the far end of the mat on one side, and its head of the finish line.
        const float FarEnd = 22, Gap = 16, NearEnd = 18, BackButtonClear = 122, FinishClear = 14;
        const float RacerSpan = 360, RacerHeight = 300, SmallestScale = 0.5f, LargestScale = 0.75f, FeetIn = 54;
        // Beyond the cards, the mat holds the word's row at its foot and the score bar at its head.
        const float CardsFrame = 150, LargestCard = 210, SmallestCard = 136, GoodCard = 200, GoodUnder = 0.55f;
        var side = -racer.Direction;
        var matTop = size.Y / 2 - FinishClear;
        var underScale = MathF.Min(LargestScale, (size.Y - FinishClear - FeetIn - Gap - CardsFrame - GoodCard) / RacerHeight);
        var isUnder = underScale >= GoodUnder;
        var matBottom = isUnder ? -size.Y / 2 + FeetIn + RacerHeight * underScale + Gap : -size.Y / 2 + BackButtonClear;
        var rowY = matBottom + 46;
        var progressY = matTop - 34;
        var cardsHeight = matTop - matBottom - CardsFrame;
        float card, length;
        if (isUnder)
        {
            scale = underScale;
            length = size.X - FarEnd - NearEnd;
            card = MathF.Min(MathF.Min(LargestCard, cardsHeight), (length - 60) / 2);
            corner = new(side * (size.X / 2 - NearEnd - RacerSpan * scale / 2), -size.Y / 2 + FeetIn);
        }
        else
        {
            // The cards take what the lane's length leaves once the racer has room at half its size; beyond that, the racer.
            card = Math.Clamp(
                (size.X - FarEnd - Gap - NearEnd - 60 - SmallestScale * RacerSpan) / 2, SmallestCard, MathF.Min(LargestCard, cardsHeight));
            length = 2 * card + 60;
            var room = size.X - FarEnd - length - Gap - NearEnd;
            scale = MathF.Min(LargestScale, room / RacerSpan);
            corner = new(side * (FarEnd + length + Gap - NearEnd) / 2, -size.Y / 2 + FeetIn);
        }
        var matX = -side * (size.X / 2 - FarEnd - length / 2);

        var mat = new Box(racer.Color, radius: 34)
        {
            Size = new(length, matTop - matBottom),
            Position = new(matX, (matTop + matBottom) / 2),
        };

        var progress = new ProgressBar(2 * card - 20) { Position = new(matX - 10, progressY) };
        // The word starts at the far end of the mat, and its speaker follows it towards the character, clear of the back button.
        var word = new WordPlate(196, 58) { Position = new(matX - side * (length / 2 - 118), rowY) };
        var repeat = new RoundButton(Icon.Speaker, Tone.Blue) { Position = new(word.X + 152 * side, rowY) };
        // Each table shrinks away on the spot and the next grows in its place, so that a card is seen whole or not at all.
        var tables = new SpawnWordsController(word)
        {
            Y = (rowY + 29 + progressY - 17) / 2 - mat.Y,
            Linger = 0.3f,
            CardSize = _ => new(card),
        };
        var onMat = new Node { Size = mat.Size, Position = mat.Position, Mask = Shape.Rounded(34), Children = [tables] };
        return (new Node { Active = false, Children = [mat, progress, onMat, word, repeat] }, progress, tables, repeat);
    }
}
