using System.Text.RegularExpressions;

namespace Sugarsail.Workshop;

/// <summary>Compares the resource paths that the code and the tables name with those that exist.</summary>
internal static partial class PathChecks
{
    private const string TableFolder = "Data/GameData/";

    private static ContentPack Content => ContentPack.Default;

    private static string[] AllPaths => [.. Content.Paths.Union(SugarsailGame.Definition.Templates.Keys)];

    /// <summary>A string that starts with a content folder must be a resource path, or the beginning of one.</summary>
    public static void Literals(Findings findings)
    {
        string[] paths = AllPaths;
        HashSet<string> folders = [.. paths.Select(path => path.Split('/')[0])];
        foreach (Literal literal in SourceCode.Literals)
        {
            if (literal.Value.Split('/', 2) is not [string folder, _] || !folders.Contains(folder))
                continue;

            var pattern = new Regex("^" + string.Join(".*", Hole().Split(literal.Value).Select(Regex.Escape)));
            if (!paths.Any(pattern.IsMatch))
                findings.Fault($"{literal.Place}: nothing at {literal.Value}");
        }
    }

    public static void Sounds(Findings findings)
    {
        const int HeaderRows = 2;
        string table = Content.FindText(TableFolder + "Audio")!;
        foreach (string row in table.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(HeaderRows))
        {
            string path = "Audio/" + row.Split(',')[1];
            findings.Used.Add(path);
            if (Content.FindClip(path) == null)
                findings.Fault($"the Audio table names {path}, which has no clip");
        }
    }

    /// <summary>
    /// Paths are often put together from a name in a table or a stem and a number, so a resource counts as used when the code or a
    /// table has its name, or its name up to a number, as a word. The class <c>DataX</c> names the table X.
    /// </summary>
    public static void Unused(Findings findings)
    {
        IEnumerable<string> texts = Content.Paths.Where(path => path.StartsWith(TableFolder))
            .Select(path => Content.FindText(path) ?? "")
            .Concat(SourceCode.Lines.Select(line => line.Text));
        HashSet<string> words = [.. texts.SelectMany(text => Word().Matches(text).Select(word => word.Value))];
        foreach (string path in AllPaths.Except(findings.Used))
        {
            string name = (path.StartsWith(TableFolder) ? "Data" : "") + Path.GetFileName(path);
            if (!words.Contains(name) && !Number().Matches(name).Any(number => words.Contains(name[..number.Index])))
                findings.Fault($"nothing loads or names {path}");
        }
    }

    [GeneratedRegex(@"\{[^}]*\}?")]
    private static partial Regex Hole();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
