/*
 * Runs the content checks of the `check` command one after another over a single Findings, then
 * prints the faults and their number. The order of the table matters, as later checks read what
 * earlier ones recorded in that shared object. Exit code 1 means at least one fault.
 */
using System.CommandLine;

namespace Sugarsail.Workshop;

internal static class CheckCommand
{
    /// <summary>A new check is one more row here. Later rows build on what the first two saw built and used.</summary>
    private static readonly (string Title, Action<Findings> Run)[] Checks =
    [
        ("templates", RunningChecks.Templates),
        ("exhibits", RunningChecks.Exhibits),
        ("resource paths", PathChecks.Literals),
        ("child names", NameChecks.Children),
        ("clip names", NameChecks.Clips),
        ("sounds", PathChecks.Sounds),
        ("glyphs", GlyphCheck.Run),
        ("levels", LevelChecks.Run),
        ("legibility", LegibilityCheck.Run),
        ("unused content", PathChecks.Unused),
    ];

    public static Command Create()
    {
        var command = new Command("check", "Check that the content is consistent, and holds all that the code asks for and no more");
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
                // Fault puts the topic in front of its text, so it must be set before the check
                // starts.
                findings.Topic = title;
                check(findings);
                done();
            }
        });

        // The set is sorted, so faults print in ordinal order, not as found, and equal ones count
        // once.
        foreach (string line in findings.Faults)
            Console.WriteLine(line);
        Console.WriteLine($"{findings.Faults.Count} fault(s)");
        return findings.Faults.Count == 0 ? 0 : 1;
    }
}
