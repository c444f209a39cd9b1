using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using Sugarsail.Workshop;

namespace Sugarsail.Desktop.Tests;

/// <summary>A game in a process and a real window of its own, on a display where no window manager or person interferes.</summary>
internal sealed class RunningGame : IDisposable
{
    public const string Sugarsail = "Sugarsail.Desktop.dll";
    public const string Probe = "Sugarsail.Desktop.Tests.dll";
    public const string CoachedSugarsail = $"{Probe} {Coach.Switch}";

    /// <summary>Only a failing test ever waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo data;
    private readonly bool ownsData;
    private readonly BlockingCollection<string> lines = [];
    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly Task<string> errors;

    private RunningGame(VirtualDisplay display, string program, string screen, string? recording, string? dataFolder)
    {
        this.display = display;
        (data, ownsData) = dataFolder is null ? (Directory.CreateTempSubdirectory("sugarsail-"), true) : (new DirectoryInfo(dataFolder), false);

        // OpenAL's file writer is the only sound card, and without a file it fails as a missing card does.
        string soundSettings = Path.Combine(data.FullName, "alsoft.conf");
        File.WriteAllText(soundSettings, $"drivers=wave\n[wave]\nfile={recording}\n");
        string[] words = program.Split(' ');
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, words[0]), .. words[1..], "--data", data.FullName, "--screen", screen];
        process = Start(display.Name, "dotnet", arguments, soundSettings);
        errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null)
                lines.CompleteAdding();
            else if (line.Data != FrameTrace.LaunchPicture && !line.Data.StartsWith("slow frame"))
                lines.Add(line.Data);
        };
        process.BeginOutputReadLine();
    }

    public string DataFolder => data.FullName;

    public string Window => Xdotool("search --onlyvisible --name Sugarsail").Trim();

    /// <summary>Starts a game and waits for its first frame, or skips the test where that cannot be done.</summary>
    /// <param name="recording">The WAV file that takes what the game plays, or null for a computer with no sound card.</param>
    /// <param name="dataFolder">The data folder of an earlier game, which this one leaves in place; by default, a new one.</param>
    public static RunningGame Open(string program, string screen = "720x1280", string? recording = null, string? dataFolder = null)
    {
        Skip.IfNot(IsInstalled("xdotool", "version"), "Tests of the real window need xdotool.");
        VirtualDisplay? display = VirtualDisplay.TryStart();
        Skip.If(display == null, "Tests of the real window need Xvfb.");
        var game = new RunningGame(display, program, screen, recording, dataFolder);
        try
        {
            Assert.Equal(FrameTrace.FirstFrame, game.NextLine());
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Runs a program to its end.</summary>
    public static (int ExitCode, string Output, string Errors) Run(string? display, string program, params string[] arguments)
    {
        using Process process = Start(display, program, arguments);
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    public static Process Start(string? display, string program, string[] arguments, string? soundSettings = null) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["ALSOFT_CONF"] = soundSettings,
                ["ALSOFT_LOGLEVEL"] = "0",
                [FrameTrace.Switch] = "1",
            },
        })!;

    public static bool IsInstalled(string program, string harmlessArgument)
    {
        try
        {
            Run(null, program, harmlessArgument);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public string Xdotool(string commands) => Tool("xdotool", commands.Split(' '));

    public string Tool(string program, params string[] arguments) => Run(display.Name, program, arguments).Output;

    public string NextLine() =>
        lines.TryTake(out string? line, Patience)
            ? line
            : throw new TimeoutException(lines.IsCompleted ? errors.Result : "The game is silent.");

    /// <summary>Ends the game as a shutdown would.</summary>
    public (int ExitCode, string Errors) Terminate()
    {
        Tool("sh", "-c", $"kill {process.Id}");
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, errors.Result);
    }

    /// <summary>Ends the game at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        display.Dispose();
        if (ownsData)
            data.Delete(recursive: true);
    }
}
