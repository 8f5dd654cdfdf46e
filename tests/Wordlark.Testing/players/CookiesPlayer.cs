using Wordlark.Games.Cookies;
using Wordlark.Games.Kitchen;
using Wordlark.Ui;

namespace Wordlark.Testing;

/// <summary>
/// Bakes a cookie as a child would: rolls the pin to and fro until it rolls away, taps a cutter and pulls it onto the dough,
/// presses the oven's button, glazes the cookie with strokes of a colour, taps sprinkles and toppings onto it, presses the
/// tick, and drags the cookie to Zure or ZiZeva.
/// </summary>
public sealed class CookiesPlayer(TestApp app) : Player(app)
{
    private int _sprinkles, _toppings, _strokes, _photos;
    private bool _photosPlaced;

    public override SceneInfo Scene => Scenes.Cookies;

    public override bool IsAtEnd => App.IsGameOver && App.Visible<FinalCookie>().Count == 0;

    /// <summary>Who is fed.</summary>
    public GameCharacter Feeds { get; init; } = GameCharacter.Zure;

    /// <summary>Which cutter of the tray, counted from the top, it takes.</summary>
    public int Cutter { get; init; }

    /// <summary>Which of the five glazes it takes; when none is said, the first of the bright ones that it sees.</summary>
    public int? Glaze { get; init; }

    public int Strokes { get; init; } = 6;

    public int Sprinkles { get; init; } = 6;

    public int Toppings { get; init; } = 5;

    /// <summary>Whether it presses the tick when done, rather than stamping on to the fortieth.</summary>
    public bool PressesTick { get; init; } = true;

    public double DragSeconds { get; init; } = 0.4;

    /// <summary>How many photos of the decorated cookie it takes, and then places in the album, before it is served.</summary>
    public int Photos { get; init; }

    public override void Tour()
    {
        Enter();
        App.Wait(1.5);
        App.Mark("hungry Zure");
        PlayUntil(() => App.Touchable<DoughSlider>().Count > 0);
        App.Wait(0.5);
        App.Mark("the dough");
        PlayUntil(() => App.Touchable<DoughSlider>() is [{ CurrentDoughState: 1 }]);
        App.Mark("rolled once");
        PlayUntil(() => App.Touchable<FormationDough>().Count > 0 && App.Touchable<FormationFormsItem>().Count > 0);
        App.Wait(0.6);
        App.Mark("the cutters");
        PlayUntil(() => App.Visible<FormationDough>(dough => dough.IsFormationStarted).Count > 0);
        App.Wait(1.2);
        App.Mark("cut");
        PlayUntil(() => App.Touchable<OvenButton>().Count > 0);
        App.Wait(1);
        App.Mark("in the oven");
        PlayUntil(() => App.Heard.Contains("sounds/sizzle"));
        App.Wait(2.2);
        App.Mark("baking");
        // A photo at each step, so that the album's board shows the cookie as it grew.
        var hands = new Photographer(App);
        PlayUntil(() => _strokes >= 2);
        App.Mark("glazing");
        PlayUntil(() => _strokes >= Strokes);
        hands.Snap();
        PlayUntil(() => _sprinkles >= Sprinkles);
        App.Mark("sprinkles");
        hands.Snap();
        PlayUntil(() => _toppings >= Toppings);
        App.Wait(0.5);
        App.Mark("a decorated cookie");
        hands.Snap(waitForCard: false);
        App.Wait(0.6);
        App.Mark("a photo");
        App.WaitUntil(() => !hands.IsCardFlying);
        hands.OpenAlbum();
        App.Mark("the album");
        hands.FillPage();
        App.Mark("in the album");
        hands.PlaceAll();
        hands.CloseAlbum();
        PlayUntil(() => App.Touchable<FinalCookie>().Count > 0);
        App.Wait(1);
        App.Mark("the cookie is ready");
        var cookie = App.Touchable<FinalCookie>()[0];
        App.Press(App.SpotOn(cookie)!.Value);
        var slot = App.Visible<FinalFeedSlot>(each => each.Character == Feeds)[0];
        var beside = slot.WorldRect.Size * new Vector2(Feeds == GameCharacter.Zure ? 0.45f : -0.45f, -0.4f);
        App.Slide(slot.MouthPoint.WorldPosition + beside, DragSeconds);
        App.Wait(0.6);
        App.Mark("Zure opens his mouth");
        App.Release();
        PlayUntil(() => App.Visible<FinalCookie>().Count == 0);
        App.Wait(0.8);
        App.Mark("eaten by Zure");
        PlayToTheEnd();
        App.Wait(1);
        App.Mark("the end");

        App.Tap(Icon.Restart);
        App.WaitForScene(Scene);
        var again = new CookiesPlayer(App)
        {
            Feeds = GameCharacter.ZiZeva,
            Cutter = 3,
            Glaze = 3,
            Strokes = 7,
            Sprinkles = 10,
            Toppings = 8,
        };
        again.PlayUntil(() => App.Touchable<FinalCookie>().Count > 0);
        App.Wait(1);
        App.Mark("another cookie");
        again.PlayToTheEnd();
        App.Wait(0.3);
        App.Mark("eaten by ZiZeva");
    }

    protected override void Act()
    {
        if (new Photographer(App) is { IsAlbumOpen: true } hands)
        {
            hands.CloseAlbum();
            return;
        }

        if (App.Touchable<DoughSlider>().FirstOrDefault() is { } dough)
            Roll(dough);
        else if (App.Touchable<FormationDough>().FirstOrDefault() is { IsFormationStarted: false } formation)
            Cut(formation);
        else if (App.Touchable<OvenButton>().FirstOrDefault() is { Scale.X: > 1.01f } button)
            App.Tap(button);
        else if (App.Touchable<UIToolbarMainPanelElement>().Count == 3)
            Decorate();
        else if (App.Touchable<FinalCookie>().FirstOrDefault() is { IsTweening: true } cookie)
            Feed(cookie);
    }

    /// <summary>Carries the cookie to the mouth of whoever is fed.</summary>
    private void Feed(FinalCookie cookie)
    {
        if (App.Visible<FinalFeedSlot>(slot => slot.Character == Feeds) is [var slot])
            App.Drag(cookie, slot.MouthPoint.WorldPosition, DragSeconds);
    }

    private void Roll(DoughSlider dough)
    {
        var pin = dough.Pin.WorldPosition;
        var end = dough.ToWorld(dough.PassEnd);
        App.Drag(pin, pin with { X = end.X }, DragSeconds);
    }

    private void Cut(FormationDough formation)
    {
        var cutters = App.Touchable<FormationFormsItem>();
        if (cutters.Count == 0)
            return;
        var cutter = cutters[Math.Min(Cutter, cutters.Count - 1)];
        if (!cutter.IsLit)
        {
            App.Tap(cutter);
            App.Wait(0.8);
            return;
        }

        App.Drag(cutter, formation, DragSeconds * 2);
    }

    private void Decorate()
    {
        var tools = App.Touchable<UIToolbarMainPanelElement>();
        var cookie = App.Touchable<ImageDrawer>().FirstOrDefault();
        if (cookie is null)
            return;
        var want = _strokes < Strokes ? ToolbarPanelType.Colors
            : _sprinkles < Sprinkles ? ToolbarPanelType.Sprinkles
            : _toppings < Toppings ? ToolbarPanelType.Toppings
            : (ToolbarPanelType?)null;
        if (want is not { } type)
        {
            if (TakePhotos())
                return;
            if (PressesTick && App.Touchable<RoundButton>(button => button.Icon == Icon.Tick).FirstOrDefault() is { } tick)
                App.Tap(tick);
            else if (!PressesTick)
                Stamp(cookie, ref _toppings);
            return;
        }

        var tool = tools.Find(each => each.Type == type)!;
        if (!tool.IsChecked)
        {
            App.Tap(tool);
            App.Wait(0.4);
            if (type == ToolbarPanelType.Colors)
                ChooseGlaze(tool.Panel);
            return;
        }

        if (type == ToolbarPanelType.Colors)
            Stroke(cookie);
        else if (type == ToolbarPanelType.Sprinkles)
            Stamp(cookie, ref _sprinkles);
        else
            Stamp(cookie, ref _toppings);
    }

    /// <summary>Makes one move towards the photos it is to take and place; false when there is none to make.</summary>
    private bool TakePhotos()
    {
        var hands = new Photographer(App);
        if (_photos < Photos && hands.Camera is not null)
        {
            hands.Snap();
            _photos++;
            return true;
        }

        if (_photos == 0 || _photosPlaced || hands.AlbumButton is null)
            return false;
        hands.OpenAlbum();
        hands.PlaceAll();
        hands.CloseAlbum();
        _photosPlaced = true;
        return true;
    }

    private void ChooseGlaze(UIToolbarDetailsPanel panel)
    {
        var choices = App.Touchable<UIToolbarDetailsPanelElement>(choice => choice.Panel == panel);
        if (choices.Count == 0)
            return;
        static float Colourfulness(Color c) => Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B));
        var bright = choices.FindIndex(choice => Colourfulness(choice.Color) > 0.4f && choice.Color.G > 0.3f);
        var pick = Glaze ?? Math.Max(bright, 0);
        App.Tap(choices[Math.Min(pick, choices.Count - 1)]);
        App.Wait(0.3);
    }

    /// <summary>A wavy stroke across the cookie, a little lower each time.</summary>
    private void Stroke(ImageDrawer cookie)
    {
        var rect = cookie.WorldRect;
        var y = rect.Max.Y - rect.Size.Y * (0.2f + 0.6f * (_strokes % Strokes) / Math.Max(Strokes - 1, 1));
        var (from, to) = (new Vector2(rect.Min.X + rect.Size.X * 0.15f, y), new Vector2(rect.Max.X - rect.Size.X * 0.15f, y));
        var start = Enumerable.Range(0, 10).Select(i => Vector2.Lerp(from, to, i / 20f))
            .FirstOrDefault(point => App.Stage.Input.TopHit(point) == cookie, Nearest(cookie, from));
        App.Press(start);
        App.Slide(Vector2.Lerp(from, to, 0.5f) + new Vector2(0, rect.Size.Y * 0.06f), DragSeconds);
        App.Slide(to, DragSeconds);
        App.Release();
        _strokes++;
    }

    private void Stamp(ImageDrawer cookie, ref int count)
    {
        var rect = cookie.WorldRect;
        var (radius, angle) = (MathF.Sqrt((count % 12 + 0.5f) / 12) * 0.3f, count * 2.39996f);
        var point = rect.Centre + rect.Size * radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        App.Tap(Nearest(cookie, point));
        count++;
        App.Wait(0.15);
    }

    /// <summary>The point, if the cookie takes a touch there, or else its middle.</summary>
    private Vector2 Nearest(ImageDrawer cookie, Vector2 point) =>
        App.Stage.Input.TopHit(point) == cookie ? point : App.SpotOn(cookie) ?? cookie.WorldRect.Centre;
}
