/*
 * Starts the game's program with options or surroundings it cannot work with, and expects a plain
 * one-line error instead of a stack trace. ExpectOneLine runs it without a display and checks the
 * exit code and both outputs. The remaining tests cover the options that just print an answer, and
 * which links are handed to the system's opener.
 */
namespace Sugarsail.Desktop.Tests;

public sealed class LaunchTests
{
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, RunningGame.Sugarsail);

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--screen", "--screen")]
    [InlineData("WxH", "--screen", "tall")]
    [InlineData("WxH", "--screen", "0x1280")]
    [InlineData("WxH", "--screen", "720x99999999999")]
    [InlineData("--data", "--data")]
    [InlineData("data folder", "--data", "")]
    public void ABadOptionGivesOneLine(string mention, params string[] options) => ExpectOneLine(mention, options);

    [Fact]
    public void ADataFolderThatCannotBeMadeGivesOneLine() =>
        ExpectOneLine("data folder", "--data", Path.Combine(Program, "under-a-file"));

    [SkippableFact]
    public void AReadOnlyDataFolderGivesOneLine()
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("sugarsail-");
        try
        {
            using ReadOnlyView? view = ReadOnlyView.TryMake(data.FullName);
            Skip.If(view == null, "Only root can make a folder read-only for itself.");
            ExpectOneLine("Cannot write to the data folder", "--data", data.FullName);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [SkippableFact]
    public void NoDisplayGivesOneLine()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        // The temporary folder can be written to, so the launch gets past the data folder and
        // fails at the display.
        ExpectOneLine("no display", "--data", Path.GetTempPath());
    }

    [Theory]
    [InlineData("--help", "--screen <WxH>")]
    [InlineData("--version", "1.0.0")]
    public void QuestionsAreAnsweredWithoutADisplay(string option, string answer)
    {
        (int exitCode, string output, _) = RunningGame.Run(null, "dotnet", Program, option);

        Assert.Equal(0, exitCode);
        Assert.Contains(answer, output);
    }

    /// <summary>
    /// The first link holds characters that a shell would act on, and must arrive unchanged as the
    /// last argument. A refused link gives no command, so null is expected.
    /// </summary>
    [Theory]
    [InlineData("mailto:crew@example.org?subject=a%20b&body=$(reboot);", true)]
    [InlineData("https://example.org/store", true)]
    [InlineData("", false)]
    [InlineData("mailto:?subject=nobody", false)]
    [InlineData("--help", false)]
    [InlineData("file:///bin/sh", false)]
    public void OnlyRealLinksReachTheOpenerAndAsOneArgument(string url, bool opens) =>
        Assert.Equal(opens ? url : null, LinkOpener.CommandFor(url)?.ArgumentList[^1]);

    private static void ExpectOneLine(string mention, params string[] options)
    {
        (int exitCode, string output, string errors) = RunningGame.Run(null, "dotnet", [Program, .. options]);

        Assert.Equal((1, ""), (exitCode, output));
        // The trailing line break is trimmed first, as it would count as a second line. Empty
        // errors still split into one empty string, which then fails for lack of the mention.
        Assert.Contains(mention, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
