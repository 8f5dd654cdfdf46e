using Wordlark.Core;
using Wordlark.Films;
using Wordlark.Ui;

namespace Wordlark.Tests.Tools;

public class FilmTests
{
    // Two of the cast may stand close, or one hold the other, but not walk a third of the way into each other.
    private const float Crossing = 1 / 3f;
    private const float FrameRate = 30;

    // Further than this in a frame, a prop is on its way somewhere; a bob or a sway moves it less.
    private const float Travelling = 2;

    // Scenery may sway or bob where it stands, but what goes further than this in the film is on its way somewhere.
    private const float Staying = 20;

    public static TheoryData<string> Films => [.. Repertoire.Scripts.Keys];

    [Theory]
    [MemberData(nameof(Films))]
    public void No_member_of_the_cast_walks_into_another(string name)
    {
        var crossings = new SortedSet<string>();
        Studio.Rehearse(Repertoire.Scripts[name], new(1280, 720), film =>
        {
            var cast = film.Set.Descendants<Character>().Select(actor => (Actor: actor, Rect: Within(film.Set, actor))).ToList();
            foreach (var (a, i) in cast.Select((a, i) => (a, i)))
            {
                foreach (var b in cast.Skip(i + 1))
                {
                    var walking = a.Actor.Track.IsPlaying("walk") || b.Actor.Track.IsPlaying("walk");
                    var across = Math.Min(a.Rect.Right, b.Rect.Right) - Math.Max(a.Rect.Left, b.Rect.Left);
                    if (walking && a.Rect.Overlaps(b.Rect) && across > Crossing * Math.Min(a.Rect.Width, b.Rect.Width))
                        crossings.Add($"{a.Actor.GetType().Name} and {b.Actor.GetType().Name}");
                }
            }
        });
        Assert.Empty(crossings);
    }

    /// <summary>Only one who is on the way in or out, or whom the camera is passing, may be cut by the edge of the picture.</summary>
    [Theory]
    [MemberData(nameof(Films))]
    public void The_camera_never_cuts_off_a_member_of_the_cast_who_stands_in_the_picture(string name)
    {
        var frame = Rect.Around(Vector2.Zero, new(1280, 720));
        var (cut, frames, before) = (new SortedSet<string>(), 0, new Dictionary<Character, Rect>());
        Studio.Rehearse(Repertoire.Scripts[name], frame.Size, film =>
        {
            frames++;
            foreach (var actor in film.Set.Descendants<Character>())
            {
                var rect = Within(film.Canvas, actor);
                var still = before.TryGetValue(actor, out var last) && Vector2.Distance(last.Min, rect.Min) < 0.5f;
                if (still && rect.Overlaps(frame) && !frame.Contains(rect))
                    cut.Add($"{actor.GetType().Name} at {frames / FrameRate:00} s");
                before[actor] = rect;
            }
        });
        Assert.Empty(cut);
    }

    [Fact]
    public void The_letter_balloons_never_overlap_one_another()
    {
        var overlaps = new SortedSet<string>();
        Studio.Rehearse(Repertoire.Scripts["balloons"], new(1280, 720), film =>
        {
            var balloons = film.Set.Descendants<Image>()
                .Where(image => image.IsLive && image.Picture.Name.StartsWith("games/balloons/balloons/", StringComparison.Ordinal))
                .Select(balloon => (Letter: balloon.Descendants<Text>()[0].Value, Rect: Within(film.Set, balloon))).ToList();
            foreach (var (a, i) in balloons.Select((a, i) => (a, i)))
            {
                overlaps.UnionWith(balloons.Skip(i + 1).Where(b => a.Rect.Overlaps(b.Rect))
                    .Select(b => string.Join(" and ", new[] { a.Letter, b.Letter }.Order())));
            }
        });
        Assert.Empty(overlaps);
    }

    /// <summary>
    /// The camera shows whole what it rests on. In a close-up that is every prop that stands still, and in the wide shot the
    /// scenery that stays where it is all film; a prop may pass the edge on its way in or out, or while the camera moves. One
    /// that is larger than the picture, such as a backdrop or a tree seen from near, is plainly shown only in part.
    /// </summary>
    [Theory]
    [MemberData(nameof(Films))]
    public void The_camera_cuts_nothing_that_it_rests_on_by_the_edge_of_the_picture(string name)
    {
        var frame = Rect.Around(Vector2.Zero, new(1280, 720));
        var (cuts, frames, camera) = (new List<(Image Prop, bool Near, int Second)>(), 0, Matrix3x2.Identity);
        var (before, first, scenery) = (new Dictionary<Image, Vector2>(), new Dictionary<Image, Vector2>(), new HashSet<Image>());
        Studio.Rehearse(Repertoire.Scripts[name], frame.Size, film =>
        {
            frames++;
            var resting = film.Set.WorldMatrix == camera;
            camera = film.Set.WorldMatrix;
            foreach (var prop in film.Set.Descendants<Image>().Where(prop => prop.IsLive && Seen(prop)))
            {
                var place = Within(film.Set, prop).Centre;
                var still = before.TryGetValue(prop, out var last) && Vector2.Distance(last, place) < Travelling;
                before[prop] = place;
                if (first.TryAdd(prop, place))
                    scenery.Add(prop);
                else if (Vector2.Distance(first[prop], place) > Staying)
                    scenery.Remove(prop);
                var rect = Within(film.Canvas, prop);
                var fits = rect.Width < frame.Width && rect.Height < frame.Height;
                if (resting && still && fits && rect.Overlaps(frame) && !frame.Contains(rect))
                    cuts.Add((prop, film.Set.Scale.X > 1, (int)(frames / FrameRate)));
            }
        });
        var shown = cuts.Where(cut => cut.Near || scenery.Contains(cut.Prop))
            .GroupBy(cut => $"{cut.Prop.Picture} {(cut.Near ? "near" : "wide")}", cut => cut.Second);
        Assert.Empty(shown.Select(cut => $"{cut.Key}, {cut.Min()}-{cut.Max()} s"));
    }

    /// <summary>The start screen stretches the intro over the whole window, and so cuts off its top and bottom, or its sides.</summary>
    [Theory]
    [MemberData(nameof(SheetShapes.All), MemberType = typeof(SheetShapes))]
    public void The_cast_is_whole_in_every_frame_of_the_intro_that_the_start_screen_shows(int width, int height)
    {
        var scale = Math.Max(height, width * 9 / 16f) / 720;
        var shown = Rect.Around(Vector2.Zero, new Vector2(width, height) / scale);
        var cut = new SortedSet<string>();
        Studio.Rehearse(Repertoire.Scripts[Repertoire.Intro], new(1280, 720), film =>
        {
            foreach (var actor in film.Set.Descendants<Character>())
            {
                if (!shown.Contains(Within(film.Set, actor)))
                    cut.Add(actor.GetType().Name);
            }
        });
        Assert.Empty(cut);
    }

    private static bool Seen(Node node) => node.Alpha > 0 && (node.Parent is not { } parent || Seen(parent));

    private static Rect Within(Node space, Node node) =>
        Matrix3x2.Invert(space.WorldMatrix, out var toSpace) ? node.Rect.Transformed(node.WorldMatrix * toSpace)
        : throw new InvalidOperationException("The space is squashed flat.");
}
