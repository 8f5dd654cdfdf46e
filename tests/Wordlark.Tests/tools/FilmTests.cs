using Wordlark.Core;
using Wordlark.Films;
using Wordlark.Ui;

namespace Wordlark.Tests.Tools;

public class FilmTests
{
    // Two of the cast may stand close, or one hold the other, but not walk a third of the way into each other.
    private const float Crossing = 1 / 3f;
    private const float FrameRate = 30;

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

    private static Rect Within(Node space, Node node) =>
        Matrix3x2.Invert(space.WorldMatrix, out var toSpace) ? node.Rect.Transformed(node.WorldMatrix * toSpace)
        : throw new InvalidOperationException("The space is squashed flat.");
}
