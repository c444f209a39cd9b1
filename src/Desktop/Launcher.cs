using System.CommandLine;
using Microsoft.Xna.Framework.Graphics;

namespace Sugarsail.Desktop;

/// <summary>From the command line to a running window. What the player can get wrong is answered in one line.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    public static int Run(Func<GameDefinition> define, string[] args)
    {
        var data = new Option<string>("--data") { Description = "Keep progress in this folder", HelpName = "DIR" };
        var developer = new Option<bool>("--developer") { Description = "Show the test panel and print the log" };
        var screen = new ScreenOption();
        var command = new RootCommand("Sugarsail, a match-three voyage across six sweet islands.") { data, developer, screen };
        command.SetAction(parsed => Play(define, parsed.GetValue(data), parsed.GetValue(screen), parsed.GetValue(developer)));

        ParseResult result = command.Parse(args);
        return result.Errors is [var error, ..] ? Fail($"{error.Message} See --help.") : result.Invoke();
    }

    private static int Play(Func<GameDefinition> define, string? dataFolder, Vector2 screen, bool developer)
    {
        try
        {
            Task<GameDefinition> definition = Task.Run(define);
            Task<ContentPack> content = Task.Run(() => ContentPack.Default);
            DiskFileSystem files = DiskFileSystem.Open(dataFolder);
            Sdl.RequireDisplay();

            // The game loads its first scene on another thread while this one opens the window.
            using var host = new DesktopHost(content.GetAwaiter().GetResult(), files, screen, developer);
            using var window = new MainWindow(host, Task.Run(() => Begin(definition.Result, host)));
            window.Run();
            return 0;
        }
        catch (Exception error) when (error is LaunchException or DirectoryNotFoundException)
        {
            return Fail(error.Message);
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return Fail("The display does not offer OpenGL. Install or update the graphics driver.");
        }
    }

    /// <summary>The first step and the first drawing are slow, as their code runs for the first time.</summary>
    private static Stage Begin(GameDefinition definition, IHost host)
    {
        var stage = new Stage(definition, host);
        stage.Step();
        stage.Draw();
        return stage;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"Sugarsail: {reason}");
        return Failure;
    }
}

/// <summary>A reason why the game cannot start, worded for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
