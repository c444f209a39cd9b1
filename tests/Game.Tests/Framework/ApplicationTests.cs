/*
 * Covers what surrounds play: starting and restarting, the log file, coming back from the
 * background, queued loading, camera fit and the shaker registry. A test first changes the host
 * (platform, clock, screen size or failing files) and then calls Start, because the start-up hooks
 * read those settings. Results are read from the host's files and service calls or from the game's
 * static managers.
 */
namespace Sugarsail.Game.Tests;

public sealed class ApplicationTests : FrameworkTest
{
    [Fact]
    public void TheRealGameStartsThroughItsHooksAndARestartReadsItsProgress()
    {
        // The inherited host runs the reduced test definition, so it is replaced before Start to
        // run the real scenes and hooks.
        Host = new HeadlessHost(SugarsailGame.Definition);
        Start();
        Assert.True(Host.Files.Exists("/data/Record/UserData.json"));
        Assert.Single(Scenes.FindAll<UILayerManager>());
        Assert.True(App.KeepScreenAwake);

        User.SetUserLevel(7);
        // The same host is started again after the kill, so level 7 has to come back from the
        // saved record.
        Host.Kill();
        Start();
        Assert.Equal(7, User.GetUserLevel());
    }

    [Theory]
    [InlineData(Platform.Android, false, AppMode.Release)]
    [InlineData(Platform.Android, true, AppMode.Developing)]
    [InlineData(Platform.IPhone, false, AppMode.Developing)]
    public void OnlyDevelopersGetALog(Platform platform, bool developerSwitch, AppMode mode)
    {
        Host.Device = Host.Device with { Platform = platform };
        Start(developerSwitch);
        Assert.Equal(mode, ApplicationManager.appMode);
        Assert.Equal(mode == AppMode.Developing, Host.Files.List("/data/Log").Count > 0);
    }

    [Fact]
    public void TheLogFileIsNamedByTheStartAndFramesErrors()
    {
        // Single-digit parts show that the file name is not zero-padded: 2024, 5, 8 and 9:05:07
        // become 202458#9_5_7.
        Host.LocalNow = new DateTime(2024, 5, 8, 9, 5, 7);
        Start(developing: true);
        Logger.Warning("careful");
        Log.EngineLogCallBackThread("abc", "at one", LogKind.Error);

        string rule = new('-', 117);
        string[] lines = Host.Files["/data/Log/Test_Android_headless_202458#9_5_7.txt"].Split(Environment.NewLine);
        // The file ends with a line break, so the split leaves an empty last item, and the last
        // seven items hold the whole exchange. The warning is one stamped line; the error stands
        // between two rules of 117 dashes, with a blank line between message and stack trace.
        Assert.Equal([$"{Host.LocalNow}\tcareful", rule, $"{Host.LocalNow}\tabc", "", "at one", rule, ""], lines[^7..]);
    }

    [Fact]
    public void TheGameRunsWithoutItsLogFile()
    {
        // The predicate fails file operations on paths containing /Log, while records can still be
        // written.
        Host.Files.Fails = (_, path) => path.Contains("/Log");
        Start(developing: true);
        ExpectFault("LogOutPutThread Init Exception:");
    }

    /// <summary>
    /// Ten seconds away is still short and eleven is long enough for a splash. With isAdNow set,
    /// even 600 seconds brings none.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0)]
    [InlineData(11, false, 1)]
    [InlineData(600, true, 0)]
    public void ALongAbsenceEndsWithASplashUnlessItWasAnAdvertisement(int secondsAway, bool isAdNow, int splashes)
    {
        Start();
        ADAgent.instance.isAdNow = isAdNow;
        Host.LeaveFor(TimeSpan.FromSeconds(secondsAway));
        Host.Run(0.5f);
        Assert.Equal(splashes, Host.Services.ActivityCalls.Count(call => call.Method == "ShowAD"));
    }

    [Fact]
    public void QueuedLoadsReportTheirProgress()
    {
        Start();
        List<LoadState> states = [];
        MemoryManager.LoadRes(["App/logo", "App/icon"], states.Add);
        Host.Run(1);
        // Progress is the share of paths loaded: 1 of 2 gives 0.5 and 2 of 2 gives 1. Completion
        // is a further report, so a callback sees 1 twice and must look at the flag.
        Assert.Equal([new(0.5f, false), new(1, false), new(1, true)], states);
    }

    /// <summary>
    /// The expected sizes follow 3.6 × height / width with 6.48 as the floor: 2340 / 1080 gives
    /// 7.8, while 1920 / 1080 would give 6.4 and is raised to 6.48.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 6.48f, false, false)]
    [InlineData(1080, 2116, 7.053f, false, false)]
    [InlineData(1080, 2340, 7.8f, true, false)]
    [InlineData(1536, 2048, 6.48f, false, true)]
    public void TheBoardFitsEveryScreen(int width, int height, float cameraSize, bool isTall, bool isTablet)
    {
        Host = new HeadlessHost(Definition) { ScreenSize = new(width, height) };
        Start();
        new Node("board", new Resolution()).SetParent(null);
        Resolution.Instance.InitScale();

        Assert.Equal(cameraSize, Camera.Main.Size, 0.001f);
        Assert.Equal(-3.02f, Resolution.Instance.GetPosY(), 0.001f);
        Assert.Equal((isTall, isTablet), (GameEntry.GetFullWindow(), GameEntry.GetPadWindow()));
    }

    [Fact]
    public void ASecondShakerNeitherTakesNorFreesTheTag()
    {
        Start();
        var first = new CameraShaker();
        var second = new CameraShaker();
        new Node("camera", first, second).SetParent(null);
        // Both shakers share one node and tag. The first one registered must keep the tag even
        // when the rejected duplicate is destroyed.
        second.Destroy();
        Host.Step();

        Assert.Same(first, CameraShakerManager.GetCameraShaker(CameraShaker.MainCameraTag));
        ExpectFault("有重复的CameraShake tag ：Main Camera gameObject :camera");
    }
}
