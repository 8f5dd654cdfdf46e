/*
 * Plays the game of tidying a room headlessly, from the story at the door to the lunch that is won
 * or the scolding that is earned. A CleanRoomPlayer does the stages in turn (things and rubbish,
 * sometimes bugs, then the vacuum cleaner and the dust), and a CleanRoomDawdlerPlayer lets the
 * time run out. The seed given to TestApp settles what chance brings, so some tests first look for
 * seeds that bring bugs. SaveController keeps the index of the last finished set, which decides
 * the set of the next game. The tests of layout measure boxes or drawn pixels, through Sampled,
 * Drawing and Ink, at several screen shapes.
 */
using Xunit.Abstractions;
using Wordlark.Core;
using Wordlark.Games.CleanRoom;
using Wordlark.Ui;

namespace Wordlark.Tests.Games;

public sealed class CleanRoomTests(ITestOutputHelper output)
{
    private const string Own = "games/tidying/";

    /// <summary>Ten plays that bring bugs, the stage that a late hand finds hardest.</summary>
    private static readonly int[] BugSeeds = [.. Enumerable.Range(1, 60).Where(BringsBugs).Take(10)];

    /// <summary>
    /// Plays with instant hands until the spawner has chosen a kind of bug or the vacuum cleaner's
    /// icon shows, which means that the bugs' turn has passed without any. The seeds are tried in
    /// order only until ten have been found.
    /// </summary>
    private static bool BringsBugs(int seed)
    {
        using var app = TestApp.WithNewChild(seed);
        var player = new CleanRoomPlayer(app) { DragSeconds = 0, PauseSeconds = 0 };
        player.Enter();
        player.PlayUntil(() => app.Scene.Descendants<BugSpawner>().Single().Kind is not null
            || app.Visible<VacuumCleanerIcon>().Count > 0, limit: 120);
        return app.Scene.Descendants<BugSpawner>().Single().Kind is not null;
    }

    /// <summary>
    /// The second number is how many of the ten plays must be won: at three years 8 will do, at
    /// five all 10 are needed.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(5, 10)]
    public void A_small_child_a_second_or_half_a_second_late_tidies_the_room_and_catches_the_bugs_in_time(int age, int wins)
    {
        List<string> plays = [];
        foreach (var seed in BugSeeds)
        {
            using var app = TestApp.WithNewChild(seed);
            var player = new CleanRoomPlayer(app);
            player.Enter();
            // The slow hands are put on only after the room is entered, and they take the play's
            // own seed, so a play that fails can be played again.
            app.Hands = age == 3 ? SmallHands.Three(seed) : SmallHands.Five(seed);
            var start = app.Now;
            player.PlayToTheEnd(limit: 300);
            // The lunch being active is the sign of a win; the player reaches the end of the game
            // either way.
            var won = app.Scene.Descendants<FinalAnimationController>().Single().Active;
            plays.Add($"{(won ? "won" : "lost")} {app.Now - start:0}s {app.Scene.Descendants<BugSpawner>().Single().Kind}");
        }

        output.WriteLine($"aged {age}: " + string.Join(", ", plays));
        // The text of the plays goes into the failure, so it shows which seeds' games were lost,
        // how long each took and which bug came.
        Assert.True(plays.Count(play => play.StartsWith("won", StringComparison.Ordinal)) >= wins, string.Join(", ", plays));
    }

    /// <summary>
    /// The pairs are the seconds a drag takes and the frames a second, from slow drags to single
    /// jumps and to short drags at a high rate.
    /// </summary>
    [Theory]
    [InlineData(0.5, 30)]
    [InlineData(0, 30)]
    [InlineData(0.05, 144)]
    public void Slow_and_fast_hands_play_every_chance_from_the_menu_to_lunch(double dragSeconds, int framesPerSecond)
    {
        List<string> branches = [];
        for (var seed = 1; seed <= 6; seed++)
        {
            using var app = TestApp.WithNewChild(seed);
            app.FramesPerSecond = framesPerSecond;
            var coins = app.Child.CoinCount;
            app.Open(Scenes.MainMenu);
            new MainMenuPlayer(app).Start(Scenes.CleanRoom);
            new CleanRoomPlayer(app) { DragSeconds = dragSeconds }.PlayToTheEnd(limit: 160);

            var heard = app.Heard.ToHashSet();
            // Each game adds one answer to each of four two-way questions.
            branches.AddRange(
                [
                    heard.Contains(Own + "ZureWhatAMess") ? "ZiZeva at the door" : "Zuvu at the door",
                    heard.Contains(Own + "QuackDuck") ? "duck" : "no duck",
                    heard.Contains(Own + "TakeANetAndCatchIt") ? "bugs" : "no bugs",
                    heard.Contains(Own + "ZuvuWhatAreYouDoing") ? "Zuvu" : "no Zuvu",
                ]);
            var lunch = app.Scene.Descendants<FinalAnimationController>().Single();
            Assert.True(lunch.Active);
            Assert.Contains(lunch.Skin, FinalAnimationController.Skins);
            Assert.Contains(Own + "CanYouHelpMeToGetRidOfTheseDustBalls", heard);
            Assert.DoesNotContain(app.Device.Speaker.Audible, clip => clip.Loops);
            // Tidying pays no coins, so the child leaves with as many as it had.
            Assert.Equal(coins, app.Child.CoinCount);
        }

        // Four questions with two answers give 8 different texts, so the six seeds together have
        // to show both sides of each chance.
        Assert.Equal(8, branches.Distinct().Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(11)]
    public void A_steady_small_child_who_takes_a_few_seconds_over_every_move_is_done_in_time(int seed)
    {
        using var app = TestApp.WithNewChild(seed);

        // No move is late or missed here, but each takes 1.2 seconds with a pause of 5, which
        // tests whether the clock leaves time for a slow child.
        new CleanRoomPlayer(app) { DragSeconds = 1.2, PauseSeconds = 5 }.PlayToTheEnd(limit: 260);

        Assert.True(app.Scene.Descendants<FinalAnimationController>().Single().Active);
    }

    [Fact]
    public void A_child_who_dawdles_hears_the_alarm_then_four_knocks_and_is_scolded_with_the_set_left_untidied()
    {
        using var app = TestApp.WithNewChild();
        var player = new CleanRoomDawdlerPlayer(app);
        player.Enter();
        app.WaitUntil(() => app.Heard.Contains(Own + "PleaseHelpMeToPutTheThings"), limit: 30);
        // The countdown is taken to begin three seconds after this line is first heard.
        var countdownFrom = app.Now + 3;

        app.WaitUntil(() => app.Heard.Contains(Own + "ClockAlarm"), limit: 200);
        // The alarm may be a second early or late against the tidying time, which allows for the
        // steps in which the test looks.
        Assert.InRange(app.Now - countdownFrom, CleanRoomScene.TidyingSeconds - 1, CleanRoomScene.TidyingSeconds + 1);
        // The scolding shows within three seconds of the alarm, but the game is not over yet: the
        // knocks come between.
        app.WaitUntil(() => app.Visible<FailedAnimationController>().Count > 0, limit: 3);
        Assert.False(app.IsGameOver);

        app.WaitUntil(() => app.IsGameOver, limit: 5);
        Assert.Equal(4, app.Heard.Count(clip => clip == "sounds/knock"));
        // The clock, the bubble and the finger must be gone, so that nothing still asks the child
        // to tidy.
        Assert.Empty(app.Visible<Image>(image => image.Closest<ProgressTimer>() is not null));
        Assert.Empty(app.Visible<HintCloud>());
        Assert.Empty(app.Visible<TutorialFinger>());
        var scolding = app.Visible<Tappable>();
        Assert.Equal(2, scolding.Count);
        // Eight seconds let the scolding be spoken to its end, so that what is heard next comes
        // from the tap alone.
        app.Wait(8);
        var lines = app.Heard.Count();
        app.Tap(scolding[1]);
        // Which line is spoken is left open: anything outside "sounds/" is written as "voice". The
        // tap must bring one bounce and then one line, and nothing more.
        Assert.Equal(["sounds/bounce", "voice"], app.Heard.Skip(lines).Select(clip => clip.StartsWith("sounds/", StringComparison.Ordinal) ? clip : "voice"));
        // The store still holds -1, so no set counts as finished and the same one comes again.
        Assert.Equal(-1, SaveController.LoadSetIndex());
    }

    [Fact]
    public void The_sets_come_in_turn_and_only_a_finished_tidy_up_moves_them_on()
    {
        using var app = TestApp.WithNewChild(seed: 6);
        List<int> shown = [];
        foreach (var finishes in (bool[])[true, false, true, true, true])
        {
            var player = new CleanRoomPlayer(app);
            player.Enter();
            // The set is read right after entering, before anything in this game can move it on.
            shown.Add(app.Scene.Descendants<ItemsController>().Single().CurrentSetIndex);
            if (finishes)
                player.PlayToTheEnd(limit: 160);
            else
                app.Wait(30);
        }

        // The first game finishes set 0, so the second shows 1. That one is left after 30 seconds,
        // so the third shows 1 again, and finishing it leads to 2 and then round to 0.
        Assert.Equal([0, 1, 1, 2, 0], shown);

        // A value that no set has, as a store might hold after a failure, still gives a set and a whole game.
        foreach (var stored in (int[])[-1, -7, 41])
        {
            SaveController.SaveSetIndex(stored);
            var player = new CleanRoomPlayer(app);
            player.Enter();
            Assert.InRange(app.Scene.Descendants<ItemsController>().Single().CurrentSetIndex, 0, CleanRoomScene.Sets.Length - 1);
            player.PlayToTheEnd(limit: 160);
        }
    }

    /// <summary>Seeds that bring bugs, one for each kind, found by playing.</summary>
    private static IEnumerable<(int Seed, BugType Kind)> BugGames()
    {
        // Tries the seeds 1 to 39 and hands out the first one for each kind, since Add is false
        // for a kind already seen. The seeds come one at a time: the app used for the search stays
        // open while the caller works with its seed, and is disposed when the next one is asked
        // for.
        HashSet<BugType> seen = [];
        for (var seed = 1; seed < 40 && seen.Count < 3; seed++)
        {
            using var app = TestApp.WithNewChild(seed);
            var player = new CleanRoomPlayer(app) { DragSeconds = 0 };
            player.Enter();
            player.PlayUntil(() => app.Scene.Descendants<BugSpawner>().Single().Kind is not null
                || app.Visible<VacuumCleanerIcon>().Count > 0, limit: 120);
            if (app.Scene.Descendants<BugSpawner>().Single().Kind is { } kind && seen.Add(kind))
                yield return (seed, kind);
        }

        // Reached only when the caller takes the seeds to the end. It fails when the tried seeds
        // did not bring all three kinds.
        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void A_child_who_waits_is_shown_by_the_finger_what_each_stage_wants_and_the_finger_goes_at_a_touch()
    {
        using var app = TestApp.WithNewChild(BugSeeds[0]);
        var player = new CleanRoomPlayer(app) { DragSeconds = 0 };
        player.Enter();
        // The stages stand in the order in which the game brings them, because the loop only plays
        // forward. The seed has to be one with bugs, or the second would never come.
        Func<bool>[] stages =
        [
            () => app.Touchable<DraggableItem>().Count > 0,
            () => app.Visible<Bug>().Count > 0,
            () => app.Touchable<VacuumCleanerIcon>().Count > 0,
            () => app.Visible<VacuumCleaner>().Count > 0,
        ];
        foreach (var stage in stages)
        {
            player.PlayUntil(stage, limit: 120);
            // The stage has only just begun, so no finger may show yet. It has to come within a
            // second after HintSeconds.
            Assert.Empty(app.Visible<TutorialFinger>());
            app.WaitUntil(() => app.Visible<TutorialFinger>().Count > 0, limit: ItemsController.HintSeconds + 1);
            // The touch lands low in the middle of the view and does nothing for the stage, which
            // shows that any touch takes the finger away.
            app.Press(app.Stage.Camera.View.At(new(0.5f, 0.1f)));
            app.Release();
            app.Frame();
            Assert.Empty(app.Visible<TutorialFinger>());
        }
    }

    [Fact]
    public void Once_in_the_room_a_bug_of_any_kind_keeps_wholly_in_view_and_below_the_buttons()
    {
        foreach (var (seed, _) in BugGames())
        {
            using var app = TestApp.WithNewChild(seed);
            var player = new CleanRoomPlayer(app) { DragSeconds = 0 };
            player.Enter();
            player.PlayUntil(() => app.Visible<Bug>().Count > 0, limit: 120);
            var view = app.Stage.Camera.View;
            var canvas = app.Scene.Canvas;
            // The lower edge of the buttons' strip in world units: Hud.Height is in the canvas's
            // units, so it is scaled by the canvas's height in the world over its own. If a canvas
            // 720 units tall covered 10 world units, a strip of 72 would take one off the top.
            var band = canvas.WorldRect.Top - Hud.Height * canvas.WorldRect.Height / canvas.Size.Y;
            // Bugs may come in from outside, so a bug is held to the rule only from the first
            // frame in which it is wholly inside.
            HashSet<Bug> inside = [];
            for (var frame = 0; frame < 40 * app.FramesPerSecond; frame++)
            {
                app.Frame();
                foreach (var bug in app.Scene.Descendants<Bug>().Where(bug => bug.IsLive))
                {
                    // A bug's drawing fills about two thirds of its box, and that is a ninth of the screen's height at least.
                    Assert.True(bug.WorldRect.Height * 2 / 3 >= view.Height / 9, $"a {bug.Type} {bug.WorldRect}");
                    // The body is taken as four fifths of the bug's box, round its middle, so the
                    // empty rim of the box may pass the edge.
                    var body = Rect.Around(bug.WorldPosition, bug.WorldRect.Size * 0.8f);
                    var isInside = view.Contains(body) && body.Top <= band;
                    if (inside.Contains(bug))
                        Assert.True(isInside, $"seed {seed}: a {bug.Type} at {bug.WorldPosition} left the room's air");
                    else if (isInside)
                        inside.Add(bug);
                }
            }

            // Without this the test would pass even if no bug ever came wholly into the room.
            Assert.NotEmpty(inside);
        }
    }

    [Fact]
    public void Zures_bubble_shows_the_rubbish_that_lies_in_this_room_and_the_kind_of_bug_that_came()
    {
        for (var setIndex = 0; setIndex < CleanRoomScene.Sets.Length; setIndex++)
        {
            using var app = TestApp.WithNewChild();
            // The game shows the set after the stored one, so setIndex - 1 is stored to get this
            // set; -1 gives set 0.
            SaveController.SaveSetIndex(setIndex - 1);
            var player = AtTheMess(app);
            app.Wait(0.5);
            var cloud = app.Visible<HintCloud>().Single();
            for (var binned = 0; binned < 2; binned++)
            {
                // The list is made anew in each round, because the bubble must stop showing a
                // thing once it is in the can.
                var lying = app.Scene.Descendants<DraggableItem>().FindAll(thing => thing.ItemAsset.IsTrash && thing.IsLive);
                Assert.Contains(Assert.IsType<Image>(cloud.About).Picture, lying.Select(thing => thing.Picture));
                app.Drag(lying[0], app.Visible<TrashCan>().Single().WorldRect.Centre);
                app.Wait(0.5);
            }
        }

        foreach (var (seed, kind) in BugGames())
        {
            using var app = TestApp.WithNewChild(seed);
            var player = new CleanRoomPlayer(app) { DragSeconds = 0 };
            player.Enter();
            // The bubble holds a picture for rubbish and a Rig for a bug, so waiting for a Rig
            // means waiting for the bugs to be announced.
            player.PlayUntil(() => app.Visible<HintCloud>().Any(cloud => cloud.About is Rig), limit: 120);
            Assert.Equal(Bug.SkinOf(kind), ((Rig)app.Visible<HintCloud>().Single().About!).Skin);
            app.WaitUntil(() => app.Visible<Bug>().Count > 0, limit: 10);
            Assert.All(app.Visible<Bug>(), bug => Assert.Equal(kind, bug.Type));
        }
    }

    [Fact]
    public void The_dust_and_the_vacuum_cleaner_are_drawn_over_Zure_the_can_and_the_jar()
    {
        using var app = TestApp.WithNewChild(seed: 6);
        var player = new CleanRoomPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Visible<VacuumCleaner>().Count > 0, limit: 120);
        // The tree's order is taken as the order of drawing, so a node later in the list is drawn
        // over an earlier one.
        var drawn = app.Scene.Descendants<Node>();
        var props = new Node[] { app.Scene.Descendants<ItemsController>().Single().Zure, app.Visible<TrashCan>().Single(), app.Scene.Descendants<Jar>().Single() };
        // The dust and the cleaner are each compared with each of the three props, so a single one
        // drawn behind fails and is named.
        var dust = app.Scene.Descendants<DustRoom>().Single().All.Append(app.Visible<VacuumCleaner>().Single());

        Assert.All(dust, bit => Assert.All(props, prop => Assert.True(drawn.IndexOf(bit) > drawn.IndexOf(prop), $"{bit} is behind {prop}")));
    }

    [Fact]
    public void A_set_that_holds_one_thing_twice_or_knocks_down_a_thing_it_lacks_is_refused()
    {
        var ball = new ItemAsset("ball");
        // The two balls are separate objects with the same word, so it is the word that must be
        // unique. The next line asks a set of one ball to knock down a kite that it does not hold.
        Assert.Throws<ArgumentException>(() => new RoomSet([new(ball, default), new(new("ball"), default)], [], ball));
        Assert.Throws<ArgumentException>(() => new RoomSet([new(ball, default)], [], new("kite")));
        Assert.All(CleanRoomScene.Sets, set => Assert.Equal(6, set.Things.DistinctBy(thing => thing.Word).Count()));
    }

    [Fact]
    public void Nothing_can_be_picked_up_while_the_story_is_told()
    {
        using var app = TestApp.WithNewChild();
        new CleanRoomPlayer(app).Enter();
        // Four seconds in the story is still being told, so the things lie there but cannot be
        // touched yet. The drag must neither sound nor move anything.
        app.Wait(4);
        var thing = app.Scene.Descendants<DraggableItem>()[0];
        var home = thing.WorldPosition;

        app.Drag(home, home + new Vector2(1, 1));
        Assert.Empty(app.Touchable<DraggableItem>());
        Assert.DoesNotContain("sounds/pick-up", app.Heard);
        Assert.Equal(home, thing.WorldPosition);
    }

    [Fact]
    public void A_thing_goes_only_into_its_own_outline_and_rubbish_only_into_the_can_which_opens_for_it()
    {
        using var app = TestApp.WithNewChild();
        var player = AtTheMess(app);
        var things = app.Touchable<DraggableItem>();
        var (toy, rubbish) = (things.First(thing => !thing.ItemAsset.IsTrash), things.First(thing => thing.ItemAsset.IsTrash));
        var slots = app.Visible<ItemSlot>();
        // Slots and things belong together when they share the same ItemAsset.
        var (own, other) = (slots.Single(slot => slot.ItemAsset == toy.ItemAsset), slots.First(slot => slot.ItemAsset != toy.ItemAsset));
        var can = app.Visible<TrashCan>().Single();

        // Three wrong drops: a toy on another outline, a toy on the can, and rubbish on an
        // outline. Each sends the thing home, and the "wrong" sound comes once for an outline and
        // not at all for the can.
        foreach (var (thing, onto) in (ValueTuple<DraggableItem, Node>[])[(toy, other), (toy, can), (rubbish, own)])
        {
            var (home, wrong) = (thing.WorldPosition, app.Heard.Count(clip => clip == "sounds/wrong"));
            app.Drag(thing, onto.WorldRect.Centre);
            app.Wait(0.5);
            Assert.Equal(home, thing.WorldPosition);
            // The number of wrong sounds is taken anew before each drop, so that each drop is
            // judged by itself.
            Assert.Equal(onto is TrashCan ? wrong : wrong + 1, app.Heard.Count(clip => clip == "sounds/wrong"));
        }

        var ticks = app.Heard.Count(clip => clip == "sounds/tick");
        app.Press(rubbish.WorldPosition);
        Assert.Equal(ticks + 1, app.Heard.Count(clip => clip == "sounds/tick"));
        // The can opens while rubbish is held, before it is over the can, and closes again when it
        // is let go elsewhere.
        app.Slide(rubbish.WorldPosition + new Vector2(0, 1));
        Assert.True(can.IsOpen);
        app.Release();
        Assert.False(can.IsOpen);

        app.Drag(rubbish, can.WorldRect.Centre);
        app.Drag(toy, own.WorldRect.Centre);
        var words = app.Scene.Descendants<WordsController>().Single();
        Assert.Contains(words.FindWord(toy.ItemAsset.Word)!.GetPronunciationFile.Name, app.Heard);
        Assert.Contains(words.FindWord(rubbish.ItemAsset.Word)!.GetPronunciationFile.Name, app.Heard);
        // Rubbish is destroyed in the can, while a toy is only made inactive and its outline
        // becomes filled. Each raises its own counter by one.
        Assert.True(rubbish.IsDestroyed && own.IsFilled && !toy.Active && !can.IsOpen);
        Assert.Equal((1, 1), (app.Scene.Descendants<ItemsController>().Single().NumberOfItemsInSlots, app.Scene.Descendants<ItemsController>().Single().NumberOfTrashInCan));
    }

    [Fact]
    public void A_tap_where_a_drag_is_asked_sends_a_thing_to_its_outline_rubbish_to_the_can_and_the_vacuum_cleaner_down()
    {
        using var app = TestApp.WithNewChild(seed: 6);
        var player = AtTheMess(app);
        var items = app.Scene.Descendants<ItemsController>().Single();
        var words = app.Scene.Descendants<WordsController>().Single();
        var (toy, rubbish) = (app.Touchable<DraggableItem>().First(thing => !thing.ItemAsset.IsTrash),
            app.Touchable<DraggableItem>().First(thing => thing.ItemAsset.IsTrash));

        // The two taps follow each other without a wait, so both things are on their way at once
        // and must still be counted separately.
        app.Tap(toy);
        app.Tap(rubbish);
        app.Wait(1);

        Assert.Contains(words.FindWord(toy.ItemAsset.Word)!.GetPronunciationFile.Name, app.Heard);
        Assert.True(app.Visible<ItemSlot>().Single(slot => slot.ItemAsset == toy.ItemAsset).IsFilled && rubbish.IsDestroyed);
        Assert.Equal((1, 1), (items.NumberOfItemsInSlots, items.NumberOfTrashInCan));

        // The rest is played as usual until the icon can be taken. One tap on it must then bring
        // the cleaner within three seconds.
        player.PlayUntil(() => app.Touchable<VacuumCleanerIcon>().Count > 0, limit: 120);
        app.Tap(app.Touchable<VacuumCleanerIcon>().Single());
        app.WaitUntil(() => app.Visible<VacuumCleaner>().Count > 0, limit: 3);
    }

    [Fact]
    public void Leaving_the_window_in_the_middle_of_any_drag_leaves_no_stage_stuck()
    {
        using var app = TestApp.WithNewChild(seed: 1);
        var player = new CleanRoomPlayer(app);
        player.Enter();
        // Each entry finds what is to be held when the window is left, or null while its stage has
        // not come: a thing, a bug in view, the cleaner's icon, a ball of dust, and last the thing
        // that lies there again after Zuvu's visit.
        Func<Node?>[] stages =
        [
            () => app.Touchable<DraggableItem>().FirstOrDefault(),
            () => app.Visible<Bug>().FirstOrDefault(bug => app.Stage.Camera.View.Contains(bug.WorldPosition)),
            () => app.Touchable<VacuumCleanerIcon>().FirstOrDefault(),
            () => app.Visible<VacuumCleaner>().Count > 0 ? app.Visible<DustBall>().FirstOrDefault() : null,
            () => app.Heard.Contains(Own + "ThoseGirls") ? null : app.Heard.Contains(Own + "OopIdBetterGoSeeYou")
                ? app.Touchable<DraggableItem>().FirstOrDefault() : null,
        ];
        foreach (var find in stages)
        {
            Node? held = null;
            // The condition itself stores what it finds, so held is the very node that ended the
            // play.
            player.PlayUntil(() => (held = find()) is not null, limit: 120);
            var home = held!.WorldPosition;
            app.Press(home);
            app.Slide(home + new Vector2(1.5f, 0.5f));
            app.Leave(TimeSpan.FromSeconds(5));
            app.Wait(0.5);
            // Things and the icon have to be back where they were taken. Bugs and dust are not
            // held to a place, only to not stopping the game.
            if (held is DraggableItem or VacuumCleanerIcon)
                Assert.True(Vector2.Distance(home, held.WorldPosition) < 0.01f);
        }

        // Playing on to a win shows that none of the five broken drags left a stage waiting.
        player.PlayToTheEnd(limit: 160);
        Assert.True(app.Scene.Descendants<FinalAnimationController>().Single().Active);
    }

    [Fact]
    public void A_stage_done_after_the_time_is_up_counts_for_nothing()
    {
        using var app = TestApp.WithNewChild(seed: 6);
        var player = new CleanRoomPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Touchable<VacuumCleanerIcon>().Count > 0, limit: 120);

        // The place is kept while the icon still shows, because after the end there is no icon
        // left to ask.
        var icon = app.Touchable<VacuumCleanerIcon>().Single().WorldRect.Centre;
        app.WaitUntil(() => app.IsGameOver, limit: 200);

        // Zure's bubble has gone with him, so the icon cannot be taken; a drag from where it was does nothing.
        Assert.Empty(app.Touchable<VacuumCleanerIcon>());
        app.Drag(icon, app.Scene.Descendants<VacuumCleanerIconSlot>().Single().WorldRect.Centre);
        // Fifteen seconds give a late stage time to start, if the drag had set one going. None
        // may: no cleaner, no sound of it and no lunch.
        app.Wait(15);

        Assert.Empty(app.Visible<VacuumCleanerIcon>());
        Assert.False(app.Scene.Descendants<FinalAnimationController>().Single().Active);
        Assert.Empty(app.Visible<VacuumCleaner>());
        Assert.DoesNotContain(Own + "Hoover", app.Heard);
        Assert.True(app.IsGameOver);
    }

    [Fact]
    public void Finishing_while_the_clock_rings_wins_and_the_last_dust_counts_only_once_the_finger_is_lifted()
    {
        using var app = TestApp.WithNewChild(seed: 6);
        var player = new CleanRoomPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Visible<VacuumCleaner>().Count > 0, limit: 120);
        app.Wait(1);
        var dust = app.Scene.Descendants<DustRoom>().Single();
        app.Press(dust.All.First().WorldPosition);
        // The finger follows whichever bit of dust is first until none is left, and it is never
        // lifted, so the stage is cleaned but not yet finished.
        while (dust.All.FirstOrDefault() is { } bit)
            app.Slide(bit.WorldPosition, seconds: 0.1);

        // Only when the alarm rings is the finger lifted. The win then has to come before the
        // knocks, and the scolding must not start.
        app.WaitUntil(() => app.Heard.Contains(Own + "ClockAlarm"), limit: 200);
        Assert.False(app.Scene.Descendants<FinalAnimationController>().Single().Active);
        app.Release();
        app.Wait(6);

        Assert.True(app.Scene.Descendants<FinalAnimationController>().Single().Active);
        Assert.False(app.Scene.Descendants<FailedAnimationController>().Single().Active);
        Assert.DoesNotContain("sounds/knock", app.Heard);
    }

    /// <summary>
    /// One ball on an empty floor bursts into two and leaves one cloud. On a full floor it bursts
    /// without being replaced, so one ball fewer is left and there is no cloud.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(DustRoom.MaxBallsCount, DustRoom.MaxBallsCount - 1, 0)]
    public void A_full_grown_ball_bursts_into_two_that_are_counted_at_once_unless_the_floor_is_full(
        int balls, int ballsAfter, int clouds)
    {
        using var app = TestApp.WithNewChild();
        new CleanRoomPlayer(app).Enter();
        // The room has a floor of its own, a square 600 units wide, so the balls counted are only
        // those that the test adds.
        var room = app.Scene.Add(new DustRoom { Floor = new PolygonShape([new(-300, -300), new(300, -300), new(300, 300), new(-300, 300)]) });
        // Starts at 1 because the ball that will burst is the last of the given number; for 1 this
        // adds nothing.
        for (var i = 1; i < balls; i++)
            room.AddBall(new(i * 10, 0));
        // A scale of 1.999 is just short of bursting, so the burst falls within the ten frames
        // watched.
        room.AddBall(Vector2.Zero, isActive: true).Scale = new(1.999f);
        List<int> counts = [];

        for (var frame = 0; frame < 10; frame++)
        {
            app.Frame();
            counts.Add(room.ActiveBalls);
        }

        // With one ball at the start, a frame between the burst and the birth of the two would
        // show 0 and could pass for a clean floor.
        Assert.DoesNotContain(0, counts);
        Assert.Equal((ballsAfter, clouds), (room.ActiveBalls, room.ActiveClouds));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Zuvu_is_gone_for_good_only_once_the_thing_she_knocked_down_is_back(bool placeHoldsAThing)
    {
        using var app = TestApp.WithNewChild();
        new CleanRoomPlayer(app).Enter();
        var words = app.Scene.Descendants<WordsController>().Single();
        var asset = new ItemAsset("ball");
        // The visit is played on a canvas of its own with one place and one thing, so nothing else
        // in the room can finish or hold up the stage.
        var room = app.Scene.Add(new Canvas());
        var slot = room.Add(new ItemSlot(asset, words, 80) { Position = new(0, 100) });
        var thing = room.Add(new DraggableItem(asset, words, 80));
        // Fills the place before the flight. In the other case the place stays empty and Zuvu has
        // nothing to knock down.
        if (placeHoldsAThing)
            slot.Apply(thing);
        var zuvu = room.Add(new Cast.Zuvu(height: 150));
        var flyBy = room.Add(new ZuvuFlyController
        {
            Zuvu = zuvu,
            StartedWaypoints = [new(-600, 100), new(0, 200), new(0, 120)],
            FlyAwayWaypoints = [new(0, 120), new(700, 200)],
            ItemToDrop = slot,
            FloorY = -150,
        });

        var stage = flyBy.Run(flyBy.Play());
        app.Wait(20);
        // After 20 seconds the flight is over. The stage still runs only if a thing was knocked
        // down, since it then waits for the child to put it back.
        Assert.Equal(placeHoldsAThing, stage.IsRunning);
        if (!placeHoldsAThing)
            return;
        // The thing must lie there to be taken, with its place empty. Putting it back ends the
        // stage within a frame.
        Assert.True(thing.Active && !slot.IsFilled);
        app.Drag(thing, slot.WorldRect.Centre);
        app.Frame();
        Assert.True(stage.IsFinished);
    }

    [Theory]
    [MemberData(nameof(RoomShapes))]
    public void At_every_shape_the_furniture_zure_and_what_hangs_on_the_wall_stand_whole_and_clear_of_the_edges(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = AtTheMess(app);
        app.Wait(1);

        var view = app.Stage.Camera.View;
        // The view drawn in by a hundredth of its height on each side, so that a thing just
        // touching the edge already counts as cut.
        var inside = view.Grown(-view.Height / 100);
        Rect[] slots = [.. app.Visible<ItemSlot>().Select(slot => slot.WorldRect)];
        var furniture = app.Visible<Image>(image => image.Picture.Name == Own + "furniture").Single();
        // The bookcase's top reaches 384 of the picture's units left of its middle, the cupboard's 196 right of it.
        var (bookcase, cupboard) = (furniture.ToWorld(new(-384, 0)).X, furniture.ToWorld(new(196, 0)).X);
        var zure = app.Scene.Descendants<Cast.Zure>().Single(each => app.IsVisible(each)).WorldRect;
        // Collects only what is shown at this shape, since a narrow screen may leave some of it
        // out. What does hang must be whole, and a window of either kind has to be there.
        var hung = app.Visible<Image>(image =>
            image.Picture.Name is Own + "window" or Own + "round-window" or Own + "wall-picture" or Own + "room-door" or Own + "plant");
        List<string> outside =
        [
            .. slots.Where(slot => !Within(slot)).Select(slot => $"a place {slot}"),
            .. hung.Where(prop => !Whole(prop.WorldRect)).Select(prop => $"{prop.Picture.Name} {prop.WorldRect}"),
        ];
        if (bookcase < inside.Left || cupboard > inside.Right)
            outside.Add($"the furniture from {bookcase} to {cupboard}");
        if (!Within(zure))
            outside.Add($"Zure {zure}");
        Assert.True(outside.Count == 0, $"in the view {view}: {string.Join(", ", outside)}");
        Assert.Contains(hung, prop => prop.Picture.Name is Own + "window" or Own + "round-window");
        // Asks for a width of at least 13/6 of the height. Of the shapes tried only 1560x720
        // reaches it, with 9360 on both sides; 1440x720 gives 8640 against 9360 and may show
        // fewer.
        if (width * 6 >= height * 13)
            Assert.Equal(3, hung.Count);

        // Places, furniture and Zure are held only to the sides, while what hangs on the wall must
        // keep off the top and bottom too.
        bool Within(Rect box) => box.Left >= inside.Left && box.Right <= inside.Right;
        bool Whole(Rect box) => Within(box) && box.Bottom >= inside.Bottom && box.Top <= inside.Top;
    }

    /// <summary>
    /// In every set's mess, what lies on the floor is whole, each thing as drawn at least a ninth of the screen's height and
    /// each ball of dust as wide, and with a clear gap of floor between any two of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomShapes))]
    public void In_every_set_what_lies_on_the_floor_is_whole_big_enough_for_a_small_finger_and_apart_at_every_shape(int width, int height)
    {
        // Faults are gathered over all sets, so one failing shape shows what is wrong in each of
        // them.
        List<string> wrong = [];
        for (var setIndex = 0; setIndex < CleanRoomScene.Sets.Length; setIndex++)
        {
            using var app = TestApp.AtShape(width, height);
            SaveController.SaveSetIndex(setIndex - 1);
            var player = AtTheMess(app);
            app.Wait(1);

            var view = app.Stage.Camera.View;
            var inside = view.Grown(-view.Height / 100);
            // The size of a screen pixel in the world, by which drawn sizes and distances are
            // turned into pixels and back. At 768 pixels the ninth is 85 whole pixels and the gap
            // is 12.8.
            var pixel = view.Height / height;
            // A ninth of the screen's height, in whole pixels; and a gap that reads as floor between two things, not as a seam.
            var (ninth, gap) = (MathF.Floor(height / 9f) * pixel, view.Height / 60);
            List<(string Name, Drawing Drawn)> floor =
            [
                .. app.Touchable<DraggableItem>().Select(thing => (thing.ItemAsset.Word, Drawing.Of(thing, pixel))),
                .. app.Visible<DustBall>().Select(ball => ("dust", Drawing.Of(ball, pixel))),
            ];
            // A thing is measured by its height in its own upright space, so one that lies turned
            // is not judged by its turned box. Dust is measured by the width of its box in the
            // world.
            foreach (var (name, drawn) in floor)
            {
                if (name != "dust" && drawn.Height < ninth)
                    wrong.Add($"set {setIndex}: the {name} drawn {drawn.Height / pixel:0} px tall ({drawn.Width / pixel:0} wide)");
                if (name == "dust" && drawn.Box.Width < ninth)
                    wrong.Add($"set {setIndex}: dust drawn {drawn.Box.Width / pixel:0} px wide");
                if (!inside.Contains(drawn.Box))
                    wrong.Add($"set {setIndex}: the {name} {drawn.Box} cut in {view}");
            }

            var nearest = float.MaxValue;
            // Skipping i + 1 takes each pair once and never a thing with itself.
            foreach (var (i, (name, drawn)) in floor.Index())
                foreach (var (other, otherDrawn) in floor.Skip(i + 1))
                    if (drawn.Apart(otherDrawn, 2 * gap) is { } apart)
                    {
                        // Pairs that Apart gives up as too far leave this alone, so with none near
                        // it keeps its starting value.
                        nearest = Math.Min(nearest, apart);
                        if (apart < gap)
                            wrong.Add($"set {setIndex}: the {name} {apart / pixel:0} px from the {other}");
                    }
            output.WriteLine($"set {setIndex}: the shortest thing {floor.Where(one => one.Name != "dust").Min(one => one.Drawn.Height) / pixel:0} px, "
                + $"the nearest two {nearest / pixel:0} px apart");
        }

        Assert.True(wrong.Count == 0, $"at {width}x{height}: {string.Join(", ", wrong)}");
    }

    /// <summary>
    /// A node drawn by itself, upright in its own space, round its box with room for a picture that reaches past it, in that
    /// many samples a screen pixel each way: which samples it inks, and where each lies in the world. The rows count from the
    /// bottom, as the world's y does.
    /// </summary>
    private static (bool[,] Inked, Vector2[,] World) Sampled(Node node, float pixel, int density)
    {
        // Half the node's height is added on each side of its box. Ink beyond that is not seen.
        var area = node.Rect.Grown(node.Size.Y / 2);
        // How long one of the node's own units is in the world, from the first row of its matrix.
        // The length stays right when the node is turned.
        var across = new Vector2(node.WorldMatrix.M11, node.WorldMatrix.M12).Length();
        // A box 200 units wide, at 0.01 world units to the unit and 0.01 to the pixel, gives 200
        // columns at density 1 and 400 at density 2. Rounding up keeps at least one sample for the
        // smallest box.
        var (columns, rows) = ((int)MathF.Ceiling(density * area.Width * across / pixel), (int)MathF.Ceiling(density * area.Height * across / pixel));
        var picture = Snapshot.Of(node, area, columns, rows);
        var (inked, world) = (new bool[columns, rows], new Vector2[columns, rows]);
        // Each sample is placed at the middle of its cell, hence the half, and taken into the
        // world with the node's turn and scale. It is inked when its alpha is over one half, so
        // faint rims and soft shadows do not count.
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
                (inked[x, y], world[x, y]) = (picture[x, y].A > 0.5f,
                    node.ToWorld(new(area.Left + (x + 0.5f) / columns * area.Width, area.Bottom + (y + 0.5f) / rows * area.Height)));
        return (inked, world);
    }

    /// <summary>What a node draws by itself, upright in its own space, as world points at the screen's pixels.</summary>
    private sealed record Drawing(Vector2[] Edge, Rect Box, float Height, float Width)
    {
        /// <summary>
        /// Samples once a screen pixel and keeps only the rim of the ink, which is enough for
        /// distances and far fewer points than the whole.
        /// </summary>
        public static Drawing Of(Node node, float pixel)
        {
            var (inked, world) = Sampled(node, pixel, 1);
            var (columns, rows) = (inked.GetLength(0), inked.GetLength(1));
            // Outside the grid nothing is inked, so ink at the very border still counts as rim.
            bool Inked(int x, int y) => x >= 0 && y >= 0 && x < columns && y < rows && inked[x, y];
            List<Vector2> edge = [];
            // The bounds start the wrong way round so that the first inked sample sets all four.
            var (top, bottom, left, right) = (-1, rows, columns, -1);
            for (var y = 0; y < rows; y++)
                for (var x = 0; x < columns; x++)
                {
                    if (!Inked(x, y))
                        continue;
                    (top, bottom, left, right) = (Math.Max(top, y), Math.Min(bottom, y), Math.Min(left, x), Math.Max(right, x));
                    // A sample is on the rim when at least one of its four neighbours is bare.
                    if (!Inked(x - 1, y) || !Inked(x + 1, y) || !Inked(x, y - 1) || !Inked(x, y + 1))
                        edge.Add(world[x, y]);
                }

            // With nothing inked the box is empty and the height comes out below zero, so a thing
            // that draws nothing is reported as too small.
            var (least, most) = edge.Count == 0 ? default : (edge.Aggregate(Vector2.Min), edge.Aggregate(Vector2.Max));
            // Both ends count, so ink from row 3 to row 7 is 5 pixels tall. The box is laid round
            // the world points, while height and width are those of the upright drawing.
            return new([.. edge], new(least, most - least), (top - bottom + 1) * pixel, (right - left + 1) * pixel);
        }

        /// <summary>How far apart the two drawings are where they come nearest; null when farther than that.</summary>
        public float? Apart(Drawing other, float within)
        {
            // Boxes that stay apart even when one is grown by the distance are ruled out first,
            // which spares comparing the many points below.
            if (!Box.Grown(within).Overlaps(other.Box))
                return null;
            // Compares each rim point of the one with each of the other. Where two drawings do not
            // overlap, their nearest points lie on their rims.
            return Edge.Min(point => other.Edge.Min(each => Vector2.Distance(point, each)));
        }
    }

    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_the_scolding_ZiZeva_and_Zure_stand_apart_and_whole_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new CleanRoomDawdlerPlayer(app);
        player.Enter();
        // The dawdler does nothing in time, so this waits out the whole tidying time, the alarm
        // and the knocks.
        app.WaitUntil(() => app.IsGameOver, limit: 220);

        var view = app.Stage.Camera.View;
        // The two have to keep a fortieth of the view's height from each edge.
        var inside = view.Grown(-view.Height / 40);
        var (ziZeva, zure) = (app.Visible<Cast.ZiZeva>().Single().WorldRect, app.Visible<Cast.Zure>().Single().WorldRect);
        Assert.False(ziZeva.Overlaps(zure), $"ZiZeva {ziZeva} and Zure {zure}");
        Assert.All((Rect[])[ziZeva, zure], one => Assert.True(inside.Contains(one), $"{one} in {view}"));

        // The end buttons come at the top of the wall, clear of the furniture, the things in their places and what hangs there.
        app.Wait(1);
        var tray = app.Visible<GameOverButtons>().Single().WorldRect;
        var furniture = app.Visible<Image>(image => image.Picture.Name == Own + "furniture").Single();
        // The bookcase and the cupboard, as they lie in the furniture's picture, from its middle.
        (string Name, Rect Box)[] cases = [("the bookcase", Part(new(-384, -98), new(-196, 222))), ("the cupboard", Part(new(0, -98), new(196, 166)))];
        // Puts what hangs on the wall, the places and the two cases into one list of names and
        // boxes, and keeps those that touch the buttons' tray grown by a hundredth of the view's
        // height. An empty list means that the tray has the wall to itself.
        var clashes = app.Visible<Image>(image => image.Picture.Name is Own + "window" or Own + "round-window" or Own + "wall-picture"
                or Own + "room-door" or Own + "plant")
            .Select(prop => (prop.Picture.Name, Box: prop.WorldRect))
            .Concat(app.Visible<ItemSlot>().Select(slot => (Name: slot.ItemAsset.Word, Box: slot.WorldRect)))
            .Concat(cases)
            .Where(prop => prop.Box.Overlaps(tray.Grown(view.Height / 100)))
            .Select(prop => prop.Name);
        Assert.Empty(clashes);

        // Takes two opposite corners from the picture's units into the world and builds the box
        // from its middle and its size.
        Rect Part(Vector2 min, Vector2 max) => Rect.Around((furniture.ToWorld(min) + furniture.ToWorld(max)) / 2, furniture.ToWorld(max) - furniture.ToWorld(min));
    }

    /// <summary>
    /// At the scolding ZiZeva stands on clear floor beside the mess: not one of his drawn pixels lies over one of a thing's or a
    /// ball of dust's left lying about, nor over the can's or Zure's, and he is whole in view, clear of the back button and of
    /// the end buttons.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_the_scolding_ZiZeva_stands_clear_of_the_mess_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new CleanRoomDawdlerPlayer(app);
        player.Enter();
        app.WaitUntil(() => app.IsGameOver, limit: 220);
        app.Wait(1);

        // The same pixel size has to be used for ZiZeva and for the others, or their cells would
        // not match.
        var pixel = app.Stage.Camera.View.Height / height;
        var ziZeva = Ink.Of(app.Visible<Cast.ZiZeva>().Single(), pixel);
        List<(string Name, Node Node)> others =
        [
            .. app.Visible<DraggableItem>().Select(thing => (thing.ItemAsset.Word, (Node)thing)),
            .. app.Visible<DustBall>().Select(ball => ("dust", (Node)ball)),
            ("the can", app.Visible<TrashCan>().Single()),
            ("Zure", app.Visible<Cast.Zure>().Single()),
        ];
        // The can and Zure are always two of the list, so more than 4 means that at least three
        // things or balls are left. Without them the test would prove little.
        Assert.True(others.Count > 4, "the mess is still on the floor");
        // Compares drawn pixels rather than boxes, so he may stand where only the empty corners of
        // two boxes meet. A single shared pixel is already a fault.
        var wrong = others.Select(other => (other.Name, Over: ziZeva.Over(Ink.Of(other.Node, pixel))))
            .Where(clash => clash.Over > 0)
            .Select(clash => $"{clash.Name} ({clash.Over} px)")
            .ToList();

        var inside = app.Stage.Camera.View.Grown(-app.Stage.Camera.View.Height / 100);
        if (!inside.Contains(ziZeva.Box))
            wrong.Add($"cut: {ziZeva.Box} in {inside}");
        // The end buttons and the back button are compared by their boxes, which is stricter than
        // by pixels.
        foreach (var button in app.Visible<GameOverButtons>().Concat<Node>(app.Visible<RoundButton>(button => button.Icon == Icon.Back)).Select(one => one.WorldRect))
            if (button.Overlaps(ziZeva.Box))
                wrong.Add($"under the buttons {button}");
        Assert.True(wrong.Count == 0, $"at {width}x{height} ZiZeva {ziZeva.Box} lies over {string.Join(", ", wrong)}");
    }

    /// <summary>The screen pixels that a node and its children ink, in the world.</summary>
    private sealed record Ink(HashSet<(int X, int Y)> Cells, Rect Box)
    {
        public static Ink Of(Node node, float pixel)
        {
            // Sampled twice a screen pixel each way, so that no pixel it touches is missed.
            var (inked, world) = Sampled(node, pixel, 2);
            // A set, because the double sampling hits most pixels more than once and each may
            // count only once.
            HashSet<(int, int)> cells = [];
            // The bounds start at the far ends the wrong way round, so that the first inked point
            // sets both.
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var y = 0; y < inked.GetLength(1); y++)
                for (var x = 0; x < inked.GetLength(0); x++)
                {
                    if (!inked[x, y])
                        continue;
                    var at = world[x, y];
                    // Puts the point on a grid that is fixed in the world, so that nodes with
                    // their own turn and scale share the same cells. With pixels of 0.01 an x of
                    // 0.257 falls in column 25, and rounding down keeps that right below zero too.
                    cells.Add(((int)MathF.Floor(at.X / pixel), (int)MathF.Floor(at.Y / pixel)));
                    (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
                }

            return new(cells, cells.Count == 0 ? default : new(least, most - least));
        }

        /// <summary>
        /// The number of cells that both ink, which is the overlap in screen pixels.
        /// </summary>
        public int Over(Ink other) => Cells.Count(other.Cells.Contains);
    }

    /// <summary>
    /// At lunch both stand behind the table: ZiZeva's feet, about a twentieth of his height, lie wholly below the tablecloth's
    /// edge, and the table stands whole, its legs on the floor above the bottom edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void At_lunch_the_two_stand_behind_a_whole_table_at_every_shape(int width, int height)
    {
        using var app = TestApp.AtShape(width, height);
        var player = new CleanRoomPlayer(app);
        player.Enter();
        // The player must win, because the table is looked for at the lunch, which comes only
        // then.
        player.PlayToTheEnd(limit: 160);
        app.Wait(1);

        var view = app.Stage.Camera.View;
        var table = app.Visible<Image>(image => image.Picture.Name == Own + "table").Single().WorldRect;
        // The cloth's edge lies 46 of the table picture's 180 units below its top.
        var cloth = table.Top - table.Height * 46 / 180;
        var ziZeva = app.Visible<Cast.ZiZeva>().Single().WorldRect;
        // The feet are about a twentieth of his height, and he must reach a fifteenth below the
        // cloth's edge, so a sixtieth is left to spare. For a figure 3 units tall that is 0.2
        // below the edge, with feet of 0.15.
        Assert.True(ziZeva.Bottom <= cloth - ziZeva.Height / 15, $"at {width}x{height}: ZiZeva's feet at {ziZeva.Bottom}, the cloth at {cloth}");
        Assert.True(view.Grown(-view.Height / 100).Contains(table), $"at {width}x{height}: the table {table} in {view}");
    }

    [Fact]
    public void A_line_without_its_clip_takes_no_time()
    {
        using var app = TestApp.WithNewChild();
        new CleanRoomPlayer(app).Enter();
        var said = false;

        // The routine is run by the scene as a line of the story would be, and it gets a single
        // frame to pass the step.
        app.Scene.Run(Say());
        app.Frame();
        Assert.True(said);

        IEnumerable<Wait> Say()
        {
            // A null clip gives the step nothing to wait for, so the next line must run within the
            // same frame. A story with a missing recording then goes on without a pause.
            yield return Sounds.Step(said: null);
            said = true;
        }
    }

    /// <summary>The sheets' shapes and the two between them, where the room's floor and furniture are laid out anew.</summary>
    public static TheoryData<int, int> RoomShapes => new() { { 1024, 768 }, { 1080, 720 }, { 1280, 720 }, { 1440, 720 }, { 1560, 720 } };

    /// <summary>Enters the room and plays until the mess lies on the floor to be tidied.</summary>
    private static CleanRoomPlayer AtTheMess(TestApp app)
    {
        // The player is handed back at the first moment that a thing can be touched, with nothing
        // tidied yet, so the tests can count from zero or let it play on.
        var player = new CleanRoomPlayer(app);
        player.Enter();
        player.PlayUntil(() => app.Touchable<DraggableItem>().Count > 0);
        return player;
    }
}
