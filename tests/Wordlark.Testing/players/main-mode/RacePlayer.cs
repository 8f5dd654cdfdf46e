/*
 * Plays a race from both seats at once, each Act answering to what the screen shows: the seating
 * choice, the countdown or two open tables. Tour runs it twice, swapping Seating and Quicker in
 * between so that both layouts and both winners come up.
 */
using Wordlark.Games.MainMode;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>Plays both children of a race: one side takes two rounds of every three.</summary>
public sealed class RacePlayer(TestApp app) : CardsPlayer(app)
{
    public override SceneInfo Scene => Scenes.Race;

    public GameMode Seating { get; set; }

    public Racer Quicker { get; set; } = Racer.Zure;

    /// <summary>The clips of the words that were asked, in their order.</summary>
    public List<string> Asked { get; } = [];

    public override void Tour()
    {
        PlayToTheEnd();
        App.Wait(2);
        App.Mark("Zure wins");

        (Seating, Quicker) = (GameMode.Vertical, Racer.Zuvu);
        App.Tap(Icon.Restart);
        // IsAtEnd still holds until the restart has replaced the finished race.
        App.WaitUntil(() => !IsAtEnd);
        PlayToTheEnd();
        App.Wait(2);
    }

    protected override void Act()
    {
        if (App.Touchable<SeatingButton>(button => button.Mode == Seating) is [var seats])
        {
            App.Wait(1);
            MarkOnce("the seats");
            App.Tap(seats);
        }
        else if (App.Visible<StartGameText>(text => text.Value == "SET" && text.Scale.X == 1).Count > 0)
        {
            MarkOnce($"countdown, {Seating}");
        }
        else if (OpenTables is [_, _] tables)
        {
            Asked.Add(LastWord);
            if (Asked.Count % 10 == 0)
                MarkOnce($"racing, {Seating}");
            // Asked already counts this question: 1 and 2 go to Quicker, 3 to the other side, 4
            // and 5 to Quicker again.
            var quickerScores = Asked.Count % 3 != 0;
            App.Tap(RightCard(tables.Single(table => table.Closest<RaceSide>()?.Racer == Quicker == quickerScores)));
        }
    }
}
