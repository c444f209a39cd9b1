namespace Sugarsail.Game;

// The store channel's login and exit dialog, and the analytics that wait for the player's consent.
public sealed partial class ADAgent
{
    private const float ConsentPollSeconds = 0.5f;

    private bool analyticsStarted;

    /// <summary>Analytics have been started.</summary>
    public static bool bUmengIsInit => Slot<ADAgent>.Value is { analyticsStarted: true };

    public void agreePrivacy()
    {
        Call(ActivityMethod.AgreePrivacy);
        Log(nameof(agreePrivacy));
    }

    /// <summary>Shows the channel's exit dialog, which answers a yes with <see cref="quitApp"/>.</summary>
    public void exitQuenlo()
    {
        Call(ActivityMethod.AskToExit, "");
        Log(nameof(exitQuenlo));
    }

    /// <summary>Asks the channel to show its other games.</summary>
    public void OpenMoreGame() => Call(ActivityMethod.MoreGames);

    /// <summary>Asks for the login, which answers with <see cref="quenloIsLogin"/>. Without a channel it succeeds at once.</summary>
    public void QuenloLogin()
    {
        if (HasActivity)
            Call(ActivityMethod.Login);
        else
            quenloIsLogin("");
    }

    public void quenloIsLogin(string text)
    {
        Admission.RecordLogin();
        if (Admission.HasConsent)
            MainScene.Instance?._ChangeScene();
    }

    private static void StartAnalytics()
    {
        if (App.Platform == Platform.IPhone)
            App.Analytics.Start(BuildSettings.IosAnalyticsKey, "IOS");
        else
            App.Analytics.Start(BuildSettings.AndroidAnalyticsKey, "QUENLO");

        if (ApplicationManager.appMode == AppMode.Developing)
        {
            App.Analytics.EnableLog();
            Log("统计测试设备: " + App.Analytics.TestDeviceInfo);
        }
    }

    private IEnumerable<Wait> StartAnalyticsAfterConsent()
    {
        if (SDKManager.IsCloseAllSDK)
            yield break;

        Log("等待同意隐私政策后启动统计");
        while (!Admission.HasConsent)
            yield return Wait.Seconds(ConsentPollSeconds);

        Log("启动统计");
        StartAnalytics();
        analyticsStarted = true;
    }
}
