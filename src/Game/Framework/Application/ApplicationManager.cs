namespace Sugarsail.Game;

/// <summary>The application's mode and life cycle, and the names of its scenes.</summary>
public sealed partial class ApplicationManager : Component
{
    public const string MainScene = "MainScene";
    public const string GameScene = "GameScene";
    public const string LevelScene = "LevelScene";
    public const string LoadingScene = "LoadingScene";
    public const string LoadLevelScene = "LoadLevelScene";

    /// <summary>A player who stays away for longer is greeted by the splash advertisement.</summary>
    private const long LongestQuietAbsenceSeconds = 10;

    private const float SplashDelaySeconds = 0.4f;

    /// <summary>When the application last went to the background, in Unix seconds.</summary>
    private long exitTime;

    public static ApplicationManager? Instance => Slot<ApplicationManager>.Value ??= Scenes.Find<ApplicationManager>();

    /// <summary>The target of the latest faded scene change.</summary>
    public static string SceneName { get => Shared.SceneName; set => Shared.SceneName = value; }

    /// <summary>The item that <see cref="DynamicScrollView.InitMap"/> scrolls to.</summary>
    public static int iNowMapID { get => Shared.MapId; set => Shared.MapId = value; }

    public static AppMode appMode { get => Shared.Mode; set => Shared.Mode = value; }

    private static State Shared => Stage.State<State>();

    public static void Init()
    {
        new Node("[ApplicationManager]", new ApplicationManager()).MakePersistent();
        bool isDeveloping = App.Platform != Platform.Android || App.Activity.Call(ActivityMethod.IsDeveloper);
        appMode = isDeveloping ? AppMode.Developing : AppMode.Release;
        AppLaunch();
    }

    public static void AppLaunch()
    {
        MemoryManager.Init();
        Timer.Init();
        Log.Init(appMode == AppMode.Developing);
        App.KeepScreenAwake = true;
        Logger.Info("切换到后台1111=============:");
    }

    /// <summary>The time in Unix seconds, rounded to the nearest.</summary>
    public static long GetTimestampToSeconds() => CountDownTimerManager.Now();

    private void NoteLeavingOrReturn(bool isLeaving)
    {
        bool isAdNow = Slot<ADAgent>.Value is { isAdNow: true };
        if (isLeaving)
        {
            exitTime = GetTimestampToSeconds();
            Logger.Info($"切换到后台222============== exitTime {exitTime} adNow is  {isAdNow}");
            return;
        }

        App.TargetFrameRate = GameEntry.FrameRate;
        long away = GetTimestampToSeconds() - exitTime;
        Logger.Info($"切换到后台 后台返回游戏，离开游戏时间为 秒========= {away} adNow is  {isAdNow}");
        if (away > LongestQuietAbsenceSeconds && !isAdNow)
            Timer.DelayCallBack(SplashDelaySeconds, () => Slot<ADAgent>.Value?.ShowSplash());
    }

    private sealed partial class State
    {
        public string SceneName { get; set; } = MainScene;
        public int MapId { get; set; }
        public AppMode Mode { get; set; } = AppMode.Release;
    }
}
