using System.Reflection;
using System.Text.RegularExpressions;

namespace Sugarsail.Workshop;

/// <summary>Compares the child names and clip names that the code spells out with those that exist, on paths that no exhibit takes too.</summary>
internal static partial class NameChecks
{
    /// <summary>The rigs that are kept in static fields, whether or not a template holds them.</summary>
    private static IEnumerable<RigDefinition> StaticRigs =>
        from type in typeof(SugarsailGame).Assembly.GetTypes()
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(RigDefinition)
        select (RigDefinition)member.GetValue(null)!;

    public static void Children(Findings findings) =>
        Compare(findings, ChildName(), [.. findings.Nodes.Select(node => node.Name)], "no node is named");

    public static void Clips(Findings findings)
    {
        RigDefinition[] rigs = [.. findings.Nodes.Select(node => node.TryGet<Rig>()?.Definition).OfType<RigDefinition>().Union(StaticRigs)];
        Compare(findings, ClipName(), [.. rigs.SelectMany(rig => rig.Clips).Select(clip => clip.Name)], "no rig has the clip");

        // A rig that is drawn reports every bone that its clips move and its picture lacks.
        using HeadlessHost host = new HeadlessHost(SugarsailGame.Definition) { IsDrawn = true }.Start();
        foreach (RigDefinition rig in rigs)
            _ = new Rig(rig);
        foreach (LogEntry fault in host.Faults)
            findings.Fault(Studio.Describe(fault));
    }

    private static void Compare(Findings findings, Regex mention, HashSet<string> names, string complaint)
    {
        foreach ((string text, string place) in SourceCode.Lines)
        {
            foreach (string name in mention.Matches(text).Select(match => match.Groups["name"].Value).Except(names))
                findings.Fault($"{place}: {complaint} {name}");
        }
    }

    [GeneratedRegex("""\.(Child|Find)\("(?<name>[^"]+)"\)""")]
    private static partial Regex ChildName();

    /// <summary>A string among the arguments of Play or of a rig's constructor.</summary>
    [GeneratedRegex("""(?<=(\.Play|new Rig|Rigged)\([^()]*)"(?<name>\w+)"(?! \+)""")]
    private static partial Regex ClipName();
}
