/*
 * Checks the string names in the app against the packed data along three paths. Reflection gathers
 * the clips of static sound tables, a regex scan of the source text picks out literals that look
 * like paths, and CodeNames supplies the uses and listeners that Missing and Unhandled compare
 * with what the rigs, course and configuration offer. Tests of the app's own code end in
 * AssertNone, which wants an empty list of complaints. Other tests send planted code through the
 * same helpers to show that mistakes are reported. Data and Code are static, so the tests share
 * one reading of each.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Wordlark.Core;

namespace Wordlark.Tests;

/// <summary>
/// Every name that the code gives the data, of a picture, clip, rig, rig clip or part, rig event, course word or
/// configuration entry, names what is packed, so that a misspelt one fails here rather than when a child happens to reach it.
/// </summary>
public sealed partial class NamesInCodeTests
{
    /// <summary>
    /// Read when the class is initialised, so the packed folder must exist before a test here can
    /// run. Known takes its list of rigs from here too.
    /// </summary>
    private static readonly Packed Data = new(Repository.PackedData);

    [Fact]
    public void Every_sound_table_plays_only_clips_that_are_packed()
    {
        // Private tables are found as well. The hidden field behind an auto-property is marked as
        // compiler generated and skipped, so such a table is counted once, through its property.
        var tables = SoundTables().ToList();
        // Clip names carry no extension: sounds/pop has to be packed as sounds/pop.ogg.
        var missing = tables.SelectMany(table => table.Clips
            .Where(clip => !Data.Files.Contains(clip.Name + ".ogg"))
            .Select(clip => $"{table.Name}[{clip.Value}] plays {clip.Name}, which is not packed"));

        // Guards against an empty pass: if the reflection stopped finding tables, there would be
        // no clip to miss and the next assertion would hold.
        Assert.True(tables.Count > 10, $"Only {tables.Count} sound tables were found");
        AssertNone(missing);
    }

    [Fact]
    public void Every_picture_and_clip_path_in_the_code_is_packed()
    {
        AssertNone(SourceFiles().SelectMany(file => MissingPaths(file.Name, file.Text)));
    }

    [Fact]
    public void Every_name_that_reaches_a_look_up_names_what_is_packed()
    {
        var uses = Code.Value.Uses;

        // A kind without a single use would pass unchecked, so each kind must turn up somewhere in
        // the app before the absence of missing names means anything.
        Assert.All(Enum.GetValues<NameKind>(), kind => Assert.Contains(uses, use => use.Kind == kind));
        AssertNone(Missing(uses).Select(use => $"{use} names nothing in the data"));
    }

    [Fact]
    public void A_wrong_name_of_each_kind_is_found()
    {
        // Some names take a detour to their look-up: cheerr goes through a tuple array and a local
        // before Queue, and good-job-aftr is handed to a method of another class. Right names,
        // such as cast/zure, are mixed in to show that they are not reported.
        const string Plants = """
            namespace Wordlark.Games.Plants;

            public enum PlantSound { None, Bump, Hmm }

            public sealed class Planted : Component
            {
                private static readonly Core.SoundStorage<PlantSound> Sounds = new(folder: "sounds") { [PlantSound.Bump] = "sounds/bumpp" };
                private static readonly (string Clip, string Line)[] Answers = [("cheerr", "hello")];
                private readonly Rig _rig = new("cast/zure");

                protected override void OnCreate()
                {
                    Art.Load("kit/coinn");
                    AudioClip.Load("sounds/popp");
                    _ = new Rig("cast/zuree");
                    _rig.Play("wavee");
                    var (clip, _) = Answers[0];
                    _rig.Queue(clip);
                    _rig.Follow("haed", new Node());
                    _rig.Event.Listen(this, name =>
                    {
                        switch (name)
                        {
                            case "chewz": break;
                        }
                    });
                    _ = new CleanRoom.ItemAsset("teddy baer");
                    new BathBubbles.BathZure(1, robed: false).AnswerPokes("good-job-aftr");
                    _ = Core.RemoteConfigurationManager.Instance.GetString("TV_PLAYLIST");
                }
            }
            """;
        // This path has no game folder below the family, so GameOf gives "" and the planted names
        // are judged together with those of the app outside its games.
        var planted = CodeNames.OfApp(("src/Wordlark/games/plants/Planted.cs", Plants)).Uses;

        // Hmm has no entry in the table and is expected as the folder plus its own name. Ordinal
        // order puts capitals first, hence sounds/Hmm before sounds/bumpp.
        Assert.Equal(
            ["Clip sounds/Hmm", "Clip sounds/bumpp", "Clip sounds/popp", "ConfigEntry TV_PLAYLIST", "CourseWord teddy baer",
                "Picture kit/coinn", "Rig cast/zuree", "RigClip cheerr", "RigClip good-job-aftr", "RigClip wavee",
                "RigEvent chewz", "RigPart haed"],
            Missing(planted).Where(use => use.File.Contains("plants", StringComparison.Ordinal))
                .Select(use => $"{use.Kind} {use.Pattern}").Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_event_that_a_rig_sends_is_handled_by_the_code_that_plays_it()
    {
        // Makes sure that the branch of Unhandled that matches paths has at least one real handler
        // to work on.
        Assert.Contains(Code.Value.Listeners, handler => handler.Paths.Count > 0);
        AssertNone(Unhandled(Code.Value));
    }

    [Fact]
    public void An_event_that_the_code_playing_its_rig_leaves_alone_is_found()
    {
        // With two dollar signs only doubled braces are filled in, so the single braces of the
        // planted class stay as they are. Each plant gets a game folder of its own, which keeps
        // its handlers apart from those of the others.
        static (string, string) Plant(string game, string rig, string handler) => ($"src/Wordlark/games/plants/{game}/Planted.cs", $$"""
            namespace Wordlark.Games.Plants;

            public sealed class Planted{{game}} : Component
            {
                private readonly Rig _rig = new("{{rig}}");

                protected override void OnCreate() => {{handler}};
            }
            """);
        // The dog sends start, say and done. Comparing with start leaves done and say over; the
        // switch names all three and the discard takes everything, so neither is reported. For
        // plays, no packed name answers to games/simple-math/start or its like, so all three are
        // reported.
        var planted = CodeNames.OfApp(
            Plant("compares", "games/duck-shot/dog", """_rig.Event.Listen(this, name => { if (name == "start") Destroy(); })"""),
            Plant("switches", "games/duck-shot/dog", """_rig.Event.Listen(this, name => { switch (name) { case "start": case "say": case "done": break; } })"""),
            Plant("ignores", "games/duck-shot/dog", "_rig.Event.Listen(this, _ => Destroy())"),
            Plant("plays", "games/duck-shot/dog", """_rig.Event.Listen(this, name => AudioClip.Load($"games/simple-math/{name}"))"""),
            Plant("speaks", "games/pajamas/zure", "WashYourHands.Sounds.Table.SayEventsOf(_rig)"),
            Plant("deaf", "games/teeth/zure", "Destroy()"));

        Assert.Equal(
            ["plants/compares: games/duck-shot/dog sends done", "plants/compares: games/duck-shot/dog sends say",
                "plants/deaf: games/teeth/zure sends look", "plants/deaf: games/teeth/zure sends rinse",
                "plants/deaf: games/teeth/zure sends shine", "plants/deaf: games/teeth/zure sends spit",
                "plants/plays: games/duck-shot/dog sends done", "plants/plays: games/duck-shot/dog sends say",
                "plants/plays: games/duck-shot/dog sends start",
                "plants/speaks: games/pajamas/zure sends ChooseAPrettyMask", "plants/speaks: games/pajamas/zure sends FindFittingSlippers",
                "plants/speaks: games/pajamas/zure sends HelpMeDress", "plants/speaks: games/pajamas/zure sends PickAPajamaPants",
                "plants/speaks: games/pajamas/zure sends PickATshirt"],
            Unhandled(planted).Where(report => report.StartsWith("plants/", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Covers the ways through MissingPaths: a folder counts as packed, a value's place may hold
    /// any one segment, a constant is filled in but reported as written, and application/json is
    /// passed over because no packed top-level entry is called application.
    /// </summary>
    [Theory]
    [InlineData("""Art.Load("kit/coin")""", "")]
    [InlineData("""Art.Load("kit/coinn")""", "kit/coinn")]
    [InlineData("""AudioClip.Load("sounds/pop")""", "")]
    [InlineData("""new(folder: "games/balloons")""", "")]
    [InlineData("""Art.Load($"games/river/fish/{kind}-tail")""", "")]
    [InlineData("""Art.Load($"games/river/fsh/{kind}")""", "games/river/fsh/{kind}")]
    [InlineData("""const string Folder = "games/river"; Art.Load($"{Folder}/valley")""", "")]
    [InlineData("""const string Folder = "games/river"; Art.Load($"{Folder}/vale")""", "{Folder}/vale")]
    [InlineData("""Post("application/json", "MM/dd")""", "")]
    public void A_path_is_reported_when_nothing_packed_answers_to_it(string code, string reported)
    {
        var missing = MissingPaths("code", code).ToList();

        Assert.Equal(reported == "" ? [] : [$"code: {reported} is not packed"], missing);
    }

    /// <summary>
    /// The app's code is analysed on first use and then shared; tests with plants call OfApp
    /// themselves and leave this result alone.
    /// </summary>
    private static readonly Lazy<CodeNames> Code = new(() => CodeNames.OfApp());

    /// <summary>The uses whose name answers to nothing packed of their kind.</summary>
    private static List<NameUse> Missing(IEnumerable<NameUse> uses) => [.. MissingIn(uses)];

    /// <summary>
    /// An iterator, so the app lives until the enumeration ends. Missing copies the results into a
    /// list, which disposes of the app before its caller sees them.
    /// </summary>
    private static IEnumerable<NameUse> MissingIn(IEnumerable<NameUse> uses)
    {
        using var app = TestApp.Bare();
        var known = new Known(app);
        var all = uses.ToList();
        // Grouping decides which rigs a clip or part is tried on. With / as separator,
        // src/Wordlark/games/plants/compares/Planted.cs belongs to plants/compares.
        foreach (var game in all.GroupBy(use => GameOf(use.File)))
        {
            // Keeps exact names only: a rig name with a value's place in it is no key of the
            // dictionary and does not narrow the candidates.
            var rigs = game.Where(use => use.Kind == NameKind.Rig && known.Rigs.ContainsKey(use.Pattern))
                .Select(use => use.Pattern).ToHashSet();
            // A game that names no packed rig may be playing one it was given, so its clips and
            // parts are tried on all rigs.
            var candidates = rigs.Count > 0 ? rigs : known.Rigs.Keys.ToHashSet();
            foreach (var use in game.ToList())
            {
                // The wildcard here also crosses slashes, since a value's place may stand for
                // several folders; MissingPaths uses the narrower default.
                var pattern = PatternOf(use.Pattern, ".*");
                // One candidate rig that has the clip or part is enough, so a name that belongs to
                // another rig of the same game passes. A part name with a value's place passes
                // untested, because Follow needs a definite name.
                var found = use.Kind switch
                {
                    NameKind.Picture => Data.Names.Any(pattern.IsMatch),
                    NameKind.Clip => Data.Files.Any(file => file.EndsWith(".ogg", StringComparison.Ordinal) &&
                        pattern.IsMatch(file[..^4])),
                    NameKind.Rig => known.Rigs.Keys.Any(pattern.IsMatch),
                    NameKind.RigClip => candidates.Any(rig => known.Rigs[rig].Clips.Any(pattern.IsMatch)),
                    NameKind.RigPart => use.Pattern.Contains('\0') || candidates.Any(rig => known.Rigs[rig].HasPart(use.Pattern)),
                    NameKind.RigEvent => known.Events.Any(pattern.IsMatch),
                    NameKind.CourseWord => known.Words.Any(pattern.IsMatch),
                    _ => known.Configuration.Any(pattern.IsMatch),
                };
                if (!found)
                    yield return use;
            }
        }
    }

    /// <summary>For each game, what a rig that it names sends and none of its handlers takes, as "game: rig sends event".</summary>
    private static IEnumerable<string> Unhandled(CodeNames code)
    {
        // A lookup gives an empty sequence for a key it lacks, so a game without listeners has all
        // the events of its rigs reported, as the deaf plant shows.
        var handlers = code.Listeners.ToLookup(handler => GameOf(handler.File));
        foreach (var game in code.Uses.Where(use => use.Kind == NameKind.Rig).GroupBy(use => GameOf(use.File)).OrderBy(game => game.Key, StringComparer.Ordinal))
        {
            // A rig name with a value's place can match several rigs, and the events of each are
            // then required. A misspelt name matches none and is left to the look-up test.
            var played = Data.Rigs.Where(rig => game.Any(use => PatternOf(use.Pattern, ".*").IsMatch(rig)));
            foreach (var rig in played.Order(StringComparer.Ordinal))
            {
                foreach (var sent in EventsSentBy(rig).Order(StringComparer.Ordinal))
                {
                    // An event is taken by a handler that takes all, by one that names it, or by a
                    // path that is packed once the event fills its {}. The path
                    // games/simple-math/{} with say becomes games/simple-math/say.
                    if (!handlers[game.Key].Any(handler => handler.TakesAll || handler.Names.Contains(sent) ||
                        handler.Paths.Any(path => Data.Names.Any(PatternOf(path.Replace("{}", sent, StringComparison.Ordinal), ".*").IsMatch))))
                        yield return $"{(game.Key == "" ? "app" : game.Key)}: {rig} sends {sent}";
                }
            }
        }
    }

    /// <summary>The events that the clips of a rig send, with those of the rig that it extends.</summary>
    private static HashSet<string> EventsSentBy(string rig)
    {
        // Clips are read from the data folder of the repository, not from the packed one. A rig
        // without such a file sends nothing.
        var file = Path.Join(Repository.Root, "data", rig + ".clips");
        if (!File.Exists(file))
            return [];
        var lines = File.ReadAllLines(file);
        // From "event 0.5:say 1:done" come say and done; a word without a colon is kept whole, as
        // IndexOf gives -1 and the slice starts at 0. The recursion ends at a rig that extends
        // nothing or has no file, and the set drops events that both rigs send.
        return
        [
            .. from line in lines
               let words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               where words is ["event", ..]
               from timed in words.Skip(1)
               select timed[(timed.IndexOf(':', StringComparison.Ordinal) + 1)..],
            .. lines.FirstOrDefault(line => line.StartsWith("extends ", StringComparison.Ordinal)) is { } extends
                ? EventsSentBy(extends["extends ".Length..].Trim())
                : [],
        ];
    }

    /// <summary>
    /// Runs the lazy query once and puts all complaints in the message, so that one run shows every
    /// wrong name instead of the first.
    /// </summary>
    private static void AssertNone(IEnumerable<string> missing)
    {
        var all = missing.ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    /// <summary>Every static sound table of the app, by its owner's name, with the clip that each value plays.</summary>
    private static IEnumerable<(string Name, List<(object Value, string Name)> Clips)> SoundTables() =>
        from type in typeof(Scenes).Assembly.GetTypes()
        from member in type.GetMembers(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !member.IsDefined(typeof(CompilerGeneratedAttribute))
        let kind = (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType
        where kind is { IsGenericType: true } && kind.GetGenericTypeDefinition() == typeof(SoundStorage<>)
        let table = member is FieldInfo field ? field.GetValue(null) : ((PropertyInfo)member).GetValue(null)
        select ($"{type.FullName}.{member.Name}", ClipsOf(table, kind));

    /// <summary>
    /// The enum type is known only at run time, so the table is asked through reflection. Values
    /// for which ClipNameOf gives null, and so play nothing, are left out.
    /// </summary>
    private static List<(object Value, string Name)> ClipsOf(object table, Type kind)
    {
        var clipOf = kind.GetMethod(nameof(SoundStorage<>.ClipNameOf))!;
        return
        [
            .. from value in Enum.GetValues(kind.GetGenericArguments()[0]).Cast<object>()
            let clip = clipOf.Invoke(table, [value]) as string
            where clip is not null
            select (value, clip),
        ];
    }

    private static IEnumerable<(string Name, string Text)> SourceFiles()
    {
        // Paths are made relative to the repository because GameOf and the reports expect them to
        // begin with src; sorting keeps the reports in a steady order.
        var src = Path.Join(Repository.Root, "src");
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(Repository.Root, file), File.ReadAllText(file)));
    }

    /// <summary>What the names in a file belong to: its game's folder, or else the whole app.</summary>
    private static string GameOf(string file) =>
        file.Split(Path.DirectorySeparatorChar) is ["src", "Wordlark", "games", var family, var game, _, ..]
            ? $"{family}/{game}"
            : "";

    /// <summary>Each string that looks like a packed path but names nothing packed; a value's place holds all but /.</summary>
    private static IEnumerable<string> MissingPaths(string file, string code)
    {
        foreach (Match literal in StringLiteral().Matches(code))
        {
            var text = literal.Groups["text"].Value;
            var isBuilt = literal.Groups["built"].Success;
            // A value's place becomes the constant of that name in the same file, or a wildcard.
            var pattern = isBuilt ? Hole().Replace(text, hole => Constant(code, hole.Groups[1].Value) ?? "\0") : text;
            // Only a first segment that is packed marks a string as a path. Constants are filled
            // in before this, so {Folder}/vale is judged by games; a text that begins with an
            // unresolved place is skipped.
            if (!pattern.Contains('/') || !Data.TopLevel.Contains(pattern.Split('/')[0]))
                continue;
            // A plain literal needs an exact hit in the set, while a built one needs some name
            // that fits its pattern. The report shows the text as written, so it can be searched
            // for.
            if (isBuilt ? !Data.Names.Any(PatternOf(pattern).IsMatch) : !Data.Names.Contains(pattern))
                yield return $"{file}: {text} is not packed";
        }
    }

    /// <summary>
    /// Splits before escaping, so that the places stay wildcards while dots and the like are
    /// literal: games/river/fish/\0-tail becomes ^games/river/fish/[^/]+-tail$. Without a place the
    /// pattern fits the exact path alone.
    /// </summary>
    private static Regex PatternOf(string path, string hole = "[^/]+") =>
        new("^" + string.Join(hole, path.Split('\0').Select(Regex.Escape)) + "$", RegexOptions.CultureInvariant);

    /// <summary>
    /// Works on text, not scope: the first assignment of a plain string to that name in the file
    /// wins. Null makes the caller fall back to a wildcard.
    /// </summary>
    private static string? Constant(string code, string name) =>
        Regex.Match(code, $@"\b{Regex.Escape(name)}\s*=\s*""([^""]*)""") is { Success: true } found
            ? found.Groups[1].Value
            : null;

    /// <summary>
    /// The last quote may not be followed by another. In a raw string the second and third quotes
    /// therefore pair up as an empty text, and what follows them is not taken for an ordinary
    /// literal.
    /// </summary>
    [GeneratedRegex("""(?<built>\$)?"(?<text>(?:[^"\\\n]|\\.)*)"(?!")""")]
    private static partial Regex StringLiteral();

    /// <summary>
    /// Captures the expression and drops a format after the colon, so {index:00} is looked up as
    /// index.
    /// </summary>
    [GeneratedRegex(@"\{([^{}:]+)(?::[^{}]*)?\}")]
    private static partial Regex Hole();

    /// <summary>What the packer wrote: each file by its path, each also without its extension, and each folder.</summary>
    private sealed class Packed
    {
        /// <summary>
        /// The order matters: names and rigs are derived from Files, whose paths use / on each
        /// platform to match the way the code writes them.
        /// </summary>
        public Packed(string root)
        {
            Files = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(file => Relative(root, file))];
            var folders = Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)
                .Select(folder => Relative(root, folder));
            // The code names things with and without extension, and by folder: sounds/pop.ogg is
            // thus known as itself, as sounds/pop and through its folder sounds.
            Names = [.. Files, .. Files.Select(file => Path.ChangeExtension(file, null)), .. folders];
            TopLevel = [.. Directory.EnumerateFileSystemEntries(root).Select(Path.GetFileName).OfType<string>()];
            Rigs = [.. Files.Where(file => file.EndsWith(".rig", StringComparison.Ordinal)).Select(file => file[..^4])];
        }

        /// <summary>
        /// The sets compare ordinally, so a name in the wrong case is reported even where the file
        /// system would accept it.
        /// </summary>
        public HashSet<string> Files { get; }
        public HashSet<string> Names { get; }
        public HashSet<string> TopLevel { get; }
        public List<string> Rigs { get; }

        private static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
    }

    /// <summary>What the packed data answers to, beside its files: rigs, rig events, course words and configuration.</summary>
    private sealed class Known(TestApp app)
    {
        /// <summary>
        /// Loads each packed rig once when Known is made, so that the many look-ups of clips and
        /// parts share them; the app must still be alive when HasPart is called.
        /// </summary>
        public Dictionary<string, RigNames> Rigs { get; } = Data.Rigs.ToDictionary(name => name, name => RigNames.Of(app, name));

        /// <summary>Every event that a clip of a rig sends.</summary>
        public HashSet<string> Events { get; } =
        [
            .. from file in Directory.EnumerateFiles(Path.Join(Repository.Root, "data"), "*.clips", SearchOption.AllDirectories)
               from line in File.ReadLines(file)
               let words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
               where words is ["event", ..]
               from timed in words.Skip(1)
               select timed[(timed.IndexOf(':', StringComparison.Ordinal) + 1)..],
        ];

        /// <summary>
        /// Comes from the packed course, read with the app's own parser, so a word missing from the
        /// pack is unknown here even if the code names it.
        /// </summary>
        public HashSet<string> Words { get; } =
        [
            .. Wordlark.Study.CourseTree.Words(Wordlark.Study.StudyJson.ReadCourse(File.ReadAllText(Path.Join(Repository.PackedData, "course.json"))).Paragraphs)
                .Select(word => word.Name),
        ];

        /// <summary>
        /// The remote configuration's keys, and every key of the game configuration; and "price", the key of the rows of
        /// "stupid_game_price", which the built-in configuration leaves empty.
        /// </summary>
        public HashSet<string> Configuration { get; } =
        [
            .. RemoteConfigData.Defaults.Keys,
            "price",
            .. KeysOf(System.Text.Json.Nodes.JsonNode.Parse(
                File.ReadAllText(Path.Join(Repository.PackedData, "game-configuration.json")))),
        ];

        /// <summary>
        /// Collects keys at any depth: {"a": [{"b": 1}]} gives a and b. Where a key sits is lost,
        /// so a name passes if any table has it. Plain values and JSON nulls give nothing.
        /// </summary>
        private static IEnumerable<string> KeysOf(System.Text.Json.Nodes.JsonNode? node) => node switch
        {
            System.Text.Json.Nodes.JsonObject table => table.SelectMany(entry => KeysOf(entry.Value).Prepend(entry.Key)),
            System.Text.Json.Nodes.JsonArray list => list.SelectMany(KeysOf),
            _ => [],
        };
    }

    /// <summary>The clips of one packed rig, and which part names it answers to.</summary>
    private sealed class RigNames(TestApp app, Rig rig)
    {
        public HashSet<string> Clips { get; } = [.. rig.Clips.Select(clip => clip.Name)];

        public static RigNames Of(TestApp app, string name) => new(app, new Rig(name));

        // Parts are not listed outside the engine, but asking for a missing one is logged.
        public bool HasPart(string name)
        {
            // Set before asking, since a missing part is an ordinary answer here although the app
            // logs it as a fault.
            app.ExpectsFaults = true;
            // Counted just before the call, so faults left by earlier missing parts do not affect
            // this answer.
            var faults = app.Device.Log.Faults.Count;
            // Destroys what Follow returns at once, so that asking leaves no follower behind on
            // the shared rig.
            rig.Follow(name, new Node()).Destroy();
            return app.Device.Log.Faults.Count == faults;
        }
    }
}
