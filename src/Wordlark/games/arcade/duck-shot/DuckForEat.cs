using Wordlark.Core;
using Wordlark.Ui;

namespace Wordlark.Games.DuckShot;

/// <summary>
/// The meal the dog is served when the game is over: the further the child got, the bigger it is. Each tap takes a
/// bite; the last one leaves the plate empty and the dog reacts.
/// </summary>
public sealed class DuckForEat : Image, IPressHandler
{
    /// <summary>The meals by the index of the last level started, each as many pictures as it takes bites.</summary>
    private static readonly (string Name, int Bites)[] States =
        [("bone", 2), ("wing", 2), ("leg", 3), ("leg-wing", 3), ("half", 4), ("whole", 4)];

    private readonly GameOverDog _gameOverDog;
    private int _biteCount;
    private int _lvlEnd = -1;

    public DuckForEat(GameOverDog gameOverDog) : base("games/duck-shot/meals/whole-0", 150)
    {
        _gameOverDog = gameOverDog;
        Interactable = false;
        Add(new IdleHint { Seconds = 2 });
    }

    public bool IsEaten { get; private set; }

    /// <summary>Serves the meal of that many levels started.</summary>
    public void Serve(int lvl)
    {
        _lvlEnd = Math.Clamp(lvl - 1, 0, States.Length - 1);
        Picture = Art.Load(StateName(0));
        Interactable = true;
    }

    public void OnPointerDown(Pointer pointer) => Eat();

    private void Eat()
    {
        if (_lvlEnd < 0 || IsEaten)
            return;
        _biteCount++;
        Sounds.Table.Play(_lvlEnd >= 1 ? SoundType.Bite : SoundType.Failure);
        this.PunchScale(0.12f, 0.2f);
        if (_biteCount < States[_lvlEnd].Bites)
        {
            Picture = Art.Load(StateName(_biteCount));
            return;
        }

        IsEaten = true;
        Interactable = false;
        Effects.Pop(WorldRect.Centre, Palette.Orange);
        this.PopOut();
        _gameOverDog.GoToDog();
        _gameOverDog.PlayGameOverAnimation(_lvlEnd);
    }

    private string StateName(int bite) => $"games/duck-shot/meals/{States[_lvlEnd].Name}-{bite}";
}
