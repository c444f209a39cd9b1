namespace Sugarsail.Game;

/// <summary>The launch scene. It waits for consent and for the channel's login, and then sends the player on.</summary>
public sealed partial class MainScene : Component
{
    private const float RoutingDelay = 1.2f;

    private Routine? routing;

    public static MainScene? Instance => Slot<MainScene>.Value;

    /// <summary>Takes the next step that the records call for: consent, the login, or the way into the game.</summary>
    public void Admit()
    {
        waitingSign.Active = Admission.HasConsent;
        if (!Admission.HasConsent)
        {
            Logger.Info("进入隐私验证");
            UIManager.OpenUIWindow<PrivacyPolicyWindow>();
        }
        else if (!Admission.IsLoggedIn)
        {
            Logger.Info("进入实名认证");
            ADAgent.instance.QuenloLogin();
        }
        else
        {
            _ChangeScene();
        }
    }

    /// <summary>Leaves for the map or the voyage after a moment. Only the first call counts.</summary>
    public void _ChangeScene() => routing ??= StartRoutine(ChangeToLevelScene());

    protected override void OnCreated() => Slot<MainScene>.Value = this;

    protected override void OnStart()
    {
        UserData.Instance.initGame = true;
        Animate();
        Admit();
    }

    protected override void OnUpdate()
    {
        // The consent window itself has to be answered.
        if (BackKey.Take() && UIManager.UIStackManager.GetLastUI(UIType.Normal) is AgreementWindow)
            UIManager.CloseLastUI();
    }

    private static IEnumerable<Wait> ChangeToLevelScene()
    {
        yield return Wait.Seconds(RoutingDelay);
        AliyunLog.Instance.LoginLog(EMLoginState.startgame);
        if (Admission.IsFirstLaunch)
        {
            UserData.Instance.initGame = false;
            ADAgent.instance.ShowSplashFirst();
            Scenes.Load(ApplicationManager.LoadLevelScene);
        }
        else
        {
            ADAgent.instance.ShowSplash();
            Scenes.Load(ChapterRule.IsDue() ? ApplicationManager.LoadLevelScene : ApplicationManager.LevelScene);
        }
    }
}
