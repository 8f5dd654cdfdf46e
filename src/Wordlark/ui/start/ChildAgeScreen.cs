using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Asks the child's age, as a birthday table with a cake for each. The answer completes the child's profile.</summary>
public sealed class ChildAgeScreen : QuestionScreen
{
    private const float CakePitch = 160;
    private static readonly (int Candles, string Label)[] Ages = [(2, "2"), (3, "3"), (4, "4"), (5, "5"), (6, "6+")];

    public ChildAgeScreen(bool isBoy, Action signUpAction)
        : base(isBoy ? "ui/start/party-blue" : "ui/start/party-pink", isBoy ? "ChildAge.BoyTitle" : "ChildAge.GirlTitle")
    {
        var gender = isBoy ? "boy" : "girl";
        var party = Add(new Node { Anchor = new(0.5f, GeneralApplicationData.IsTablet ? 0.1f : 0.05f) });
        party.Add(new Image("ui/start/table") { Y = 115 });
        Banner.Add(new Image($"ui/start/{gender}-badge", 116) { Anchor = Engine.Anchor.Left, Position = new(6, -10) });
        foreach (var (i, (candles, age)) in Ages.Index())
        {
            var cake = new AgeButton(candles, age, isBoy ? Tone.Blue : Tone.Purple, () => PressAgeButton(age));
            cake.Position = new((i - 2) * CakePitch, 240);
            party.Add(cake).PopIn(delay: i * 0.05f);
        }

        Add(new AnalysingScreenModule(ScreenType.Age));

        void PressAgeButton(string age)
        {
            GeneralApplicationData.ActualChildProfile = new ChildProfile(age, gender, GeneralApplicationData.ChosenParentType);
            signUpAction();
        }
    }
}

/// <summary>A birthday cake, over the age that its candles count.</summary>
public sealed class AgeButton : MenuButtonPress
{
    public AgeButton(int candles, string age, Tone tone, Action onPress) : base(onPress)
    {
        Age = age;
        Size = new(146, 260);
        ScalePower = 0.94f;
        Add(new Image($"ui/start/cakes/{candles}") { Y = 56 },
            new Image($"kit/buttons/{tone.Name}", 76) { Y = -84, Children = [new Text(age, 40) { Color = Color.White, Y = 2 }] });
    }

    public string Age { get; }
}
