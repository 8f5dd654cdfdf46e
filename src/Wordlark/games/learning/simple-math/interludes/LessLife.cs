namespace Wordlark.Games.SimpleMath;

/// <summary>A heart is lost, and Zuvu or Zure has a kind word. After the last they both have, again at every touch.</summary>
public sealed class LessLife : Picnic
{
    private readonly Hearts _hearts = new();
    private readonly Image _basket = Prop("basket", x: 0, height: 200);
    private readonly CutSceneCharacter _zure = CutSceneCharacter.Zure(x: -280), _zuvu = CutSceneCharacter.Zuvu(x: 275);

    public LessLife() => Add(Blanket(), _basket, _zure, _zuvu, _hearts);

    public Routine Play(int lives)
    {
        Show(lives);
        yield return Rng.Chance(0.5f) ? _zuvu.Act("sigh", "dizzy") : _zure.Act("cheer-up");
        Active = false;
    }

    public void GameOver()
    {
        Show(lives: 0);
        // The end buttons take its place.
        _basket.Active = false;
        Run(Comfort());
    }

    private void Show(int lives)
    {
        Active = true;
        _hearts.LoseOne(lives);
    }

    private Routine Comfort()
    {
        while (true)
        {
            yield return _zuvu.Act("sniff", "rumble");
            yield return _zure.Act("shrug", "beckon");
            yield return Wait.Until(() => Stage.Current.Input.WasPressed);
        }
    }
}
