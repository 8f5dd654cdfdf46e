using Wordlark.Core;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Games.Cookies;

/// <summary>
/// ZiZeva's kitchen, where Zure and ZiZeva bake one cookie with the child: the worktop with the dough and the cutters, the
/// oven, the plate with the tools for decorating, and the kitchen again to eat it. Space is kept at the left of the plate
/// and of the served cookie for the photo buttons, and <see cref="PhotoArea"/> is the square over the cookie on its plate.
/// </summary>
public sealed class CookiesScene : Scene
{
    private const float BoardWidth = 540, DoughWidth = 440, PlateSide = 390, PlateX = -70, CookieSide = 300, OvenCookie = 150;
    private const float PhotoButtonsX = 80, PhotoButtonsWidth = 120, PhotoButtonsRoom = 36;

    // The things on the worktop, and their gaps from the screen's edges.
    private const float FlourHeight = 60, TowelHeight = 80, ThingsGap = 14, TowelGap = 24;

    // Over the table's top, which lies between 0 and 38 below its middle.
    private const float PlateOnStand = 70, StandSide = 150, StandY = 52;

    // In the kitchen, as shares of its picture's height above its foot: the middle of the counter top, and a line on the
    // floor just in front of the skirting.
    private const float CounterTop = 279f / 720, Floor = 102f / 720;

    // How far below its middle each photo button's shadow lies, as a share of its height.
    private const float CameraShadow = 0.45f, AlbumShadow = 77f / 170;

    public CookiesScene()
    {
        var height = Canvas.Size.Y;
        var middle = -Hud.Height / 2;

        // On a narrow screen the two stand smaller, so that the table fits between them.
        var tall = Math.Min(height, 0.62f * Canvas.Size.X);

        var zure = new Cast.Zure(0.6f * tall, "games/cookies/zure") { Anchor = Anchor.Bottom };

        // Zure keeps clear of the photo buttons at the left, however narrow the screen.
        var clear = -Canvas.Size.X / 2 + PhotoButtonsX + PhotoButtonsWidth / 2 + PhotoButtonsRoom + zure.Size.X / 2;
        zure.Position = new(Math.Max(-0.22f * Canvas.Size.X, clear), 0.07f * height);
        var zizeva = new Cast.ZiZeva(0.7f * tall, "games/cookies/zizeva")
        {
            Anchor = Anchor.Bottom,
            Position = new(0.27f * Canvas.Size.X, 0.07f * height),
            FacesLeft = true,
        };
        var finish = new FinishAnimationController { Zure = zure, ZiZeva = zizeva };
        // The served plate stands up on its stand on the table, so that the child sees the cookie whole.
        var finalCookie = new FinalCookie { Size = new(PlateSide * GameManager.FinalScale), Y = PlateOnStand };

        // The table stands half-way between the two.
        var cookieFinalParent = new Node
        {
            Anchor = Anchor.Bottom,
            Position = new((zure.X + zizeva.X) / 2, 0.07f * height + 150),
            Active = false,
            Children =
            [
                new Image("games/cookies/things/table", 180) { Y = -70, IgnoresPointer = true },
                new Image("games/cookies/things/stand", StandSide) { Y = StandY, IgnoresPointer = true },
                finalCookie,
                new Image("games/cookies/things/stand-lip", StandSide / 5)
                {
                    Y = PlateOnStand - finalCookie.Size.Y / 2 + 4,
                    IgnoresPointer = true,
                },
            ],
        };
        var (zureSlot, zizevaSlot) =
            (Slot(zure, GameCharacter.Zure, finish, mouthY: 64), Slot(zizeva, GameCharacter.ZiZeva, finish, mouthY: 50));
        var ready = new Reminder(SoundType.TheCookieIsReady);
        finalCookie.Add(new IdleHint
        {
            Seconds = 4,
            Gesture = cookie => ready.With(TutorialFinger.Drag(cookie, zureSlot.MouthPoint, seconds: 1.5f)),
        });
        var room = new Backdrop("games/cookies/kitchen");
        var kitchen = new Node
        {
            Stretch = Stretch.Both,
            Children = [room, new Surface(), zure, zizeva, cookieFinalParent, zureSlot, zizevaSlot],
        };

        // The board on the worktop, which flies in with it from below.
        var board = new Image("games/cookies/things/board", BoardWidth * 390 / 580)
        {
            X = -FormationFormsMenu.Width / 2,
            Y = middle,
        };
        var slider = new DoughSlider(
            [.. Enumerable.Range(0, 4).Select(i => Art.Load($"games/cookies/things/dough-{i}"))],
            new Image("games/cookies/things/rolling-pin", 330),
            new(DoughWidth, DoughWidth * 300 / 460),
            isVertical: false,
            swapValue: 0.7f,
            AudioController.Table.GetSoundByType(SoundType.RollingPinShort))
        { HitPadding = 40 };
        var boardShovel = new Shovel { Position = new(0, height) };
        var formation = new FormationDough(slider, boardShovel) { IgnoresPointer = true };
        board.Add(slider, boardShovel, formation);
        var menu = new FormationFormsMenu(DoughFormAsset.All);
        var dough = new DoughGameController
        {
            Stretch = Stretch.Both,
            Active = false,
            Board = board,
            DoughSlider = slider,
            FormationFormMenu = menu,
            FormationDough = formation,
            Children = [.. Worktop(), board, menu],
        };

        var oven = new OvenGameController { Active = false, Dough = new Image { Size = new(OvenCookie) } };

        // The plate, with room at the left for the photo buttons and the tools at the right.
        var progress = Hud.Progress(360);
        progress.Active = false;
        var panels = new UIToolbarDetailsPanel[]
        {
            new(ToolbarPanelType.Colors, Glaze.All.Select(UIToolbarDetailsPanelElement.Glaze)),
            new(ToolbarPanelType.Sprinkles, Art.LoadAll("games/cookies/sprinkles").Select(UIToolbarDetailsPanelElement.Stamp)),
            new(ToolbarPanelType.Toppings, Art.LoadAll("games/cookies/toppings").Select(UIToolbarDetailsPanelElement.Stamp)),
        };
        var toolbar = new UIToolbar(panels) { Anchor = Anchor.Right, X = -90, Y = middle };
        var drawer = new ImageDrawer(toolbar, CookieSide);
        PhotoArea = new Node { Size = new(PlateSide), IgnoresPointer = true };
        var plate = new Node
        {
            X = PlateX,
            Y = middle,
            Size = new(PlateSide),
            Children = [new Image("games/cookies/things/plate", PlateSide) { IgnoresPointer = true }, PhotoArea],
        };
        var complete = new RoundButton(Icon.Tick, Tone.Green, diameter: 96)
        {
            Position = new(PlateX + PlateSide / 2, middle - PlateSide / 2 + 50),
            Active = false,
        };
        var drawing = new DrawingGameController
        {
            Stretch = Stretch.Both,
            Active = false,
            Plate = plate,
            Cookie = drawer,
            ImageDrawer = drawer,
            Toolbar = toolbar,
            CompleteButton = complete,
            IngredientsProgress = progress,
            Shovel = new Shovel { Position = new(PlateX, height) },
            Children = [.. Worktop(), plate, toolbar, complete],
        };
        drawing.Add(drawing.Shovel);
        complete.AddListener(drawing.OnClickCompleteButton);

        PhotoButtons = new Node
        {
            Anchor = Anchor.Left,
            Size = new(PhotoButtonsWidth, 280),
            X = PhotoButtonsX,
            Y = middle,
            Active = false,
        };
        var photos = new CookiePhotos(PhotoArea, buttonHeight: PhotoButtonsWidth);
        PhotoButtons.Add(photos.Buttons);
        photos.Screenshots.Unseen.Add(complete);
        var ending = Hud.EndButtons(counts: false);
        Canvas.Add(kitchen, dough, oven, drawing, PhotoButtons, progress, Hud.Back(), ending, photos);
        Manager = Add(new GameManager
        {
            Zure = zure,
            ZiZeva = zizeva,
            DoughGame = dough,
            OvenGame = oven,
            DrawingGame = drawing,
            FinishAnimation = finish,
            Kitchen = kitchen,
            CookieFinalParent = cookieFinalParent,
            FinalCookie = finalCookie,
            Plate = plate,
            PhotoButtons = PhotoButtons,
            Ending = ending,
        });
        Add(finish);
        Manager.OnStageChanged.Listen(PhotoButtons, stage =>
        {
            if (stage == CookieStage.Finish)
                StandInKitchen(PhotoButtons, photos, room);
        });
    }

    public GameManager Manager { get; }

    /// <summary>The square that a photo shows: the plate with the cookie, wherever it is served.</summary>
    public Node PhotoArea { get; }

    /// <summary>At the left, shown only while the cookie is decorated and served: room for two buttons a child can hit.</summary>
    public Node PhotoButtons { get; }

    /// <summary>
    /// The worktop seen close from above: a bowl of flour with two eggs in the front left corner, below the photo buttons and
    /// clear of the board, and a tea towel with a spoon in the back right corner, within the top band, so that each lies whole
    /// and clear of what is played with at every shape. A touch on either makes it wobble.
    /// </summary>
    private static Node[] Worktop() =>
    [
        new Backdrop("games/cookies/worktop"),
        new Surface(),
        Thing("games/cookies/things/flour", FlourHeight, Anchor.BottomLeft, new(ThingsGap, ThingsGap)),
        Thing("games/cookies/things/towel", TowelHeight, Anchor.TopRight, new(-TowelGap, -ThingsGap)),
    ];

    /// <summary>
    /// Back in the kitchen the camera stands on the counter top and the closed album below it on the floor, leaning on the
    /// cupboards, each with its shadow on what it stands on, where they were by the plate.
    /// </summary>
    private static void StandInKitchen(Node buttons, CookiePhotos photos, Backdrop room)
    {
        var (camera, album) = (photos.Camera.Size.Y, photos.AlbumButton.Size.Y);
        var foot = -room.Parent!.Size.Y / 2;
        var (counter, floor) = (foot + (CounterTop * room.Size.Y), foot + (Floor * room.Size.Y));
        var top = counter + ((CameraShadow + 0.5f) * camera);
        var bottom = floor + ((AlbumShadow - 0.5f) * album);
        photos.Buttons.Spacing = top - camera - bottom - album;
        buttons.Y = (top + bottom) / 2;
    }

    private static Prop Thing(string art, float height, Anchor corner, Vector2 position)
    {
        var thing = new Prop { Anchor = corner, Pivot = corner, Position = position };
        thing.Size = thing.Add(new Image(art, height)).Size;
        return thing;
    }

    private static FinalFeedSlot Slot(Character character, GameCharacter who, FinishAnimationController finish, float mouthY)
    {
        var mouth = character.Follow("head", new Node { Y = mouthY });
        var size = character.Size * new Vector2(0.6f, 0.9f);
        return new FinalFeedSlot(who, mouth, finish)
        {
            Anchor = character.Anchor,
            Position = character.Position + new Vector2(0, size.Y / 2),
            Size = size,
        };
    }
}
