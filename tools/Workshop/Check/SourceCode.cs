using System.Text.RegularExpressions;

namespace Sugarsail.Workshop;

/// <summary>A string in the code. The holes of an interpolated one are still in it, braces and all.</summary>
/// <param name="Place">File and line.</param>
internal sealed record Literal(string Value, string Place);

/// <summary>The game's code, read as text.</summary>
internal static partial class SourceCode
{
    public static IReadOnlyList<(string Text, string Place)> Lines { get; } =
    [
        .. from file in Directory.EnumerateFiles(Checkout.PathOf("src"), "*.cs", SearchOption.AllDirectories)
           let name = Path.GetRelativePath(Checkout.Root, file).Replace('\\', '/')
           where !name.Contains("/obj/")
           from line in File.ReadLines(file).Index()
           where !line.Item.TrimStart().StartsWith("//")
           select (line.Item, $"{name}:{line.Index + 1}"),
    ];

    public static IEnumerable<Literal> Literals =>
        Lines.SelectMany(line => Quoted().Matches(line.Text).Select(match => new Literal(match.Groups[1].Value, line.Place)));

    [GeneratedRegex("""
        "((?:[^"\\]|\\.)*)"
        """)]
    private static partial Regex Quoted();
}
