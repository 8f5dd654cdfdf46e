using Wordlark.Core;

namespace Wordlark.Games.Puzzles.WordPuzzle;

/// <summary>The host, who comments on the drops. Once the picture is whole, a tap makes him cheer again.</summary>
public sealed class Zure(float height) : Cast.Zure(height, "games/puzzles/word/zure"), IPressHandler, IClickHandler
{
    private const float PraiseChance = 0.3f, RestSeconds = 0.5f;

    private bool _isReadyToPress;

    public void Instruct()
    {
        Sounds.Table.Say(SoundType.PutThePieces);
        Play("PutThePieces");
    }

    public void React(bool isTrue)
    {
        if (!isTrue)
            Correct();
        else if (Rng.Chance(PraiseChance))
            WellDone();
    }

    public void SetGameOverState()
    {
        _isReadyToPress = false;
        WellDone();
        this.After(RestSeconds, () => _isReadyToPress = true).Unscaled();
    }

    /// <summary>He wobbles at every touch with a soft bounce; at the end, a tap on him brings his praise again.</summary>
    public void OnPointerDown(Pointer pointer)
    {
        this.PunchScale(new Vector2(0.05f, -0.05f), 0.45f, swings: 3);
        Sounds.Table.Play(SoundType.CastTap);
    }

    public void OnClick(Pointer pointer)
    {
        if (_isReadyToPress)
            SetGameOverState();
    }

    private void Correct()
    {
        var (line, clip) = Rng.Chance(0.5f) ? (SoundType.Oops, "NoNo") : (SoundType.YouCanDoBetter, "TryAgain");
        Sounds.Table.SayNow(line);
        Play(clip);
    }

    private void WellDone()
    {
        Sounds.Table.SayOneOf((SoundType.YesYouDidIt, 33), (SoundType.GoodJob, 33), (SoundType.WellDone, 34));
        Play("WellDone");
    }
}
