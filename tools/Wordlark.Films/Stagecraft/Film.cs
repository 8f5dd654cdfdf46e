namespace Wordlark.Films;

/// <summary>
/// A scene that plays itself. Its constructor builds the set, 1280 by 720 around its middle, and its script is the story.
/// Its own props and lines lie in data/films/, in the folder of its name.
/// </summary>
internal abstract class Film : Scene
{
    protected const float Ground = -290, Offstage = 800;

    private const float Breath = 0.25f;
    private static readonly Vector2 Frame = new(1280, 720);

    private readonly string _folder;
    private readonly string? _music;
    private Rect? _poster;

    protected Film(string? music)
    {
        (_folder, _music) = ($"films/{GetType().Name.ToLowerInvariant()}", music);
        Canvas.Height = Frame.Y;
        Canvas.Add(Set);
    }

    public Node Set { get; } = new();
    public bool IsOver { get; private set; }

    /// <summary>The part of the set that is to be the thumbnail, in the one frame in which the script has asked for it.</summary>
    public Rect? TakePoster()
    {
        (var area, _poster) = (_poster, null);
        return area;
    }

    protected abstract Routine Script();

    protected override void OnStart()
    {
        if (_music is not null)
            SoundController.Instance.PlayGameBackground(AudioClip.Load($"music/{_music}"));
        Run(Play());
    }

    protected string Own(string name) => $"{_folder}/{name}";

    protected Image Prop(string name, float? height = null) => new(Own($"props/{name}"), height);

    protected T Put<T>(T node, float x = 0, float y = 0) where T : Node => Set.Add(node).At(x, y);

    /// <summary>Waits for one of the film's lines. Whoever's voice it is moves their mouth.</summary>
    protected Wait Say(string line) => Speak(Own(line));

    /// <summary>The narrator says a word of the course.</summary>
    protected static Wait SayWord(string word) => Speak($"audio/{word}");

    protected void Sound(string name) =>
        SoundController.Instance.PlaySoundOneShot(AudioClip.Load(AudioClip.Exists(Own(name)) ? Own(name) : $"sounds/{name}"));

    /// <summary>Shows the title while the narrator reads it.</summary>
    protected Routine Title(string title)
    {
        var card = Canvas.Add(new Caption(title, Palette.Purple, 66) { Y = 230 });
        yield return card.PopIn(delay: 0.3f);
        yield return Say("title");
        yield return Wait.Seconds(0.3f);
        card.PopOut();
    }

    /// <summary>Shows a word at the top of the picture for a while.</summary>
    protected void Show(string word, Color color, float seconds = 1.6f)
    {
        var card = Canvas.Add(new Caption(word, color, 60) { Y = 292 });
        card.PopIn();
        card.After(seconds, () => card.PopOut());
    }

    /// <summary>Moves the camera to a place, as near as it gets without seeing past the set.</summary>
    protected Tween Look(float x, float y, float zoom, float seconds = 0.9f)
    {
        Set.ScaleTo(zoom, seconds).Ease(Ease.InOutSine);
        return Set.MoveTo(-ViewOf(x, y, zoom).Centre * zoom, seconds).Ease(Ease.InOutSine);
    }

    protected Tween LookAtAll(float seconds = 0.9f) => Look(0, 0, 1, seconds);

    protected void Poster(float x = 0, float y = 0, float zoom = 1) => _poster = ViewOf(x, y, zoom);

    private static Rect ViewOf(float x, float y, float zoom) =>
        Rect.Around(Rect.Around(Vector2.Zero, Frame - Frame / zoom).Clamp(new(x, y)), Frame / zoom);

    private static Wait Speak(string name)
    {
        var clip = AudioClip.Load(name);
        SoundController.Instance.PlayPriorityPhrase(clip);
        return Wait.Seconds(clip.Length + Breath);
    }

    private Routine Play()
    {
        yield return Wait.For(Script());
        IsOver = true;
    }
}
