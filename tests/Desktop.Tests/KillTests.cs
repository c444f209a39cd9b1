/*
 * Kills the real game amid its saves, or makes its saves fail, and checks that the records on disk
 * stay whole. RunAndKill starts the probe program in its saving mode, collects the counts it
 * prints and kills it after a given wait. The launches within a test share one data folder, so
 * each goes on from what the last one left. The failure tests first call SaveOnce for a good
 * record to compare with.
 */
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
            // Left to chance, most kills would come while the disk is being flushed, when the bytes are all there.
            (int[] saved, string errors) = RunAndKill(display, kill % 2 == 0 ? AwaitHalfAFile : () => Thread.Sleep(kill * 7 % 100));
            Assert.DoesNotContain("Exception", errors);
            // The game must resume from the coins on disk: if the last kill left 8, the first
            // count is now 9.
            Assert.Equal(coins + 1, saved[0]);

            RecordTable user = Read(UserData.Record);
            coins = user.GetRecord("UserGold", -1);
            // A kill can fall between a finished save and its printed line. After "saved 7" the
            // disk may therefore hold 7 or 8.
            Assert.InRange(coins, saved[^1], saved[^1] + 1);
            Assert.Equal(UserData.MaxLives, user.GetRecord("UserLife", -1));

            string count = Read(Saver.LongRecord).GetRecord("count", "");
            Assert.Equal(Saver.LongLength, count.Length);
            // The long record may be ahead of the player's but not behind it: with 8 coins after
            // "saved 7", it must hold 8.
            Assert.InRange(int.Parse(count), coins, saved[^1] + 1);

            halfDone += Directory.GetFiles(Records, "*.tmp").Length > 0 ? 1 : 0;
        }
        Assert.Empty(Directory.GetFiles(Records, "*.damaged*"));
        output.WriteLine($"{Kills} kills over {coins} rounds of saves; {halfDone} left a file half saved.");
    }

    [SkippableFact]
    public void OnAFullDiskTheGameRunsOnSaysSoAndKeepsItsEarlierSave()
    {
        using VirtualDisplay? display = VirtualDisplay.TryStart();
        Skip.If(display == null, "Tests of the real window need Xvfb.");
        (string record, string before) = SaveOnce(display);
        File.Delete(record + ".tmp");
        // Writes to /dev/full fail for want of space, so the link makes saving fail at the
        // temporary file. The old file has to go first, since a link cannot be made over it.
        File.CreateSymbolicLink(record + ".tmp", "/dev/full");

        Assert.Contains("No space left", RunAndKill(display, () => { }).Errors);
        Assert.Equal(before, File.ReadAllText(record));
    }

    [SkippableFact]
    public void OnAReadOnlyRecordFolderTheGameRunsOnSaysSoAndKeepsItsEarlierSave()
    {
        using VirtualDisplay? display = VirtualDisplay.TryStart();
        Skip.If(display == null, "Tests of the real window need Xvfb.");
        (string record, string before) = SaveOnce(display);

        // The view must be gone before Dispose deletes the folder, hence the inner block.
        using (ReadOnlyView? view = ReadOnlyView.TryMake(Records))
        {
            Skip.If(view == null, "Only root can make a folder read-only for itself.");
            (int[] saved, string errors) = RunAndKill(display, () => Thread.Sleep(1000));
            Assert.Contains($"File Create Fail! \nRead-only file system : '{record}.tmp'", errors);
            Assert.DoesNotContain("Exception:", errors);
            // A second count shows that the rounds went on after a save had failed.
            Assert.True(saved.Length > 1, "The game stopped at its first failure.");
        }
        Assert.Equal(before, File.ReadAllText(record));
    }

    /// <summary>Runs the game until it has saved, and returns the path of the player's record and what it holds.</summary>
    private (string Path, string Text) SaveOnce(VirtualDisplay display)
    {
        RunAndKill(display, () => { });
        string record = Path.Combine(Records, UserData.Record + ".json");
        return (record, File.ReadAllText(record));
    }

    private void AwaitHalfAFile()
    {
        var clock = Stopwatch.StartNew();
        // Spins without sleeping, because a half-written file may last a very short time. After
        // two seconds it gives up and the kill comes anyway.
        while (clock.Elapsed.TotalSeconds < 2 && !Directory.EnumerateFiles(Records, Saver.LongRecord + "*").Any(IsShort))
            Thread.Yield();

        // The count alone takes LongLength characters, so a smaller file is unfinished. Exists
        // covers a file that was renamed or removed after it was listed.
        static bool IsShort(string path) => new FileInfo(path) is { Exists: true, Length: < Saver.LongLength };
    }

    /// <summary>Returns the counts that the game said it had saved, and what it complained of.</summary>
    /// <param name="wait">The time from the first count to the kill.</param>
    private (int[] Saved, string Errors) RunAndKill(VirtualDisplay display, Action wait)
    {
        string program = Path.Combine(AppContext.BaseDirectory, RunningGame.Probe);
        using Process game = RunningGame.Start(display.Name, "dotnet", [program, Saver.Switch, "--data", data.FullName]);
        using var patience = new CancellationTokenSource(RunningGame.Patience);
        // Killing a hung game closes its output, which ends the reading loop below.
        patience.Token.Register(game.Kill);
        // Read alongside the output, or a full error pipe could block the game.
        Task<string> errors = game.StandardError.ReadToEndAsync();

        List<int> saved = [];
        // Reading goes on after the kill until the pipe is empty, so the last count in the list is
        // the last one the game printed.
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is not ["saved", var count])
                continue;

            saved.Add(int.Parse(count));
            if (saved.Count == 1)
            {
                wait();
                game.Kill();
            }
        }
        game.WaitForExit();
        Assert.True(saved.Count > 0, $"The game did not start: {errors.Result}");
        return ([.. saved], errors.Result);
    }

    private RecordTable Read(string record) =>
        RecordTable.TryAnalysis(File.ReadAllText(Path.Combine(Records, record + ".json")))
        ?? throw new InvalidDataException($"The record {record} is torn.");
}
