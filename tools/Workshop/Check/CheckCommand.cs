using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class CheckCommand
{
    /// <summary>A new check is one more row here. The last one needs to know what the others saw used.</summary>
    private static readonly (string Title, Action<Findings> Run)[] Checks =
    [
        ("templates", RunningChecks.Templates),
        ("exhibits", RunningChecks.Exhibits),
        ("resource paths", PathChecks.Literals),
        ("sounds", PathChecks.Sounds),
        ("glyphs", GlyphCheck.Run),
        ("unused content", PathChecks.Unused),
    ];

    public static Command Create()
    {
        var command = new Command("check", "Check that the content is consistent, and holds all that the code asks for");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var findings = new Findings();
        ProgressBar.Run("Checking", Checks.Length, done =>
        {
            foreach ((string title, Action<Findings> check) in Checks)
            {
                findings.Topic = title;
                check(findings);
                done();
            }
        });

        foreach (string line in findings.Remarks.Concat(findings.Faults))
            Console.WriteLine(line);
        Console.WriteLine($"{findings.Faults.Count} fault(s), {findings.Remarks.Count} remark(s)");
        return findings.Faults.Count == 0 ? 0 : 1;
    }
}
