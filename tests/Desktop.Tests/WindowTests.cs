/*
 * Drives games in real windows and checks what comes out of them: printed lines, pixels, recorded
 * sound and the exit code. RunningGame.Open returns once the first frame is up, or skips the test
 * where a tool is missing. Input goes in through xdotool, and the probe's lines are read back in
 * order, so an unexpected line fails the next comparison.
 */
namespace Sugarsail.Desktop.Tests;

public sealed class WindowTests
{
    [SkippableFact]
    public void TheGameOpensItsWindowAndQuitsCleanly()
    {
        using RunningGame game = RunningGame.Open(RunningGame.Sugarsail);

        Assert.NotEmpty(game.Window);
        Assert.Equal((0, ""), game.Terminate());
    }

    [SkippableFact]
    public void TwentyInstantClicksAndTheKeysAfterThemAllArriveInOrder()
    {
        using RunningGame game = RunningGame.Open(RunningGame.Probe);
        string window = game.Window;
        int[] columns = [.. Enumerable.Range(1, 20).Select(i => i * 30)];

        // One xdotool call sends all the clicks, with no process start between them to slow them
        // down. The columns lie 30 apart, far beyond ExpectClick's tolerance, so a lost or swapped
        // click shows.
        game.Xdotool(string.Join(' ', columns.Select(x => $"mousemove --window {window} {x} 280 mousedown 1 mouseup 1")));
        // The right click and Escape may print only one "back" between them, because "typed 7" has
        // to be the line after it.
        game.Xdotool("click 3 key Escape");
        foreach (int x in columns)
            ExpectClick(game, x, 1000);
        Assert.Equal("back", game.NextLine());

        game.Xdotool("key 7");
        Assert.Equal("typed 7", game.NextLine());
        Assert.Equal((0, ""), game.Terminate());
        // Printed lines wait in a queue, so this one can be read after the process has ended.
        Assert.Equal("quit", game.NextLine());
    }

    [SkippableFact]
    public void MusicReachesTheSoundCard()
    {
        const int HeaderBytes = 100;
        string recording = Path.GetTempFileName();
        using (RunningGame.Open(RunningGame.Probe, recording: recording))
        {
            // Silence repeats very few byte values, so more than 100 different ones after the
            // header mean that music was written.
            bool IsHeard() => File.ReadAllBytes(recording).Skip(HeaderBytes).Distinct().Count() > 100;
            Assert.True(SpinWait.SpinUntil(IsHeard, RunningGame.Patience));
        }

        File.Delete(recording);
    }

    /// <summary>
    /// In the first case the 720x1280 picture is shown at half size, 360x640, between side bars of
    /// 320. Pixel (410, 160) is then x = (410 - 320) * 2 = 180 and y = 1280 - 160 * 2 = 960. In the
    /// second, 360x800 of picture leaves bars of 100 above and below.
    /// </summary>
    [SkippableTheory]
    [InlineData("720x1280", 1000, 640, 410, 160, 180, 960)]
    [InlineData("720x1600", 360, 1000, 90, 800, 180, 200)]
    public void AResizedWindowKeepsThePointerTrueAndItsBarsTakeNoClicks(
        string screen, int width, int height, int x, int y, int seenX, int seenY)
    {
        using RunningGame game = RunningGame.Open(RunningGame.Probe, screen);
        string window = game.Window;

        game.Xdotool($"windowsize --sync {window} {width} {height}");
        // The click at (5, 5) falls in a bar in both cases and must print nothing, or ExpectClick
        // would read it first.
        game.Xdotool($"mousemove --window {window} 5 5 click 1 mousemove --window {window} {x} {y} click 1");
        ExpectClick(game, seenX, seenY);
    }

    [SkippableFact]
    public void BlendingMasksClipsAndOutlinesGiveTheirColours()
    {
        Skip.IfNot(RunningGame.IsInstalled("import", "-version"), "Reading the window's pixels needs ImageMagick.");
        using RunningGame game = RunningGame.Open(RunningGame.Probe);
        (int X, int Y, string Color)[] expected =
        [
            (160, 240, "FF00FF"), // added
            (560, 240, "007F7F"), // half covered
            (310, 640, "FF0000"), // inside the mask
            (410, 640, "00FF00"), // outside it
            (160, 1040, "FFFFFF"), // inside the clip
            (160, 960, "0000FF"), // outside it
            (510, 1090, "FFFF00"), // the outline
        ];

        string format = string.Join(' ', expected.Select(point => $"%[hex:p{{{point.X},{point.Y}}}]"));
        string[] seen = game.Tool("import", "-window", game.Window, "-depth", "8", "-format", format, "info:").Split(' ');
        // Half of 255 may round to 7F or 80, so both count as the same.
        Assert.Equal(expected.Select(point => point.Color), seen.Select(color => color.Replace("80", "7F")));
    }

    private static void ExpectClick(RunningGame game, int x, int y)
    {
        foreach (string action in new[] { "press", "release" })
        {
            string[] words = game.NextLine().Split(' ');
            Assert.Equal(action, words[0]);
            // The slack covers the probe's rounding to whole units and the two units that one
            // pixel spans at half size.
            Assert.InRange(Vector2.Distance(new Vector2(x, y), new Vector2(int.Parse(words[1]), int.Parse(words[2]))), 0, 2);
        }
    }
}
