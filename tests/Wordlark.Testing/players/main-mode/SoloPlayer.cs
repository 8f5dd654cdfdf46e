using Wordlark.Games.MainMode;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Takes a lesson and breaks the pig.</summary>
public sealed class SoloPlayer(TestApp app) : CardsPlayer(app)
{
    public override SceneInfo Scene => Scenes.Solo;

    /// <summary>Whether to try a wrong card first, given the clip of the asked word and the number of cards.</summary>
    public Func<string, int, bool> Errs { get; set; } = (_, _) => false;

    /// <summary>The clips of the words that were presented, in their order.</summary>
    public List<string> Presented { get; } = [];

    /// <summary>The clip of the asked word and the number of cards, for every table.</summary>
    public List<(string Word, int Cards)> Asked { get; } = [];

    public override void Tour()
    {
        Errs = (word, _) => Asked.Count(question => question.Word == word) > 1 && word == Asked[0].Word;
        PlayToTheEnd();
        App.Wait(0.8);
    }

    protected override void Act()
    {
        if (App.Touchable<RoundButton>(button => button.Icon == Icon.Next) is [var arrow])
            GoOn(arrow);
        else if (App.Touchable<Pig>(pig => !pig.IsBroken) is [var pig])
            Kick(pig);
        else if (OpenTables is [var table] && App.SpotOn(table.Children[0]) != null)
            Solve(table);
    }

    private void GoOn(RoundButton arrow)
    {
        App.Wait(0.5);
        MarkOnce("a new word");
        Presented.Add(LastWord);
        App.Tap(arrow);
    }

    private void Kick(Pig pig)
    {
        App.Tap(pig);
        App.Wait(0.5);
        MarkOnce(pig.IsBroken ? "broken" : "the piggy bank");
    }

    private void Solve(ElementsTable table)
    {
        var cards = table.Children.Count;
        Asked.Add((LastWord, cards));
        if (cards > 1 && Errs(LastWord, cards))
            Answer(WrongCard(table), "a wrong card");
        Answer(RightCard(table), $"right of {cards}");
    }
}
