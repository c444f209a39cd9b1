/*
 * Builds the bench command, which runs groups of measurements and turns their figures into a table
 * and an exit code. Create takes the names that its option permits from Groups, and its action
 * filters those same groups and hands them to Run. Run first sees to a display, then collects the
 * figures of each group and passes them to Print. The exit code is 1 if there is no display or if
 * a figure is missed.
 */
using System.CommandLine;
using Spectre.Console;

namespace Sugarsail.Workshop;

internal static class BenchCommand
{
    public static Command Create()
    {
        var game = new Option<FileInfo>("--game") { Description = "A published game to open instead of the built one" };
        Option<string[]> only = new("--only") { Description = "Only these groups of figures", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Groups(null).Select(group => group.Name)]);
        var command = new Command("bench", "Measure speed and memory against their limits") { only, game.AcceptExistingOnly() };
        // With no names given, each group runs. Otherwise the order stays that of Groups, whatever
        // the order on the command line.
        command.SetAction(parsed => Run([.. Groups(parsed.GetValue(game))
            .Where(group => parsed.GetValue(only) is not { Length: > 0 } names || names.Contains(group.Name))]));
        return command;
    }

    /// <summary>The journey comes first, while nothing else has left anything on the heap to dilute its growth.</summary>
    private static Group[] Groups(FileInfo? game) =>
    [
        new("journey", HeadlessBench.MemoryGrowth),
        new("headless", HeadlessBench.Speed),
        new("startup", () => WindowBench.FirstFrame(game)),
        new("tour", () => WindowBench.Tour(game)),
        new("frames", FrameBench.Measure),
    ];

    private static int Run(Group[] groups)
    {
        using VirtualDisplay? display = VirtualDisplay.IsNeeded ? VirtualDisplay.TryStart() : null;
        if (display != null)
            Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        // Asked again after DISPLAY may have been set: if a display is still needed, nothing is
        // measured.
        if (VirtualDisplay.IsNeeded)
        {
            Console.Error.WriteLine("The benchmarks need a display, or Xvfb.");
            return 1;
        }

        List<Figure> figures = [];
        ProgressBar.Run("Measuring", groups.Length, done =>
        {
            foreach (Group group in groups)
            {
                // Some groups are lazy iterators, so it is AddRange that makes them measure,
                // before done reports the step.
                figures.AddRange(group.Measure());
                done();
            }
        });
        Print(figures);
        return figures.Any(figure => figure.IsMissed) ? 1 : 0;
    }

    private static void Print(List<Figure> figures)
    {
        Table table = new Table().AddColumns("Figure", "Measured", "Limit", "", "From");
        foreach (Figure figure in figures)
        {
            // A null value compares as false with a limit, so it is never missed and comes out as
            // skipped.
            string verdict = figure.IsMissed ? "[red]MISSED[/]"
                : figure.Value is null ? "[yellow]skipped[/]"
                : figure.Limit is null ? ""
                : "[green]ok[/]";
            string limit = figure.Limit is { } most ? $"{(figure.IsFloor ? "≥" : "≤")} {most}{figure.Unit}" : "";
            table.AddRow(figure.Name, figure.Value is { } value ? $"{value:0.##}{figure.Unit}" : "", limit, verdict, figure.Basis);
        }

        // A log has no width of its own, and would get every row wrapped at 80 columns.
        if (Console.IsOutputRedirected)
            AnsiConsole.Profile.Width = 160;
        AnsiConsole.Write(table);
    }

    private sealed record Group(string Name, Func<IEnumerable<Figure>> Measure);
}
