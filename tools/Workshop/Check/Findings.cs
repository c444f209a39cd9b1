namespace Sugarsail.Workshop;

/// <summary>What the checks have found so far.</summary>
internal sealed class Findings
{
    /// <summary>The title of the check that is running.</summary>
    public string Topic { get; set; } = "";

    public SortedSet<string> Faults { get; } = new(StringComparer.Ordinal);

    /// <summary>Worth a look, but no reason to fail.</summary>
    public SortedSet<string> Remarks { get; } = new(StringComparer.Ordinal);

    /// <summary>The resource paths that something was seen to load or name.</summary>
    public HashSet<string> Used { get; } = [];

    public void Fault(string text) => Faults.Add($"FAULT {Topic}: {text}");

    public void Remark(string text) => Remarks.Add($"{Topic}: {text}");
}
