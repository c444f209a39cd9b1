namespace Sugarsail.Workshop;

/// <summary>What the checks have found so far.</summary>
internal sealed class Findings
{
    /// <summary>The title of the check that is running.</summary>
    public string Topic { get; set; } = "";

    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>Every node of every template and scene, as built.</summary>
    public List<Node> Nodes { get; } = [];

    /// <summary>The resource paths that something was seen to load or name.</summary>
    public HashSet<string> Used { get; } = [];

    public void Fault(string text) => Faults.Add($"FAULT {Topic}: {text}");
}
