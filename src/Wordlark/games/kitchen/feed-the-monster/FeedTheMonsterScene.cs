using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.FeedTheMonster;

/// <summary>In the kitchen: Zure asks for a food, and the child feeds Zuvu the picture of it until she is full.</summary>
public sealed class FeedTheMonsterScene : Scene
{
    private const float TableDrop = 40, TableTop = -100 - TableDrop, PlatesY = -168 - TableDrop, NarrowPlatesDrop = 36, WidePlatesDrop = 34;
    private const int CoinPlates = 5;

    // The coins on plates are no larger than this, and their tops keep this far below the shakers' feet, where Zure's paws
    // rest too, so that the row along the table's front covers neither. A coin's top stands this far above its plate's middle.
    private const float CoinsLargest = 0.8f, CoinsBelowShakers = 6, CoinTop = 58;

    // How far her wings reach to either side as she flaps and sways, in her heights; where the jars stand on the kitchen's
    // shelf, and the underside of its plank.
    private const float WingReach = 0.75f, JarsFoot = 158, PlankFoot = 146;
    private const float NarrowestPitch = 170;

    // On a tablet the plates keep this far from the side edges, and are a little smaller, so that they sit on the table
    // rather than against the screen's edges, and the food on the outer plates stays below Zure's paws.
    private const float TabletPlatesMargin = 44, TabletPlatesScale = 0.78f, TabletPlatesLift = 2;
    private static readonly (int, int, int) Satiety = (3, 6, 9);

    /// <summary>How far apart four plates stand across that stretch of the table, at most the widest spacing.</summary>
    private static float Pitch((float Left, float Right) stretch) => Math.Min(240, (stretch.Right - stretch.Left) / 4);

    public FeedTheMonsterScene()
    {
        // One height at every shape, so that the table stands where the backdrop has room for it.
        var room = World.Add(new Canvas(Camera) { Height = Canvas.PhoneHeight });
        var halfWidth = Stage.Current.Aspect * Canvas.PhoneHeight / 2;

        // Where four plates cannot keep clear of the shakers, they stand further forward, so that no food hides one. On a
        // phone's wider view they stand a little forward too, so that the food on the last plate keeps below Zure's paws.
        var platesY = PlatesY - (Stage.Current.IsTablet ? NarrowPlatesDrop - TabletPlatesLift : WidePlatesDrop);
        var words = new GameWordsController(GameWordsController.GetRound());

        // On a tablet's narrower view she and Zure's cloud are a little smaller, to leave room for the shakers and for the
        // cloud between her horn and his ear, even as she hops. She hovers a little left of the middle, as near the sugar as her arm
        // allows, so that her wing stays clear of the cloud even as she flaps it out.
        var zuvuHeight = Stage.Current.IsTablet ? 212 : 270;
        var zuvuAt = new Vector2(Stage.Current.IsTablet ? -46 : -74, TableTop + 36);
        var mouth = new Node { Position = zuvuAt + new Vector2(0, zuvuHeight * 0.46f), Size = new(zuvuHeight, zuvuHeight * 0.9f) };
        var zuvu = new Zuvu(zuvuHeight, Satiety, mouth) { Position = zuvuAt };

        // His cloud hangs between Zuvu's wing and his head, under the top band, far enough left of his ear that his head stays
        // whole beside it. It keeps one size whatever the word; a request of two words takes two lines, and the letters keep
        // well inside its rim, shrinking to fit the longest. On a phone's wider
        // view it hangs below the feet of the shelf's jars, and where it is clear of her wing, below the shelf's plank too,
        // so that it hides none of the shelf's things; a tablet's taller view leaves no room for that above her horns.
        var bandBottom = Canvas.PhoneHeight / 2 - Hud.Height * Canvas.PhoneHeight / Canvas.Height;
        var zureAt = new Vector2(halfWidth - 130, -190);
        var cloudHeight = Stage.Current.IsTablet ? 112 : 124f;
        var cloudX = zureAt.X - (Stage.Current.IsTablet ? 114 : 130);
        var cloud = new Image("games/feed-the-monster/things/cloud", cloudHeight) { Pivot = new(0.85f, 0.1f) };
        var besideTheWing = cloudX - 0.85f * cloud.Size.X > zuvuAt.X + WingReach * zuvuHeight;
        var cloudTop = Math.Min(bandBottom - 6, Stage.Current.IsTablet ? float.MaxValue : besideTheWing ? PlankFoot : JarsFoot);
        cloud.Position = new(cloudX, cloudTop - 0.9f * cloudHeight);
        cloud.Add(new UIController(words) { Position = new(-6, 8), Size = new(0.64f * cloud.Size.X, 0.58f * cloudHeight) });
        var zure = new Zure(height: 320, cloud, words) { Position = zureAt, FacesLeft = true };

        var spices = new Node { Position = new(-halfWidth + 150, TableTop + Spice.Height / 2 - 8) };
        Spice[] shakers =
        [
            new("salt", SoundType.ShakeSalt) { X = -halfWidth + 66, Y = spices.Y },
            new("pepper", SoundType.ShakePepper) { X = -halfWidth + 150, Y = spices.Y + 6 },
            new("sugar", SoundType.ShakeSugar) { X = -halfWidth + 234, Y = spices.Y },
        ];

        // Two plates flank her. Four spread over the table, and where the view is wide enough they keep clear of the shakers,
        // so that no food hides one.
        var platesMargin = Stage.Current.IsTablet ? TabletPlatesMargin : 12;
        var pitch = Math.Min(240, (2 * (halfWidth - platesMargin)) / 4);
        var largest = Stage.Current.IsTablet ? TabletPlatesScale : 1;
        // Where it is wider still, they keep clear of Zure as well, so that no food stands in front of him.
        var clearOfShakers = (Left: shakers[^1].X + Spice.Height / 2, Right: halfWidth - 12);
        var clearOfBoth = clearOfShakers with { Right = Math.Min(clearOfShakers.Right, zureAt.X - zure.Size.X / 2) };
        var (pitch4, platesX4) = (Pitch(clearOfBoth), Pitch(clearOfShakers)) switch
        {
            ( >= NarrowestPitch and var clear, _) => (clear, (clearOfBoth.Left + clearOfBoth.Right) / 2),
            (_, >= NarrowestPitch and var clear) => (clear, (clearOfShakers.Left + clearOfShakers.Right) / 2),
            _ => (pitch, 0f),
        };
        var offScreen = halfWidth + Plate.Width;
        // A plate set smaller than full size stands as far forward as a full-size one, their fronts in one line, so that
        // its food keeps as far below Zure's paws and the shakers' feet as it can.
        Plate PlateAt(float place, float step, float middle)
        {
            var scale = Math.Min(largest, step / 200);
            return new(place < 0 ? PlatePosition.Left : PlatePosition.Right)
            {
                Position = new(middle + place * step, platesY - (1 - scale) * Plate.Height / 2),
                Scale = new Vector2(scale),
                OffScreenDistance = offScreen,
            };
        }
        // On a phone, where the foods reach up to the shakers' feet and Zure's paws, the two come in where the view is too
        // narrow for them to flank her further out, so that neither food hides the sugar or stands in front of Zure.
        var (left2, right2) = (-1.1f * pitch, 1.1f * pitch);
        if (!Stage.Current.IsTablet)
        {
            var halfFood = Math.Min(largest, pitch / 200) * Food.Height / 2;
            left2 = Math.Max(left2, shakers[^1].X + shakers[^1].Size.X / 2 + halfFood);
            right2 = Math.Min(right2, zureAt.X - zure.Size.X / 2 - halfFood);
        }
        Plate[] plates2 = [PlateAt(left2 / pitch, pitch, 0), PlateAt(right2 / pitch, pitch, 0)];
        Plate[] plates4 = [.. ((float[])[-1.5f, -0.5f, 0.5f, 1.5f]).Select(place => PlateAt(place, pitch4, platesX4))];
        var hand = new HowToPlayHelper();
        var platesController = new PlatesController
        {
            Words = words,
            Zuvu = zuvu,
            SpicesOnTable = spices,
            Plates2 = plates2,
            Plates4 = plates4,
            Hand = hand,
        };

        var coins = Hud.Coins();
        var coinPitch = Math.Min(200, 2 * (halfWidth - (Stage.Current.IsTablet ? TabletPlatesMargin : 10)) / CoinPlates);
        var coinScale = Math.Min(Math.Min(largest, CoinsLargest), coinPitch / 190);
        var shakersFoot = shakers.Min(shaker => shaker.Y) - Spice.Height / 2;
        // The coins keep their row along the table's front, which the plates standing forward on a phone does not move.
        var coinsFrom = platesY + (Stage.Current.IsTablet ? 0 : WidePlatesDrop);
        var coinsY = Math.Min(coinsFrom + 30, shakersFoot - CoinsBelowShakers - CoinTop * coinScale);
        var plateCoins = Enumerable.Range(0, CoinPlates).Select(i => new PlateCoin(coins)
        {
            Position = new((i - (CoinPlates - 1) / 2f) * coinPitch, coinsY),
            Scale = new(coinScale),
        });
        var coinsOnPlates = new CoinsOnPlates(coins, plateCoins) { HideCoinsPosition = new(0, -Canvas.PhoneHeight) };
        var ending = Hud.EndButtons(counts: false);

        room.Add(new Backdrop("games/feed-the-monster/kitchen"), new Surface(), zure, zuvu, cloud, mouth, spices);
        room.Add(new Image("games/feed-the-monster/table") { Anchor = Anchor.Bottom, Pivot = Anchor.Bottom, Y = -TableDrop });
        room.Add([.. shakers, platesController, .. plates2, .. plates4, coinsOnPlates]);
        Canvas.Add(hand, Hud.Back(), coins, ending);
        Add(words, new GameManager
        {
            Words = words,
            Zuvu = zuvu,
            Zure = zure,
            PlatesController = platesController,
            CoinsOnPlates = coinsOnPlates,
            Ending = ending,
        });
    }
}
