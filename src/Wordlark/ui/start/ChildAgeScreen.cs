using Wordlark.Core;

namespace Wordlark.Ui;

/// <summary>Asks the child's age, as a birthday table with a cake for each. The answer completes the child's profile.</summary>
public sealed class ChildAgeScreen : QuestionScreen
{
    private const float CakePitch = 160, CakeY = 240;
    private static readonly (int Candles, string Label)[] Ages = [(2, "2"), (3, "3"), (4, "4"), (5, "5"), (6, "6+")];

    // On a tablet the wall's own balloons and presents are cut off by its sides, so a bunch of balloons floats over each
    // end cake, under the bunting and clear of the back button and the question, and a present stands at each end of the
    // table.
    private const float BunchWidth = 100, BunchX = 316, BunchAboveCakes = 6, GiftHeight = 96, GiftInset = 62, GiftY = 14;

    public ChildAgeScreen(bool isBoy, Action signUpAction)
        : base(isBoy ? "ui/start/party-blue" : "ui/start/party-pink", isBoy ? "ChildAge.BoyTitle" : "ChildAge.GirlTitle")
    {
        var gender = isBoy ? "boy" : "girl";
        var party = Add(new Node { Anchor = new(0.5f, GeneralApplicationData.IsTablet ? 0.1f : 0.05f) });
        party.Add(new Image("ui/start/table") { Y = 115 });
        if (GeneralApplicationData.IsTablet)
        {
            var balloons = isBoy ? "ui/start/balloons-blue" : "ui/start/balloons-pink";
            foreach (var side in new[] { -1, 1 })
            {
                var bunch = new Image(balloons, BunchWidth * 250 / 160) { Pivot = Engine.Anchor.Bottom, IgnoresPointer = true };
                bunch.Position = new(side * BunchX, CakeY + AgeButton.Top + BunchAboveCakes);
                bunch.FlipX = side > 0;
                party.Add(bunch);
            }
        }
        Banner.Add(new Image($"ui/start/{gender}-badge", 116) { Anchor = Engine.Anchor.Left, Position = new(6, -10) });
        foreach (var (i, (candles, age)) in Ages.Index())
        {
            var cake = new AgeButton(candles, age, isBoy ? Tone.Blue : Tone.Purple, () => PressAgeButton(age));
            cake.Position = new((i - 2) * CakePitch, CakeY);
            party.Add(cake).PopIn(delay: i * 0.05f);
        }

        if (GeneralApplicationData.IsTablet)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var gift = new Image("ui/start/gift", GiftHeight) { Anchor = Engine.Anchor.Bottom, Pivot = Engine.Anchor.Bottom, IgnoresPointer = true };
                gift.Position = new(side * (Stage.Current.Scene.Canvas.Size.X / 2 - GiftInset), GiftY);
                Add(gift);
            }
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
    // The round button under the cake is at least a ninth of the screen's height across, whatever the shape.
    private const float Diameter = 76, Gap = 4;

    public AgeButton(int candles, string age, Tone tone, Action onPress) : base(onPress)
    {
        Age = age;
        Size = new(146, 260);
        ScalePower = 0.94f;
        var diameter = Math.Max(Diameter, (Stage.Current.Scene.Canvas.Size.Y / 9) + Gap);
        Add(new Image($"ui/start/cakes/{candles}") { Y = 56 },
            new Image($"kit/buttons/{tone.Name}", diameter)
            {
                Y = -84,
                Children = [new Text(age, 40 * diameter / Diameter) { Color = Color.White, Y = 2 }],
            });
    }

    /// <summary>How far above its middle the cake's top stands.</summary>
    public const float Top = 56 + 80;

    public string Age { get; }
}
