using System.Reflection;
using System.Text.RegularExpressions;

namespace Sugarsail.Workshop;

/// <summary>Checks the child names and clip names that the code spells out, also where no exhibit reaches them.</summary>
internal static partial class NameChecks
{
    /// <summary>The rigs that are kept in static fields, whether or not a template holds them.</summary>
    private static IEnumerable<RigDefinition> StaticRigs =>
        from type in typeof(SugarsailGame).Assembly.GetTypes()
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where member.FieldType == typeof(RigDefinition)
        select (RigDefinition)member.GetValue(null)!;

    /// <summary>Nodes that are made during play are in no template, so the names that the code gives count as well.</summary>
    public static void Children(Findings findings)
    {
        IEnumerable<string> given = SourceCode.Lines.SelectMany(line => NamesIn(line.Text, GivenName()));
        Compare(findings, ChildName(), [.. findings.Nodes.Select(node => node.Name), .. given], "no node is named");
    }

    public static void Clips(Findings findings)
    {
        RigDefinition[] rigs = [.. findings.Nodes.Select(node => node.TryGet<Rig>()?.Definition).OfType<RigDefinition>().Union(StaticRigs)];
        Compare(findings, ClipName(), [.. rigs.SelectMany(rig => rig.Clips).Select(clip => clip.Name)], "no rig has the clip");

        // A clip of no length is a pose.
        foreach (RigDefinition rig in rigs)
        {
            foreach (Clip clip in rig.Clips.Where(clip => clip is { Seconds: > 0, Moves: false }))
                findings.Fault($"nothing moves in the clip {clip.Name} of {rig.SkeletonPath}");
        }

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
            foreach (string name in NamesIn(text, mention).Except(names))
                findings.Fault($"{place}: {complaint} {name}");
        }
    }

    private static IEnumerable<string> NamesIn(string code, Regex mention) =>
        mention.Matches(code).Select(match => match.Groups["name"].Value);

    [GeneratedRegex("""(new Node|\.Named)\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex GivenName();

    [GeneratedRegex("""\.(Child|Find)\("(?<name>[^"]+)"\)""")]
    private static partial Regex ChildName();

    /// <summary>A string among the arguments of Play or of a rig's constructor.</summary>
    [GeneratedRegex("""(?<=(\.Play|new Rig|Rigged)\([^()]*)"(?<name>\w+)"(?! \+)""")]
    private static partial Regex ClipName();
}
