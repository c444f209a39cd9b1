using System.ComponentModel;
using System.Diagnostics;

namespace Sugarsail.Workshop;

/// <summary>A program that has been started and has shown its first frame.</summary>
internal sealed class WindowProcess : IDisposable
{
    /// <summary>A program that is still running by then has got stuck, and is ended.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(100);

    private readonly long began = Stopwatch.GetTimestamp();
    private readonly DirectoryInfo? data;
    private readonly Process process;
    private readonly Task<string> errors;
    private readonly System.Threading.Timer watchdog;

    private WindowProcess(ProcessStartInfo start, DirectoryInfo? data, string firstLine)
    {
        this.data = data;
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment[FrameTrace.Switch] = "1";

        // A sound card that plays nothing, so that sounds are loaded and mixed on any computer.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        watchdog = new(_ => process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        LinesUntil(firstLine);
    }

    /// <summary>Since the start.</summary>
    public double Milliseconds => Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    public double PeakMebibytes => Refreshed.PeakWorkingSet64 / (1024.0 * 1024);

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public static WindowProcess Bare() => new(new ProcessStartInfo(Built("tools/BareWindow")), null, FrameTrace.FirstFrame);

    /// <param name="program">Null for the game of this checkout.</param>
    /// <param name="saves">The files of a headless game, whose records this one starts with.</param>
    /// <param name="isToured">Has the <see cref="Tourist"/> play.</param>
    public static WindowProcess Game(FileInfo? program, MemoryFileSystem? saves = null, bool isToured = false)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("sugarsail-");
        string records = data.CreateSubdirectory(RecordManager.c_directoryName).FullName;
        foreach (string file in saves?.List($"{saves.DataFolder}/{RecordManager.c_directoryName}") ?? [])
            File.WriteAllBytes(Path.Combine(records, Path.GetFileName(file)), saves!.ReadAllBytes(file));

        var start = new ProcessStartInfo(program?.FullName ?? Built("src/Desktop"), ["--data", data.FullName]);
        if (isToured)
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        return new WindowProcess(start, data, FrameTrace.LaunchPicture);
    }

    /// <summary>Waits for the program to print a line, and returns those before it.</summary>
    public List<string> LinesUntil(string last)
    {
        List<string> lines = [];
        while (process.StandardOutput.ReadLine() is var line && line != last)
            lines.Add(line ?? throw new InvalidOperationException($"The program ended before '{last}'. {errors.Result}"));
        return lines;
    }

    /// <summary>Unmaps the window, which is how a window manager minimises it. False without xdotool.</summary>
    public bool TryMinimise()
    {
        try
        {
            string command = $"search --all --onlyvisible --pid {process.Id} --name Sugarsail windowunmap";
            using Process xdotool = Process.Start("xdotool", command);
            xdotool.WaitForExit();
            return xdotool.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        watchdog.Dispose();
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data?.Delete(recursive: true);
    }

    /// <summary>A project's program, in the configuration that this tool was built in.</summary>
    private static string Built(string project)
    {
        string output = Path.GetRelativePath(Checkout.PathOf("tools/Workshop"), AppContext.BaseDirectory);
        string program = $"Sugarsail.{Path.GetFileName(project)}{(OperatingSystem.IsWindows() ? ".exe" : "")}";
        return Path.Combine(Checkout.PathOf(project), output, program);
    }
}
