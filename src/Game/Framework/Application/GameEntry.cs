namespace Sugarsail.Game;

/// <summary>Starts the game's services on its first frame, and offers what every scene needs: the way out of it, for one.</summary>
public sealed partial class GameEntry : Component
{
    public const int FrameRate = 60;

    /// <summary>The height of a tall phone's notch, in canvas units.</summary>
    public const float LiuHaiHigh = 35;

    public const string SplashPath = "LoadingScene/splash";

    private const float TallScreenRatio = 1.96f;
    private const float TabletScreenRatio = 1.5f;

    private Sprite? splash;

    public static GameEntry Instance => Slot<GameEntry>.Value!;

    /// <summary>The picture that covers the screen during a scene change.</summary>
    public static Sprite? loadingBG => Instance.splash;

    /// <summary>Held by the <see cref="ButtonAnimation"/> that is being pressed, so that only one can be at a time.</summary>
    public bool isButtonDown { get; set; }

    public static void Init()
    {
        var entry = new GameEntry { splash = Resources.Sprite(SplashPath) };
        new Node("[GameEntry]", entry, new CountDownTimerManager()).MakePersistent();
        UIManager.Init();
    }

    /// <summary>Whether the screen is a tall phone's.</summary>
    public static bool GetFullWindow() => Screen.Height / Screen.Width > TallScreenRatio;

    /// <summary>Whether the screen is shaped like a tablet's.</summary>
    public static bool GetPadWindow() => Screen.Height / Screen.Width < TabletScreenRatio;

    protected override void OnCreated()
    {
        Slot<GameEntry>.Value = this;
        App.TargetFrameRate = FrameRate;
    }

    protected override void OnStart()
    {
        ApplicationManager.Init();
        UserData.Instance.InitUserData();
        InitAudio();
    }

    protected override void OnFocus(bool focused) =>
        AliyunLog.Instance.LoginLog(focused ? EMLoginState.entergame : EMLoginState.leavegame);
}
