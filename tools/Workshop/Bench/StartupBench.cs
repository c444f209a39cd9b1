/*
 * Implements the startup command, which launches two programs several times and compares the
 * medians of their first-frame time and peak memory. Run alternates them through Measure, which
 * times one process up to its first-frame line, lets it linger, reads its memory and kills it.
 * Built finds the programs, unless an option names another game. Compare, inside Run, adds a table
 * row for each pair of medians, and the exit code is 0 only if both are within their limits.
 */
using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;

namespace Sugarsail.Workshop;

/// <summary>Starts the real game and a bare MonoGame window in turn, so that both meet the same load on the machine.</summary>
internal static class StartupBench
{
    private const double MostTimeRatio = 2;
    private const double MostMemoryRatio = 2.5;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "Starts of each program", DefaultValueFactory = _ => 7 };
        var seconds = new Option<double>("--seconds")
        {
            Description = "How long each runs on before its memory is read",
            DefaultValueFactory = _ => 2,
        };
        var game = new Option<FileInfo>("--game") { Description = "A published game to measure instead" }.AcceptExistingOnly();
        var command = new Command("startup", "Time to the first frame, and peak memory, against a bare window") { runs, seconds, game };
        // At least one run is forced, as Compare picks an element from the readings and would fail
        // on none.
        command.SetAction(parsed => Run(
            parsed.GetValue(game)?.FullName ?? Built("src/Desktop"),
            Math.Max(1, parsed.GetValue(runs)),
            TimeSpan.FromSeconds(parsed.GetValue(seconds))));
        return command;
    }

    private static int Run(string gameProgram, int runs, TimeSpan linger)
    {
        using VirtualDisplay? display = VirtualDisplay.IsNeeded ? VirtualDisplay.TryStart() : null;
        DirectoryInfo data = Directory.CreateTempSubdirectory("sugarsail-");
        List<Reading> bare = [], game = [];
        ProgressBar.Run("Starting", runs, done =>
        {
            for (int run = 0; run < runs; run++)
            {
                bare.Add(Measure(new ProcessStartInfo(Built("tools/BareWindow")), display, linger));
                game.Add(Measure(new ProcessStartInfo(gameProgram, ["--data", data.FullName]), display, linger));
                done();
            }
        });
        // The starts of the game share this folder, so it goes only after Measure has waited for
        // the last process to exit.
        data.Delete(recursive: true);

        Table table = new Table().AddColumns("Median", "Bare window", "Sugarsail", "Ratio", "Limit");
        // The single & makes both calls run, so the memory row is added even when the time is over
        // its limit.
        bool isWithinLimits = Compare("First frame, ms", reading => reading.Milliseconds, MostTimeRatio)
            & Compare("Peak memory, MiB", reading => reading.Mebibytes, MostMemoryRatio);
        AnsiConsole.Write(table);
        return isWithinLimits ? 0 : 1;

        bool Compare(string title, Func<Reading, double> figure, double limit)
        {
            // With 7 runs this is index 3, the middle; an even count such as 4 gives index 2, the
            // upper of the middle two.
            double yardstick = bare.Select(figure).Order().ElementAt(runs / 2);
            double ours = game.Select(figure).Order().ElementAt(runs / 2);
            table.AddRow(title, $"{yardstick:0}", $"{ours:0}", $"{ours / yardstick:0.00}", $"{limit}");
            return ours <= yardstick * limit;
        }
    }

    private static Reading Measure(ProcessStartInfo start, VirtualDisplay? display, TimeSpan linger)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment[FrameTrace.Switch] = "1";
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;

        var clock = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        // Errors are drained in the background, since a full pipe would block the program before
        // its first frame.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is var line && line != FrameTrace.FirstFrame)
        {
            // Null means that the output ended without the awaited line.
            if (line == null)
                throw new InvalidOperationException($"{start.FileName} showed no frame: {errors.Result}");
        }

        double milliseconds = clock.Elapsed.TotalMilliseconds;
        Thread.Sleep(linger);
        var reading = new Reading(milliseconds, process.PeakWorkingSet64 / (1024.0 * 1024));
        process.Kill();
        process.WaitForExit();
        return reading;
    }

    /// <summary>A project's program, in the configuration that this tool was built in.</summary>
    private static string Built(string project)
    {
        // If the tool runs from tools/Workshop/bin/Release, this is bin/Release, and src/Desktop
        // leads to src/Desktop/bin/Release/Sugarsail.Desktop.
        string output = Path.GetRelativePath(Checkout.PathOf("tools/Workshop"), AppContext.BaseDirectory);
        string program = $"Sugarsail.{Path.GetFileName(project)}{(OperatingSystem.IsWindows() ? ".exe" : "")}";
        return Path.Combine(Checkout.PathOf(project), output, program);
    }

    private sealed record Reading(double Milliseconds, double Mebibytes);
}
