/*
 * Shows the cards and windows that cover the field before, between and after levels. UIController
 * runs the start words and the next-level window as routines, so the game can wait until each has
 * left the screen. The game-over window works in two steps: GameOver fills in the score and pops
 * the content in, and a separate call to ShowLeaderBoard then dims the field and reveals the
 * child's row, which sits inside that same content.
 */
using System.Globalization;
using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.Beaver;

/// <summary>"Ready, set, go!", word by word, before every level.</summary>
public sealed class StartWords : Node
{
    /// <summary>
    /// Seconds that each word stays up: three words make the whole count 2.4 seconds long.
    /// </summary>
    private const float Beat = 0.8f;
    private readonly Text _text = new("", 84) { Color = Palette.Ink, Size = new(300, 110) };
    private readonly Node _card = new() { Size = new(340, 130) };

    public StartWords()
    {
        _card.Add(Panel.White(_card.Size.X, _card.Size.Y, Box.Round), _text);
        Add(_card);
        Active = false;
    }

    public string FirstText { get; init; } = "Ready";
    public string SecondText { get; init; } = "Set";
    public string ThirdText { get; init; } = "Go!";

    public Routine Show()
    {
        Active = true;
        Sounds.Table.Play(SoundType.ReadySet);
        foreach (var (i, word) in new[] { FirstText, SecondText, ThirdText }.Index())
        {
            _text.Value = word;
            // Index 2 is the last word, so only "Go!" turns green.
            _text.Color = i == 2 ? Palette.Green : Palette.Ink;
            _card.PopIn();
            yield return Wait.Seconds(Beat);
        }
        Active = false;
    }
}

/// <summary>Between two levels: the number of the level to come, in a star.</summary>
public sealed class NextLvlWindow : Node
{
    private readonly Node _content = new() { Active = false };
    private readonly Text _level = new("", 92) { Font = Font.Andika, Color = Color.White, Outline = 6, Y = -6 };

    public NextLvlWindow()
    {
        _level.OutlineColor = Palette.Orange;
        _content.Add(new Image("kit/rays", 420) { IgnoresPointer = true }, new Image("kit/star", 260), _level);
        Add(_content);
    }

    /// <summary>
    /// Finishes only once the star has popped out again, so a caller that waits for it resumes with
    /// the window gone.
    /// </summary>
    public Routine ShowWindow(int level)
    {
        _level.Value = level.ToString(CultureInfo.InvariantCulture);
        yield return _content.PopIn();
        // Child 0 is the rays, because they are added first in the constructor; keep that order.
        // Their turn lasts 1.6 seconds against the 1.3 waited below, so they are still moving when
        // the pop-out begins.
        _content.Children[0].RotateBy(40, 1.6f).Ease(Ease.Linear);
        Effects.StarBurst(_content);
        yield return Wait.Seconds(1.3f);
        yield return _content.PopOut();
    }
}

/// <summary>The child's row of the leaderboard: picture, name and score.</summary>
public sealed class LeaderBoardElement : Node
{
    private readonly Text _score = new("0", 40) { Color = Palette.Ink, Size = new(130, 50), Align = Align.Right };

    /// <summary>
    /// Reads the profile once, when the row is built; afterwards only the score changes.
    /// </summary>
    public LeaderBoardElement()
    {
        var child = UserSaveData.Instance;
        // Any value other than exactly "girl" gives the boy's picture.
        var avatar = child.UserChild.Gender == "girl" ? "girl" : "boy";
        // A profile need not have a name: then the row is the picture and the score alone.
        var hasName = child.Name.Length > 0;
        Size = new(hasName ? 440 : 300, 104);
        // The picture is placed from the left edge, the star and score from the right, so both
        // widths work: at 440 they stand at -166, 60 and 135, at 300 at -96, -10 and 65.
        var left = -Size.X / 2;
        Add(new Panel(Palette.Cream, Palette.Sand, 30) { Size = Size }, new Image($"games/beaver/avatars/{avatar}", 84).At(left + 54, 0));
        if (hasName)
            Add(new Text(child.Name, 30) { Color = Palette.Ink, Size = new(190, 44), Align = Align.Left, Wrap = false }.At(-15, 0));
        Add(new Image("kit/star", 40).At(Size.X / 2 - 160, 0), _score.At(Size.X / 2 - 85, 0));
    }

    public void SetScore(int score) => _score.Value = score.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The end: the score in a big star, and then the child's row of the leaderboard.</summary>
public sealed class GameOverWindow : Node
{
    private readonly Node _gameOverContent = new() { Active = false };
    private readonly Text _gameOverText = new("0", 80) { Color = Color.White, Outline = 6, Y = -6 };

    private readonly Box _dim = new(Palette.Dusk) { Stretch = Stretch.Both, RaycastTarget = true, Active = false };

    public GameOverWindow()
    {
        Stretch = Stretch.Both;
        _gameOverText.OutlineColor = Palette.Orange;
        // Hidden on its own, so that popping in the content around it shows the star and score
        // first.
        LeaderBoard.Active = false;
        _gameOverContent.Add(new Image("kit/star", 230).At(0, 70), _gameOverText.At(0, 64), LeaderBoard.At(0, -120));
        _gameOverContent.Y = -40;
        // The meadow under the dusk is felt as it was before.
        _dim.Add(new TapGround(() => Sounds.Table.Play(SoundType.Grass)));
        Add(_dim, _gameOverContent);
    }

    public LeaderBoardElement LeaderBoard { get; } = new();

    public bool ShowsLeaderBoard => LeaderBoard.Active;

    public void GameOver(int score)
    {
        _gameOverText.Value = score.ToString(CultureInfo.InvariantCulture);
        LeaderBoard.SetScore(score);
        _gameOverContent.PopIn();
    }

    /// <summary>
    /// Call after GameOver, which shows the content that holds the row and sets its score.
    /// </summary>
    public void ShowLeaderBoard()
    {
        Sounds.Table.Play(SoundType.LeaderBoardSpawn);
        (_dim.Active, _dim.Alpha) = (true, 0);
        _dim.FadeTo(1, 0.4f);
        LeaderBoard.PopIn();
    }
}
