/*
 * Finds the names that source code can pass to the app's look-ups, by compiling it with Roslyn and
 * following string values through its syntax trees. The constructor does all the work: Find
 * gathers the calls, rig listeners and sound tables, makes the parameters in Lookups the first
 * takers, and goes over the calls until no new taker turns up. Eval turns an argument into a
 * Value, a set of alternatives, and Use then either records a NameUse or makes a parameter of the
 * enclosing method a taker. Uses and Listeners read what was gathered.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Wordlark.Tests;

/// <summary>What a name in the code stands for.</summary>
public enum NameKind { Picture, Clip, Rig, RigClip, RigPart, RigEvent, CourseWord, ConfigEntry }

/// <summary>A name that the code hands a look-up. In its pattern '\0' stands for a part that only a run knows.</summary>
public sealed record NameUse(NameKind Kind, string Pattern, string File, int Line)
{
    public override string ToString() => $"{File}:{Line}: {Kind} {Pattern.Replace('\0', '*')}";
}

/// <summary>
/// A listener to a rig's events, by the file that listens: the names that it tells apart, the paths that it makes of a name
/// ("{}" where the name goes, '\0' for a part that only a run knows), or whether it takes every name alike.
/// </summary>
public sealed record RigListener(string File, IReadOnlyList<string> Names, IReadOnlyList<string> Paths, bool TakesAll);

/// <summary>
/// Every name that reaches a look-up of the app, found by following the values in its code: constants, interpolations
/// and joins, both arms of a choice, the items of a list, a field's or a record's values, and the callers of a method
/// that passes a parameter on, with whatever the method adds around it. What only a run can know is a wildcard.
/// </summary>
public sealed class CodeNames
{
    // The look-ups: the parameter of a method or constructor (".ctor") that takes a name.
    private static readonly (string Type, string Member, string Parameter, NameKind Kind)[] Lookups =
    [
        ("Wordlark.Engine.Art", "Load", "name", NameKind.Picture),
        ("Wordlark.Engine.Image", ".ctor", "art", NameKind.Picture),
        ("Wordlark.Engine.Backdrop", ".ctor", "art", NameKind.Picture),
        ("Wordlark.Engine.AudioClip", "Load", "name", NameKind.Clip),
        ("Wordlark.Engine.Rig", ".ctor", "name", NameKind.Rig),
        ("Wordlark.Engine.Rig", "Play", "clip", NameKind.RigClip),
        ("Wordlark.Engine.Rig", "Queue", "clip", NameKind.RigClip),
        ("Wordlark.Engine.Rig", "DurationOf", "clip", NameKind.RigClip),
        ("Wordlark.Engine.RigTrack", "Play", "clip", NameKind.RigClip),
        ("Wordlark.Engine.RigTrack", "Queue", "clip", NameKind.RigClip),
        ("Wordlark.Engine.RigTrack", "IsPlaying", "clip", NameKind.RigClip),
        ("Wordlark.Engine.Rig", "Follow", "part", NameKind.RigPart),
        ("Wordlark.Study.Repo", "FindWords", "names", NameKind.CourseWord),
        ("Wordlark.Core.RemoteConfigurationManager", "GetString", "key", NameKind.ConfigEntry),
        ("Wordlark.Core.ConfigurationJson", "Section", "key", NameKind.ConfigEntry),
        ("Wordlark.Core.ConfigurationJson", "Text", "key", NameKind.ConfigEntry),
        ("Wordlark.Core.ConfigurationJson", "Int", "key", NameKind.ConfigEntry),
        ("Wordlark.Core.ConfigurationJson", "Float", "key", NameKind.ConfigEntry),
        ("Wordlark.Core.ConfigurationJson", "List", "key", NameKind.ConfigEntry),
    ];

    /// <summary>
    /// How far a value is followed from expression to expression. Without a limit, two fields that
    /// are assigned from each other would be followed round for good. Past it Eval answers Unknown,
    /// Element answers None and Creations answers null.
    /// </summary>
    private const int Deepest = 12;
    /// <summary>
    /// One alternative whose only part is null, the mark for what only a run knows. Unlike
    /// Value.None it keeps its place in a joined string, as a wildcard. Assigned tests for it by
    /// reference, because Value defines no equality, so it has to be this very instance.
    /// </summary>
    private static readonly Value Unknown = new([[null]]);
    private static readonly string[] Folders = ["src/Wordlark.Engine", "src/Wordlark"];

    private readonly CSharpCompilation _compilation;
    /// <summary>
    /// For each parameter that takes a name, the kind of name and the pattern that its method
    /// builds around it. The keys are original definitions, so that a call through a constructed
    /// generic type finds the same entry.
    /// </summary>
    private readonly Dictionary<IParameterSymbol, List<(NameKind Kind, Value Around)>> _takers =
        new(SymbolEqualityComparer.Default);
    private readonly List<NameUse> _uses = [];
    private readonly List<RigListener> _handlers = [];

    private CodeNames(IEnumerable<SyntaxTree> trees)
    {
        // The runtime's own assemblies come first, then the libraries beside the tests, and
        // DistinctBy keeps the first of each file name. Assemblies that begin with "Wordlark" are
        // left out, since the app's types are to come from the source that is compiled here.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Concat(Directory.EnumerateFiles(AppContext.BaseDirectory, "*.dll"))
            .Where(file => !Path.GetFileName(file).StartsWith("Wordlark", StringComparison.Ordinal))
            .DistinctBy(Path.GetFileName)
            .Select(file => MetadataReference.CreateFromFile(file));
        // Nothing is emitted from this compilation: it is there to bind names to symbols and to
        // work out constants.
        _compilation = CSharpCompilation.Create("names", trees.Append(GlobalUsings), references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        Find();
    }

    /// <summary>The names in the app's and the engine's code, and in any more code that is given.</summary>
    public static CodeNames OfApp(params (string Path, string Code)[] more) => new(
        (from folder in Folders
         from file in Directory.EnumerateFiles(Path.Join(Repository.Root, folder), "*.cs", SearchOption.AllDirectories)
         select Parse(File.ReadAllText(file), Path.GetRelativePath(Repository.Root, file)))
        .Concat(more.Select(each => Parse(each.Code, each.Path))));

    /// <summary>
    /// One argument can yield the same name by more than one route, so equal records, with the same
    /// kind, pattern, file and line, are merged here.
    /// </summary>
    public IReadOnlyList<NameUse> Uses => [.. _uses.Distinct()];

    public IReadOnlyList<RigListener> Listeners => _handlers;

    private static SyntaxTree Parse(string code, string path) =>
        CSharpSyntaxTree.ParseText(code, new CSharpParseOptions(LanguageVersion.Preview), path);

    /// <summary>
    /// Compiled along with the sources to bring these namespaces and the Routine alias into scope.
    /// A call whose types do not bind has no method symbol, and Find passes over it.
    /// </summary>
    private static readonly SyntaxTree GlobalUsings = Parse("""
        global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;
        global using System.Numerics; global using System.Threading; global using System.Threading.Tasks;
        global using Wordlark.Engine; global using Routine = System.Collections.Generic.IEnumerable<Wordlark.Engine.Wait>;
        """, "GlobalUsings.cs");

    private void Find()
    {
        var compilation = _compilation;
        // Gathered once with their models, because the loop at the end goes over the calls again
        // and again.
        var calls = new List<(SemanticModel Model, IMethodSymbol Method, ArgumentListSyntax Arguments)>();
        foreach (var tree in compilation.SyntaxTrees)
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                // The four places where code can hand arguments to a method or constructor: a
                // call, a new expression, a this(...) or base(...) initializer, and the base type
                // of a primary constructor.
                var arguments = node switch
                {
                    InvocationExpressionSyntax call => call.ArgumentList,
                    BaseObjectCreationExpressionSyntax creation => creation.ArgumentList,
                    ConstructorInitializerSyntax initializer => initializer.ArgumentList,
                    PrimaryConstructorBaseTypeSyntax primary => primary.ArgumentList,
                    _ => null,
                };
                if (arguments is { Arguments.Count: > 0 } && model.GetSymbolInfo(node).Symbol is IMethodSymbol method)
                    calls.Add((model, method, arguments));
            }
            FindEvents(model, tree);
            // Has to run before the loop over the calls: a clip or folder in a sound table may
            // hold a method's parameter, and Use then adds a taker that the loop must follow.
            FindSoundTables(model, tree);
        }

        foreach (var (type, member, parameter, kind) in Lookups)
        {
            // Takes in each overload that has a parameter of that name.
            var found = compilation.GetTypeByMetadataName(type)?.GetMembers(member).OfType<IMethodSymbol>()
                .SelectMany(method => method.Parameters).Where(each => each.Name == parameter).ToList();
            // A look-up that was renamed or moved would otherwise match nothing, and its names
            // would quietly go unchecked. Change the Lookups table together with the method or
            // parameter it names.
            Assert.True(found is { Count: > 0 }, $"No look-up {type}.{member}({parameter})");
            foreach (var each in found)
                Take(each, kind, Value.Hole);
        }

        // Passing a parameter on makes its method a look-up too: go over the calls until no new one appears.
        var seen = new HashSet<(SyntaxNode, IParameterSymbol, NameKind, string)>();
        // With Say(string word) calling AudioClip.Load("audio/" + word), the first visit to that
        // Load makes word a taker with the pattern "audio/{word}". A call Say("cat") then gives
        // "audio/cat", recorded at the line of the Say call. If that call was visited before word
        // became a taker, the next round picks it up, which is why one pass is not enough.
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (model, method, arguments) in calls)
            {
                foreach (var argument in arguments.Arguments)
                {
                    if (ParameterOf(method, arguments, argument) is not { } parameter ||
                        !_takers.TryGetValue(parameter, out var takers))
                        continue;
                    // Copied, because Use may add a taker to this same list when a method passes
                    // its own parameter back to itself.
                    foreach (var (kind, around) in takers.ToList())
                    {
                        // The same argument is looked at again for each new kind or pattern of its
                        // parameter, but once for each. The pattern goes in by its Key, since two
                        // equal Values are different objects.
                        if (!seen.Add((argument, parameter, kind, around.Key)))
                            continue;
                        changed = true;
                        Use(kind, around.Around(Eval(model, argument.Expression, 0)), argument);
                    }
                }
            }
        }
    }

    // A value that holds a parameter of its method makes that parameter a taker of the same kind.
    private void Use(NameKind kind, Value value, SyntaxNode at)
    {
        foreach (var parts in value.Alternatives)
        {
            var parameters = parts.OfType<IParameterSymbol>().ToList();
            // A taker has a hole for one parameter. A string made of two or more, such as
            // $"{folder}/{name}", is therefore recorded here with a wildcard for each of them
            // instead of being followed to the callers.
            if (parameters.Count == 1 && parts.Count(part => part is IParameterSymbol) == 1)
            {
                Take(parameters[0], kind, new Value([parts]));
                continue;
            }
            var line = at.GetLocation().GetLineSpan();
            // Both null and a parameter that is not followed turn into '\0'.
            var pattern = string.Concat(parts.Select(part => part as string ?? "\0"));
            // A pattern of nothing but wildcards would match any name and tells nothing, so it is
            // dropped. Roslyn counts lines from zero, hence the one added.
            if (pattern.Trim('\0') != "")
                _uses.Add(new(kind, pattern, line.Path, line.StartLinePosition.Line + 1));
        }
    }

    private void Take(IParameterSymbol parameter, NameKind kind, Value around)
    {
        var key = parameter.OriginalDefinition;
        if (!_takers.TryGetValue(key, out var list))
            _takers[key] = list = [];
        // Equal patterns are kept once, so that several calls alike in one method do not multiply
        // the work for its callers.
        if (!list.Any(each => each.Kind == kind && each.Around.Key == around.Key))
            list.Add((kind, around));
    }

    // The parameter that an argument is given to, as the method is declared: an extension's receiver comes first there.
    private static IParameterSymbol? ParameterOf(IMethodSymbol method, ArgumentListSyntax list, ArgumentSyntax argument)
    {
        var index = list.Arguments.IndexOf(argument);
        // A named argument is found by its name and the others by their place. Arguments beyond
        // the last parameter belong to the params one, if there is one; otherwise the result is
        // null and the caller skips the argument.
        var parameter = argument.NameColon is { } named
            ? method.Parameters.FirstOrDefault(each => each.Name == named.Name.Identifier.Text)
            : index < method.Parameters.Length ? method.Parameters[index] : method.Parameters.LastOrDefault(each => each.IsParams);
        // In words.Find(name), with Find an extension method, name is parameter 0 of the reduced
        // method but parameter 1 of the declared one, whose parameter 0 is words. Takers are kept
        // by the declared form, so the place moves up by one.
        if (parameter is not null && method.ReducedFrom is { } declared)
            parameter = declared.Parameters[parameter.Ordinal + 1];
        return parameter?.OriginalDefinition;
    }

    // The rig events that a handler of a rig's Event tells apart: the literals that it compares its parameter with.
    private void FindEvents(SemanticModel model, SyntaxTree tree)
    {
        foreach (var call in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
        {
            // Matches calls of the form rig.Event.Listen(..., handler), where Event is a property
            // of type Signal<string>. The handler is taken to be the last argument, whatever comes
            // before it.
            if (call.Expression is not MemberAccessExpressionSyntax { Name.Identifier.Text: "Listen" } listen ||
                model.GetSymbolInfo(listen.Expression).Symbol is not IPropertySymbol
                {
                    Name: "Event", Type: INamedTypeSymbol { Name: "Signal", TypeArguments: [{ SpecialType: SpecialType.System_String }] },
                } || call.ArgumentList.Arguments.LastOrDefault()?.Expression is not { } handler)
                continue;
            // Gives the name of the handler's parameter and the code to search: a lambda's own
            // body, or the body of a method with one parameter that is passed by name. Other forms
            // give nulls and are passed over.
            var (parameter, body) = handler switch
            {
                SimpleLambdaExpressionSyntax lambda => (lambda.Parameter.Identifier.Text, (SyntaxNode)lambda.Body),
                _ when model.GetSymbolInfo(handler).Symbol is IMethodSymbol { Parameters.Length: 1 } method &&
                    method.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() is MethodDeclarationSyntax declaration =>
                    (method.Parameters[0].Name, (SyntaxNode?)declaration.Body ?? declaration.ExpressionBody),
                _ => (null, null),
            };
            if (parameter is null || body is null)
                continue;
            // A handler that hands the name on to a method of the app is that method's parameter.
            if (body is InvocationExpressionSyntax forward &&
                forward.ArgumentList.Arguments.FirstOrDefault(argument =>
                    argument.Expression is IdentifierNameSyntax name && name.Identifier.Text == parameter) is { } passed &&
                model.GetSymbolInfo(forward).Symbol is IMethodSymbol callee &&
                ParameterOf(callee, forward.ArgumentList, passed) is { } onward &&
                callee.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() is MethodDeclarationSyntax onwardMethod)
                (parameter, body) = (onward.Name, (SyntaxNode?)onwardMethod.Body ?? onwardMethod.ExpressionBody);
            if (body is null)
                continue;
            var compared = ComparedWith(model, body, parameter).ToList();
            // These are plain strings without parameters, so Use records them at once and adds no
            // taker.
            foreach (var (name, at) in compared)
                Use(NameKind.RigEvent, Value.Of(name), at);
            // A handler that does not mention its parameter does the same for each event, so it
            // counts as taking every name, just like one whose parameter is "_".
            var reads = body.DescendantNodesAndSelf().OfType<IdentifierNameSyntax>().Any(name => name.Identifier.Text == parameter);
            _handlers.Add(new(call.GetLocation().GetLineSpan().Path, [.. compared.Select(each => each.Name)],
                [.. PathsOf(body, parameter)], TakesAll: parameter == "_" || !reads));
        }

        // A sound table that says a rig's events says those named like the values of its enumeration.
        foreach (var call in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
        {
            // The constant fields of the enumeration are its values, and their names become the
            // listener's names. With values Hello and Bye, the listener tells "Hello" and "Bye"
            // apart.
            if (call.Expression is MemberAccessExpressionSyntax { Name.Identifier.Text: "SayEventsOf" } say &&
                model.GetTypeInfo(say.Expression).Type is INamedTypeSymbol { Name: "SoundStorage", TypeArguments: [var lines] })
                _handlers.Add(new(call.GetLocation().GetLineSpan().Path,
                    [.. lines.GetMembers().OfType<IFieldSymbol>().Where(field => field.IsConst).Select(field => field.Name)], [], TakesAll: false));
        }
    }

    // A sound table plays the clip given for each value, and a value given none the clip of its own name in its folder.
    private void FindSoundTables(SemanticModel model, SyntaxTree tree)
    {
        foreach (var creation in tree.GetRoot().DescendantNodes().OfType<BaseObjectCreationExpressionSyntax>())
        {
            // For a SoundStorage<Lines> with the folder "audio/pig", the values Hello and Bye, and
            // the entry [Lines.Hello] = "audio/hi", this records the clips "audio/hi" and
            // "audio/pig/Bye".
            if (model.GetTypeInfo(creation).Type is not INamedTypeSymbol { Name: "SoundStorage", TypeArguments: [var values] })
                continue;
            // The values that have an entry of their own. They are left out below, since the clip
            // named after them in the folder is not what they play.
            var given = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
            foreach (var entry in creation.Initializer?.Expressions.OfType<AssignmentExpressionSyntax>() ?? [])
            {
                if (entry.Left is not ImplicitElementAccessSyntax { ArgumentList.Arguments: [var key] })
                    continue;
                if (model.GetSymbolInfo(key.Expression).Symbol is { } value)
                    given.Add(value);
                // The right side may be a list or a choice, and each clip in it is recorded.
                Use(NameKind.Clip, Eval(model, entry.Right, 0), entry.Right);
            }
            // Without a folder there are no clips by default, and the entries are all there is.
            if (creation.ArgumentList?.Arguments.FirstOrDefault() is not { } folder)
                continue;
            var within = Eval(model, folder.Expression, 0);
            foreach (var value in values.GetMembers().OfType<IFieldSymbol>().Where(field => field.IsConst && !given.Contains(field)))
            {
                // A value called None stands for no sound, so no clip is expected for it. The
                // clips that come from the folder are reported at the folder's argument, as no
                // entry names them.
                if (value.Name is not ("None" or "none"))
                    Use(NameKind.Clip, within.Then(Value.Of("/" + value.Name)), folder);
            }
        }
    }

    // The interpolated strings that a handler makes of its name, such as the path of a clip named like the event.
    private static IEnumerable<string> PathsOf(SyntaxNode body, string parameter) =>
        from interpolated in body.DescendantNodesAndSelf().OfType<InterpolatedStringExpressionSyntax>()
        let parts = interpolated.Contents.Select(part => part switch
        {
            InterpolatedStringTextSyntax text => text.TextToken.ValueText,
            InterpolationSyntax { Expression: IdentifierNameSyntax name } when name.Identifier.Text == parameter => "{}",
            _ => "\0",
        }).ToList()
        where parts.Contains("{}")
        select string.Concat(parts);

    // The strings, literals or constants, that the body compares the parameter with.
    private IEnumerable<(string Name, ExpressionSyntax At)> ComparedWith(SemanticModel model, SyntaxNode body, string parameter)
    {
        // The handler's body may be a method in another source file than the Listen call, and a
        // semantic model answers only for its own tree.
        model = ModelOf(model, body);
        // Compares by the text of the identifier, not by its symbol.
        bool Is(ExpressionSyntax expression) => expression is IdentifierNameSyntax name && name.Identifier.Text == parameter;
        // Yields the string constants in a pattern or operand, so that name is "jump" or "land"
        // gives both. The pieces of a member access are passed over: for Events.Jump the whole
        // expression counts, and Jump alone would give the same name twice.
        IEnumerable<(string, ExpressionSyntax)> Strings(SyntaxNode node) =>
            from expression in node.DescendantNodesAndSelf().OfType<ExpressionSyntax>()
            where expression is LiteralExpressionSyntax or IdentifierNameSyntax or MemberAccessExpressionSyntax &&
                expression.Parent is not MemberAccessExpressionSyntax
            let constant = model.GetConstantValue(expression)
            where constant is { HasValue: true, Value: string }
            select ((string)constant.Value!, expression);
        foreach (var node in body.DescendantNodesAndSelf())
        {
            // The four ways of comparing that are recognised: a switch statement, a switch
            // expression, == with the parameter on either side, and an is pattern.
            var found = node switch
            {
                SwitchStatementSyntax statement when Is(statement.Expression) =>
                    statement.Sections.SelectMany(section => section.Labels).SelectMany(Strings),
                SwitchExpressionSyntax expression when Is(expression.GoverningExpression) =>
                    expression.Arms.SelectMany(arm => Strings(arm.Pattern)),
                BinaryExpressionSyntax { RawKind: (int)SyntaxKind.EqualsExpression } equals
                    when Is(equals.Left) || Is(equals.Right) => Strings(Is(equals.Left) ? equals.Right : equals.Left),
                IsPatternExpressionSyntax pattern when Is(pattern.Expression) => Strings(pattern.Pattern),
                _ => [],
            };
            foreach (var each in found)
                yield return each;
        }
    }

    // What an expression may hold, as far as the code tells.
    private Value Eval(SemanticModel model, ExpressionSyntax expression, int depth)
    {
        if (depth > Deepest)
            return Unknown;
        // Covers literals, const fields and joins of constants in one go, so the cases below deal
        // with what the compiler cannot work out by itself.
        if (model.GetConstantValue(expression) is { HasValue: true, Value: string constant })
            return Value.Of(constant);
        // Each step into an inner expression goes one deeper, and takes the model of the tree that
        // the expression lies in.
        Value Next(ExpressionSyntax inner) => Eval(ModelOf(model, inner), inner, depth + 1);
        switch (expression)
        {
            case ParenthesizedExpressionSyntax inner:
                return Next(inner.Expression);
            case InterpolatedStringExpressionSyntax interpolated:
                // Builds the string from left to right, each hole multiplying the alternatives. A
                // hole that Eval can say nothing of must become a wildcard: joined as None it
                // would wipe out the whole string, where $"audio/{x}" should still give "audio/"
                // and a wildcard.
                return interpolated.Contents.Aggregate(Value.Of(""), (sum, part) => sum.Then(part switch
                {
                    InterpolatedStringTextSyntax text => Value.Of(text.TextToken.ValueText),
                    InterpolationSyntax hole => Next(hole.Expression).Or(Unknown),
                    _ => Unknown,
                }));
            case BinaryExpressionSyntax { RawKind: (int)SyntaxKind.AddExpression } join:
                return Next(join.Left).Or(Unknown).Then(Next(join.Right).Or(Unknown));
            case BinaryExpressionSyntax { RawKind: (int)SyntaxKind.CoalesceExpression } either:
                // Either side may be the result, so both are kept; the same goes for the two arms
                // of a conditional expression.
                return Next(either.Left).Union(Next(either.Right));
            case ConditionalExpressionSyntax choice:
                return Next(choice.WhenTrue).Union(Next(choice.WhenFalse));
            case SwitchExpressionSyntax choice:
                return choice.Arms.Aggregate(Value.None, (all, arm) => all.Union(Next(arm.Expression)));
            case CollectionExpressionSyntax list:
                // A list counts as the union of its items, because the place that a later look-up
                // reads is not followed.
                return list.Elements.Aggregate(Value.None, (all, element) => all.Union(element switch
                {
                    ExpressionElementSyntax item => Next(item.Expression),
                    SpreadElementSyntax spread => Next(spread.Expression),
                    _ => Value.None,
                }));
            case ArrayCreationExpressionSyntax { Initializer: { } items }:
                return items.Expressions.Aggregate(Value.None, (all, item) => all.Union(Next(item)));
            case ImplicitArrayCreationExpressionSyntax { Initializer: { } items }:
                return items.Expressions.Aggregate(Value.None, (all, item) => all.Union(Next(item)));
            case InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax access } call:
                return Chain(model, access, call, depth);
            case LambdaExpressionSyntax { ExpressionBody: { } body }:
                return Next(body);
        }
        // For a property of a positional record whose creations are in sight, only the arguments
        // of those creations count. If they cannot be told, or there are none, the switch at the
        // end returns the record's constructor parameter instead, which makes it a taker and
        // brings in each creation found among the calls.
        if (expression is MemberAccessExpressionSyntax { Expression: var receiver } &&
            model.GetSymbolInfo(expression).Symbol is IPropertySymbol member && RecordParameter(member) is { } given &&
            Creations(model, receiver, depth) is { Count: > 0 } made)
        {
            // A creation that leaves this argument out adds nothing to the union.
            return made.Aggregate(Value.None, (all, creation) =>
                creation.Creation.ArgumentList?.Arguments.FirstOrDefault(argument =>
                    ParameterOf((IMethodSymbol)creation.Model.GetSymbolInfo(creation.Creation).Symbol!, creation.Creation.ArgumentList,
                        argument)?.Name == given.Name) is { } argument
                    ? all.Union(Eval(creation.Model, argument.Expression, depth + 1))
                    : all);
        }
        if (expression is MemberAccessExpressionSyntax { Expression: var tuple } &&
            model.GetSymbolInfo(expression).Symbol is IFieldSymbol { ContainingType.IsTupleType: true } element)
            return Element(model, tuple, element.ContainingType.TupleElements.IndexOf(element.CorrespondingTupleField ?? element),
                depth);
        // Has to come before the switch below: the declaration of such a local has no initializer
        // of its own, so Assigned would miss the tuple it was taken from.
        if (model.GetSymbolInfo(expression).Symbol is ILocalSymbol taken && Deconstructed(taken) is var (source, index))
            return Element(ModelOf(model, source), source, index, depth);
        // A method's parameter stands for itself, and Use turns it into a taker. A lambda's
        // parameter is not followed like that, since no call in sight passes it, and ends as None.
        // The record's property must be tried before the general one, as its value comes from the
        // constructor.
        return model.GetSymbolInfo(expression).Symbol switch
        {
            IParameterSymbol parameter when parameter.ContainingSymbol is IMethodSymbol { MethodKind: not MethodKind.AnonymousFunction }
                => new Value([[parameter.OriginalDefinition]]),
            IPropertySymbol property when RecordParameter(property) is { } parameter => new Value([[parameter]]),
            IFieldSymbol field => Assigned(field, depth),
            IPropertySymbol property => Assigned(property, depth),
            ILocalSymbol local => Assigned(local, depth),
            _ => Value.None,
        };
    }

    // A chain of list methods carries the names of the list it starts from, or what its Select picks.
    private Value Chain(SemanticModel model, MemberAccessExpressionSyntax access, InvocationExpressionSyntax call, int depth)
    {
        var argument = call.ArgumentList.Arguments.FirstOrDefault()?.Expression;
        // The methods are told by name alone. Where, Take and Skip keep all names of their list,
        // since which items remain is up to the run; Select gives what its lambda's body evaluates
        // to, and an unlisted method gives None.
        return access.Name.Identifier.Text switch
        {
            "Select" or "SelectMany" when argument is LambdaExpressionSyntax pick => Eval(model, pick, depth + 1),
            "Concat" or "Append" or "Union" when argument is not null =>
                Eval(model, access.Expression, depth + 1).Union(Eval(model, argument, depth + 1)),
            "Distinct" or "Where" or "ToList" or "ToArray" or "Order" or "OrderBy" or "Take" or "Skip" or "AsEnumerable" =>
                Eval(model, access.Expression, depth + 1),
            _ => Value.None,
        };
    }

    // A local taken apart from a tuple, (var (clip, line) = ..., is var (clip, line), foreach (var (clip, line) in ...)):
    // where the tuples come from, and its place in them.
    private static (ExpressionSyntax Source, int Index)? Deconstructed(ILocalSymbol local)
    {
        if (local.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() is not SingleVariableDesignationSyntax
            {
                Parent: ParenthesizedVariableDesignationSyntax parts,
            } designation)
            return null;
        var index = parts.Variables.IndexOf(designation);
        // Finds the expression that is taken apart. For an is pattern that means climbing out of
        // the patterns around it to the test itself; for a foreach it is the list, whose items
        // Element then goes through. A designation nested in another has no source here and gives
        // null.
        ExpressionSyntax? source = parts.Parent switch
        {
            VarPatternSyntax pattern => pattern.Ancestors().SkipWhile(node => node is PatternSyntax).FirstOrDefault() is
                IsPatternExpressionSyntax test ? test.Expression : null,
            DeclarationExpressionSyntax { Parent: AssignmentExpressionSyntax assignment } => assignment.Right,
            ForEachVariableStatementSyntax loop => loop.Expression,
            DeclarationExpressionSyntax { Parent: ForEachVariableStatementSyntax loop } => loop.Expression,
            _ => null,
        };
        return source is null ? null : (source, index);
    }

    // What one place of the tuples that an expression may be holds; a list of tuples gives that place of each.
    private Value Element(SemanticModel model, ExpressionSyntax expression, int index, int depth)
    {
        // A negative index means that the place in the tuple was not found.
        if (depth > Deepest || index < 0)
            return Value.None;
        Value Next(ExpressionSyntax inner) => Element(ModelOf(model, inner), inner, index, depth + 1);
        switch (expression)
        {
            // For index 1, ("a", "b") gives "b", and the list [("a", "b"), ("c", "d")] gives "b"
            // and "d".
            case TupleExpressionSyntax tuple:
                return index < tuple.Arguments.Count ? Eval(model, tuple.Arguments[index].Expression, depth + 1) : Value.None;
            case ParenthesizedExpressionSyntax inner:
                return Next(inner.Expression);
            case ElementAccessExpressionSyntax item:
                // Which item is read is not followed, so pairs[i] counts as any item of pairs.
                return Next(item.Expression);
            case CollectionExpressionSyntax list:
                return list.Elements.OfType<ExpressionElementSyntax>().Aggregate(Value.None, (all, item) => all.Union(Next(item.Expression)));
            case ArrayCreationExpressionSyntax { Initializer: { } items }:
                return items.Expressions.Aggregate(Value.None, (all, item) => all.Union(Next(item)));
        }
        var symbol = model.GetSymbolInfo(expression).Symbol;
        if (symbol is not (IFieldSymbol or IPropertySymbol or ILocalSymbol))
            return Value.None;
        var values = InitialOf(symbol) is { } initial ? Next(initial) : Value.None;
        // Beside its initial value, the symbol may hold whatever is assigned to it within the type
        // declaration around it. Comparing symbols, not names, keeps apart two locals that are
        // called the same in different methods.
        foreach (var reference in symbol.DeclaringSyntaxReferences)
        {
            var declaration = reference.GetSyntax();
            var scope = declaration.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault();
            var declared = _compilation.GetSemanticModel(declaration.SyntaxTree);
            foreach (var assignment in scope?.DescendantNodes().OfType<AssignmentExpressionSyntax>() ?? [])
            {
                if (SymbolEqualityComparer.Default.Equals(declared.GetSymbolInfo(assignment.Left).Symbol, symbol))
                    values = values.Union(Element(declared, assignment.Right, index, depth + 1));
            }
        }
        return values;
    }

    // The records that an expression may be, where the code makes them in sight: null where it does not tell.
    private List<(SemanticModel Model, BaseObjectCreationExpressionSyntax Creation)>? Creations(
        SemanticModel model, ExpressionSyntax expression, int depth)
    {
        // Null means that the creations cannot be told, which is not the same as an empty list.
        if (depth > Deepest)
            return null;
        List<(SemanticModel, BaseObjectCreationExpressionSyntax)>? All(IEnumerable<ExpressionSyntax> items)
        {
            var found = items.Select(item => Creations(ModelOf(model, item), item, depth + 1)).ToList();
            // One item that cannot be told makes the whole list null. A partial answer would look
            // complete to Eval, and the names in the other items would be lost.
            return found.All(each => each is not null) ? [.. found.SelectMany(each => each!)] : null;
        }
        switch (expression)
        {
            case BaseObjectCreationExpressionSyntax creation:
                return [(ModelOf(model, creation), creation)];
            case CollectionExpressionSyntax list:
                return All(list.Elements.OfType<ExpressionElementSyntax>().Select(item => item.Expression));
            case ArrayCreationExpressionSyntax { Initializer: { } items }:
                return All(items.Expressions);
            case ImplicitArrayCreationExpressionSyntax { Initializer: { } items }:
                return All(items.Expressions);
            // Any item may be the one chosen, so these calls give all creations of their list.
            // Pick with an argument has the list as its first argument; otherwise the list is what
            // the method is called on.
            case InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax access } call when access.Name.Identifier.Text is
                "Pick" or "First" or "FirstOrDefault" or "Single" or "Last" or "ElementAt":
                var source = call.ArgumentList.Arguments.Count > 0 && access.Name.Identifier.Text == "Pick"
                    ? call.ArgumentList.Arguments[0].Expression
                    : access.Expression;
                return Creations(model, source, depth + 1);
        }
        switch (model.GetSymbolInfo(expression).Symbol)
        {
            // Followed through its initial value only when it is a readonly field or a property
            // without a setter; one that can be set from elsewhere falls to the default and gives
            // null.
            case IFieldSymbol { IsReadOnly: true } or IPropertySymbol { SetMethod: null } when
                InitialOf(model.GetSymbolInfo(expression).Symbol!) is { } initial:
                return Creations(ModelOf(model, initial), initial, depth + 1);
            // In lines.Select(line => line.Clip), line may be any item of lines, so its creations
            // are those of the list that Select is called on.
            case IParameterSymbol { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.AnonymousFunction } } parameter
                when parameter.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax().Ancestors()
                    .OfType<InvocationExpressionSyntax>().FirstOrDefault() is
                { Expression: MemberAccessExpressionSyntax { Name.Identifier.Text: "Select" or "Where" or "SelectMany" } source }:
                return Creations(ModelOf(model, source.Expression), source.Expression, depth + 1);
            default:
                return null;
        }
    }

    /// <summary>
    /// An expression-bodied property counts as holding its expression. A property with a full
    /// getter body gives null.
    /// </summary>
    private static ExpressionSyntax? InitialOf(ISymbol symbol) =>
        symbol.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() switch
        {
            VariableDeclaratorSyntax variable => variable.Initializer?.Value,
            PropertyDeclarationSyntax property => property.Initializer?.Value ?? property.ExpressionBody?.Expression,
            _ => null,
        };

    // A property of a positional record holds what its constructor is given.
    private static IParameterSymbol? RecordParameter(IPropertySymbol property) =>
        property.ContainingType is { IsRecord: true } record
            ? record.InstanceConstructors.SelectMany(constructor => constructor.Parameters)
                .FirstOrDefault(parameter => parameter.Name == property.Name && parameter.Type.Equals(property.Type,
                    SymbolEqualityComparer.Default))?.OriginalDefinition
            : null;

    // A field, property or local holds what it is set to where it is declared and wherever it is assigned.
    private Value Assigned(ISymbol symbol, int depth)
    {
        // What may be set from anywhere, or read from a file, is known only to a run.
        var values = symbol is IFieldSymbol { IsReadOnly: false, IsConst: false } or IPropertySymbol { SetMethod: not null }
            ? Unknown
            : Value.None;
        // A settable field with the default "a" that is assigned "b" somewhere in its type gives a
        // wildcard and "b"; the default is left out. A readonly field with the same code gives "a"
        // and "b".
        foreach (var reference in symbol.DeclaringSyntaxReferences)
        {
            var declaration = reference.GetSyntax();
            var model = _compilation.GetSemanticModel(declaration.SyntaxTree);
            var initial = declaration switch
            {
                VariableDeclaratorSyntax variable => variable.Initializer?.Value,
                PropertyDeclarationSyntax property => property.Initializer?.Value ?? property.ExpressionBody?.Expression,
                _ => null,
            };
            // A default that a run may replace says nothing of the names that it is given.
            if (initial is not null && values != Unknown)
                values = values.Union(Eval(model, initial, depth + 1));
            // A local is searched for in the innermost block around its declaration, a field or
            // property in the type declaration around it.
            var scope = symbol is ILocalSymbol ? declaration.Ancestors().OfType<BlockSyntax>().FirstOrDefault() as SyntaxNode
                : declaration.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault();
            foreach (var assignment in scope?.DescendantNodes().OfType<AssignmentExpressionSyntax>() ?? [])
            {
                // Compound assignments such as += are passed over, as their right side is only a
                // piece of the value.
                if (assignment.IsKind(SyntaxKind.SimpleAssignmentExpression) &&
                    SymbolEqualityComparer.Default.Equals(model.GetSymbolInfo(assignment.Left).Symbol, symbol))
                    values = values.Union(Eval(model, assignment.Right, depth + 1));
            }
        }
        return values;
    }

    /// <summary>
    /// Roslyn throws when a model is asked about a node of another tree, so anything that may have
    /// crossed into another file has to come through here first.
    /// </summary>
    private SemanticModel ModelOf(SemanticModel model, SyntaxNode node) =>
        node.SyntaxTree == model.SyntaxTree ? model : _compilation.GetSemanticModel(node.SyntaxTree);

    /// <summary>
    /// The strings that a value may be, each a list of parts: text, a parameter of the method that holds it, or null
    /// where only a run knows.
    /// </summary>
    private sealed class Value
    {
        /// <summary>
        /// The outer list holds the alternatives, the inner one the parts of each in order. With x
        /// a parameter, flag ? "a" : "b/" + x is held as two alternatives: "a" alone, and "b/"
        /// followed by x.
        /// </summary>
        private readonly ImmutableList<ImmutableList<object?>> _alternatives;

        private Value(ImmutableList<ImmutableList<object?>> alternatives) => _alternatives = alternatives;

        public Value(IEnumerable<IEnumerable<object?>> alternatives) => _alternatives = [.. alternatives.Select(each => each.ToImmutableList())];

        /// <summary>
        /// No alternative at all: nothing was found out. It adds nothing to a Union, but a Then
        /// with it comes out empty, so use Or(Unknown) before joining a value that may be None.
        /// </summary>
        public static Value None { get; } = new(ImmutableList<ImmutableList<object?>>.Empty);

        /// <summary>
        /// Must stay above Hole: static initializers run in the order of the text, and Hole would
        /// otherwise be built with null, which means a wildcard. It is told by reference from the
        /// other parts.
        /// </summary>
        private static readonly object Placeholder = new();

        /// <summary>A taker's own parameter: what its caller passes, as it is.</summary>
        public static Value Hole { get; } = new([[Placeholder]]);

        public IEnumerable<ImmutableList<object?>> Alternatives => _alternatives;

        /// <summary>
        /// Text by which two values are compared as patterns. A taker's hole shows as "{}", a
        /// parameter as its name in braces and an unknown part as '\0', with "|" between the
        /// alternatives.
        /// </summary>
        public string Key => string.Join("|", _alternatives.Select(parts => string.Concat(parts.Select(part => part switch
        {
            string text => text,
            null => "\0",
            _ when part == Placeholder => "{}",
            _ => "{" + part + "}",
        }))));

        public static Value Of(string text) => new([[text]]);

        public Value Or(Value other) => _alternatives.IsEmpty ? other : this;

        /// <summary>
        /// Keeps the first 64 alternatives and drops the rest, so that long lists joined with one
        /// another do not grow without bound.
        /// </summary>
        public Value Union(Value other) => new(_alternatives.AddRange(other._alternatives).Take(64));

        /// <summary>
        /// Joins each alternative of this value with each of the next: "a" or "b", then "1" or "2",
        /// gives a1, a2, b1 and b2.
        /// </summary>
        public Value Then(Value next) =>
            new(from first in _alternatives from second in next._alternatives select first.AddRange(second));

        /// <summary>This value, a taker's pattern, with what a caller passes put in its hole.</summary>
        public Value Around(Value passed) => new(
            from parts in _alternatives
            from given in passed._alternatives
            select parts.SelectMany(part => part == Placeholder || part is IParameterSymbol ? given : [part]));
    }
}
