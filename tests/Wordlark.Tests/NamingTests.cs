using System.CodeDom.Compiler;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wordlark.Tests;

/// <summary>
/// What the build's naming rules do not see: the members of enumerations, and names written in capitals, which pass there
/// as PascalCase. A stored or sent name that is spelt otherwise is a value, written where it is read or sent.
/// </summary>
public sealed class NamingTests
{
    private static readonly Assembly[] Ours =
        [typeof(Scenes).Assembly, typeof(Node).Assembly, typeof(Wordlark.Desktop.CommandLine).Assembly, typeof(TestApp).Assembly];

    [Fact]
    public void Every_name_of_the_code_is_written_in_words()
    {
        var wrong = Names().Where(each => !IsWords(each.Name)).Select(each => $"{each.Owner}: {each.Name}").ToList();

        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }

    [Theory]
    [InlineData("WordPushController", true)]
    [InlineData("TvPlaylistIdKey", true)]
    [InlineData("ID", true)]
    [InlineData("Gate1", true)]
    [InlineData("far_away", false)]
    [InlineData("menu", false)]
    [InlineData("TOYS", false)]
    [InlineData("GATE_1", false)]
    public void A_name_is_words_when_it_starts_with_a_capital_and_is_not_all_capitals(string name, bool words) =>
        Assert.Equal(words, IsWords(name));

    // Two capitals are an abbreviation (ID, UI); three or more are a name in capitals.
    private static bool IsWords(string name) =>
        name.Length > 0 && char.IsAsciiLetterUpper(name[0]) && name.All(char.IsAsciiLetterOrDigit) &&
        !(name.Count(char.IsAsciiLetter) > 2 && name.All(c => !char.IsAsciiLetterLower(c)));

    private static IEnumerable<(string Owner, string Name)> Names()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic |
            BindingFlags.Static | BindingFlags.Instance;
        foreach (var type in Ours.SelectMany(assembly => assembly.GetTypes()).Where(type => IsWritten(type) && IsWritten(type.DeclaringType)))
        {
            yield return (type.Namespace ?? "", type.Name.Split('`')[0]);
            if (type.IsEnum)
            {
                foreach (var member in Enum.GetNames(type))
                    yield return (type.FullName!, member);
                continue;
            }
            // Private fields are _camelCase, which the build checks; what the others see is checked here.
            var members = type.GetMembers(Declared).Where(member => IsWritten(member) && member switch
            {
                FieldInfo field => !field.IsPrivate || field.IsLiteral,
                MethodInfo method => !method.IsSpecialName && method.Name is not "Deconstruct" && !method.Name.StartsWith("get_", StringComparison.Ordinal) &&
                    !method.Name.StartsWith("set_", StringComparison.Ordinal),
                ConstructorInfo => false,
                _ => true,
            });
            foreach (var member in members)
                yield return (type.FullName!, member.Name);
        }
    }

    // Not what the compiler or a generator made: lambdas, records' members, explicit implementations and the like.
    private static bool IsWritten(MemberInfo? member) => member is null ||
        !member.IsDefined(typeof(CompilerGeneratedAttribute)) && !member.IsDefined(typeof(GeneratedCodeAttribute)) && !member.Name.Contains('<', StringComparison.Ordinal) &&
        !member.Name.Contains('.', StringComparison.Ordinal) && !member.Name.Contains('$', StringComparison.Ordinal) &&
        (member as Type)?.Namespace?.StartsWith("Wordlark", StringComparison.Ordinal) != false;
}
