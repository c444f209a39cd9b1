using System.Diagnostics;
using Sugarsail.Game;
using Sugarsail.Workshop;
using Xunit.Abstractions;

namespace Sugarsail.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("sugarsail-");

    /// <summary>SUGARSAIL_KILLS=200 makes this the long test.</summary>
    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("SUGARSAIL_KILLS") ?? "8");

    private string Records => Path.Combine(data.FullName, RecordManager.c_directoryName);

    public void Dispose() => data.Delete(recursive: true);

    [SkippableFact]
    public void AGameKilledWhileItSavesLeavesEachRecordOldOrNewAndStartsAgain()
    {
        using VirtualDisplay? display = VirtualDisplay.TryStart();
        Skip.If(display == null, "Tests of the real window need Xvfb.");
        var (coins, halfDone) = (0, 0);
        for (int kill = 0; kill < Kills; kill++)
        {
            int[] saved = RunAndKill(display, afterMilliseconds: kill * 7 % 40);
            Assert.Equal(coins + 1, saved[0]);

            RecordTable user = Read(UserData.Record);
            coins = user.GetRecord("UserGold", -1);
            Assert.InRange(coins, saved[^1], saved[^1] + 1);
            Assert.Equal(UserData.MaxLives, user.GetRecord("UserLife", -1));

            string count = Read(Saver.LongRecord).GetRecord("count", "");
            Assert.Equal(Saver.LongLength, count.Length);
            Assert.InRange(int.Parse(count), coins, saved[^1] + 1);

            halfDone += Directory.GetFiles(Records, "*.tmp").Length > 0 ? 1 : 0;
        }
        Assert.Empty(Directory.GetFiles(Records, "*.damaged*"));
        output.WriteLine($"{Kills} kills over {coins} rounds of saves; {halfDone} left a file half saved.");
    }

    /// <summary>Returns the counts that the game said it had saved.</summary>
    private int[] RunAndKill(VirtualDisplay display, int afterMilliseconds)
    {
        string program = Path.Combine(AppContext.BaseDirectory, RunningGame.Probe);
        using Process game = RunningGame.Start(display.Name, "dotnet", [program, Saver.Switch, "--data", data.FullName]);
        using var patience = new CancellationTokenSource(RunningGame.Patience);
        patience.Token.Register(game.Kill);
        Task<string> errors = game.StandardError.ReadToEndAsync();

        List<int> saved = [];
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is not ["saved", var count])
                continue;

            saved.Add(int.Parse(count));
            if (saved.Count == 1)
            {
                Thread.Sleep(afterMilliseconds);
                game.Kill();
            }
        }
        game.WaitForExit();
        Assert.True(saved.Count > 0 && !errors.Result.Contains("Exception"), $"The game did not start well: {errors.Result}");
        return [.. saved];
    }

    private RecordTable Read(string record) =>
        RecordTable.TryAnalysis(File.ReadAllText(Path.Combine(Records, record + ".json")))
        ?? throw new InvalidDataException($"The record {record} is torn.");
}
