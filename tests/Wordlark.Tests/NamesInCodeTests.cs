using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Wordlark.Core;

namespace Wordlark.Tests;

/// <summary>
/// Every name of a picture, clip, rig clip or rig part that the code spells out is packed, so that a misspelt one fails here
/// rather than when a child happens to reach it. A table, a literal path and a path built around a value all count.
/// </summary>
public sealed partial class NamesInCodeTests
{
    private static readonly Packed Data = new(Repository.PackedData);

    [Fact]
    public void Every_sound_table_plays_only_clips_that_are_packed()
    {
        var tables = SoundTables().ToList();
        var missing = tables.SelectMany(table => table.Clips
            .Where(clip => !Data.Files.Contains(clip.Name + ".ogg"))
            .Select(clip => $"{table.Name}[{clip.Value}] plays {clip.Name}, which is not packed"));

        Assert.True(tables.Count > 10, $"Only {tables.Count} sound tables were found");
        AssertNone(missing);
    }

    [Fact]
    public void Every_picture_and_clip_path_in_the_code_is_packed()
    {
        AssertNone(SourceFiles().SelectMany(file => MissingPaths(file.Name, file.Text)));
    }

    [Fact]
    public void Every_rig_clip_and_part_named_in_the_code_is_in_a_rig_that_its_game_uses()
    {
        using var app = TestApp.Bare();
        var rigs = Data.Rigs.ToDictionary(name => name, name => RigNames.Of(app, name));
        var games = SourceFiles().GroupBy(file => GameOf(file.Name));

        var missing = games.SelectMany(game =>
        {
            var used = game.SelectMany(file => Literals(file.Text)).Where(rigs.ContainsKey).ToHashSet();
            var candidates = used.Count > 0 ? used : rigs.Keys.ToHashSet();
            return game.SelectMany(file => RigNamesIn(file.Text).Select(named => (file.Name, named)))
                .Where(each => !candidates.Any(rig => rigs[rig].Has(each.named.Kind, each.named.Name)))
                .Select(each => $"{each.Name}: no rig of {string.Join(", ", candidates.Order())} has the " +
                    $"{each.named.Kind} {each.named.Name}");
        });

        AssertNone(missing);
    }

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
            if (!pattern.Contains('/') || !Data.TopLevel.Contains(pattern.Split('/')[0]))
                continue;
            if (isBuilt ? !Data.Names.Any(PatternOf(pattern).IsMatch) : !Data.Names.Contains(pattern))
                yield return $"{file}: {text} is not packed";
        }
    }

    private static Regex PatternOf(string path) =>
        new("^" + string.Join("[^/]+", path.Split('\0').Select(Regex.Escape)) + "$", RegexOptions.CultureInvariant);

    private static string? Constant(string code, string name) =>
        Regex.Match(code, $@"\b{Regex.Escape(name)}\s*=\s*""([^""]*)""") is { Success: true } found
            ? found.Groups[1].Value
            : null;

    private static IEnumerable<string> Literals(string code) =>
        from literal in StringLiteral().Matches(code)
        where !literal.Groups["built"].Success
        select literal.Groups["text"].Value;

    private static IEnumerable<(string Kind, string Name)> RigNamesIn(string code) =>
        from call in RigCall().Matches(code)
        select (call.Groups["method"].Value == "Follow" ? "part" : "clip", call.Groups["name"].Value);

    [GeneratedRegex("""(?<built>\$)?"(?<text>(?:[^"\\\n]|\\.)*)"(?!")""")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"\{([^{}:]+)(?::[^{}]*)?\}")]
    private static partial Regex Hole();

    [GeneratedRegex("""\.(?<method>Play|Queue|DurationOf|Follow)\(\s*"(?<name>[^"]+)"(?=\s*[,)])""")]
    private static partial Regex RigCall();

    /// <summary>What the packer wrote: each file by its path, each also without its extension, and each folder.</summary>
    private sealed class Packed
    {
        public Packed(string root)
        {
            Files = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Select(file => Relative(root, file))];
            var folders = Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)
                .Select(folder => Relative(root, folder));
            Names = [.. Files, .. Files.Select(file => Path.ChangeExtension(file, null)), .. folders];
            TopLevel = [.. Directory.EnumerateFileSystemEntries(root).Select(Path.GetFileName).OfType<string>()];
            Rigs = [.. Files.Where(file => file.EndsWith(".rig", StringComparison.Ordinal)).Select(file => file[..^4])];
        }

        public HashSet<string> Files { get; }
        public HashSet<string> Names { get; }
        public HashSet<string> TopLevel { get; }
        public List<string> Rigs { get; }

        private static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace('\\', '/');
    }

    /// <summary>The clips of one packed rig, and which part names it answers to.</summary>
    private sealed class RigNames(TestApp app, Rig rig)
    {
        private readonly HashSet<string> _clips = [.. rig.Clips.Select(clip => clip.Name)];

        public static RigNames Of(TestApp app, string name) => new(app, new Rig(name));

        public bool Has(string kind, string name) => kind == "clip" ? _clips.Contains(name) : HasPart(name);

        // Parts are not listed outside the engine, but asking for a missing one is logged.
        private bool HasPart(string name)
        {
            app.ExpectsFaults = true;
            var faults = app.Device.Log.Faults.Count;
            rig.Follow(name, new Node()).Destroy();
            return app.Device.Log.Faults.Count == faults;
        }
    }
}
