using Wordlark.Games.FeedTheMonster;

namespace Wordlark.Testing;

/// <summary>
/// Listens for the food that Zure asks for, and drags its picture into Zuvu's mouth once the plates stand still; at the end
/// it takes every coin. It can first feed her a wrong food, or shake a spice over a plate.
/// </summary>
public sealed class FeedTheMonsterPlayer(TestApp app) : Player(app)
{
    private readonly Dictionary<Node, (Vector2 Place, double Time, bool IsStill)> _lastSeenAt = [];

    public override SceneInfo Scene => Scenes.FeedTheMonster;

    public override bool IsAtEnd => App.IsGameOver;

    public override bool CoinsWaitToBeTaken => true;

    /// <summary>How many times it offers her a wrong food before the right one, while there is one on the table.</summary>
    public int Mistakes { get; set; }

    /// <summary>How many times it shakes a spice over a food before feeding her.</summary>
    public int Spices { get; set; }

    public Zuvu? Zuvu => App.Visible<Zuvu>().FirstOrDefault();

    /// <summary>The foods on the table that can be picked up and have come to rest.</summary>
    public List<Food> Foods => App.Touchable<Food>(food => IsStill(food));

    public Food? Right => Foods.Find(food => Shows(food, App.LastWordHeard?.PicturePath()));

    public Food? Wrong => Foods.Find(food => !Shows(food, App.LastWordHeard?.PicturePath()));

    public Vector2 Mouth => Zuvu?.WorldRect.At(new(0.5f, 0.45f)) ?? default;

    /// <summary>The pictures that it has fed her, right and wrong, in order.</summary>
    public List<(string Picture, bool IsRight)> Fed { get; } = [];

    public void Feed(Food food)
    {
        var picture = food.Descendants<Image>()[0].Picture.Name;
        Fed.Add((picture, picture == App.LastWordHeard?.PicturePath()));
        App.Drag(food, Mouth, 0.5);
        App.Wait(0.3);
    }

    public void Spice(Food food)
    {
        var shaker = App.Touchable<Spice>()[0];
        App.Drag(shaker, food.WorldRect.Centre, 0.5);
        App.Wait(1.2);
    }

    public override void Tour()
    {
        // A child who has met the words before, who is offered four foods at a time.
        App.MeetWords(20);
        App.Open(Scene);
        App.Wait(1.5);
        App.Mark("very hungry");
        App.WaitUntil(() => App.Visible<Core.TutorialFinger>().Count > 0, limit: 30);
        App.Wait(0.6);
        App.Mark("the first request, and the hint");
        PlayUntil(() => Foods.Count == 4 && Zuvu?.FoodEaten > 0);
        App.Mark("four foods");
        var shaker = App.Touchable<Spice>()[0];
        App.Drag(shaker, Right!.WorldRect.Centre, 0.5);
        App.Wait(0.6);
        App.Mark("a spice");
        App.Wait(1);
        Feed(Wrong!);
        App.Mark("no, no!");
        PlayUntil(() => Zuvu?.SatietyState == SatietyState.Average);
        App.Wait(1);
        App.Mark("average");
        PlayUntil(() => Zuvu?.SatietyState == SatietyState.Full);
        App.Wait(1);
        App.Mark("full");
        PlayUntil(() => App.Heard.Contains("games/feed-the-monster/ThankYouImFull"));
        App.Wait(1.5);
        App.Mark("thank you");
        PlayUntil(() => App.Touchable<PlateCoin>().Count > 0);
        App.Wait(1);
        App.Mark("coins on plates");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("the end");
    }

    protected override void Act()
    {
        if (App.Touchable<PlateCoin>(IsStill).FirstOrDefault() is { } coin)
        {
            App.Tap(coin);
            App.Wait(0.3);
            return;
        }
        if (Right is not { } right)
            return;
        if (Spices > 0 && App.Touchable<Spice>().Count > 0)
        {
            Spices--;
            Spice(right);
        }
        else if (Mistakes > 0 && Wrong is { } wrong)
        {
            Mistakes--;
            Feed(wrong);
        }
        else
        {
            Feed(right);
        }
    }

    private static bool Shows(Food food, string? picture) =>
        food.Descendants<Image>().Exists(image => image.Picture.Name == picture);

    /// <summary>Whether it stands where it stood when last looked at, a frame or more ago.</summary>
    private bool IsStill(Node node)
    {
        var now = node.WorldRect.Centre;
        if (_lastSeenAt.TryGetValue(node, out var then) && then.Time == App.Now)
            return then.IsStill;
        var isStill = _lastSeenAt.ContainsKey(node) && Vector2.Distance(now, then.Place) < 0.001f;
        _lastSeenAt[node] = (now, App.Now, isStill);
        return isStill;
    }
}
