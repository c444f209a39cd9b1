namespace Sugarsail.Workshop;

/// <summary>The launch scene with its windows, the map's small windows, and the cards of the desktop's phone.</summary>
internal sealed class LaunchExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("launch", studio => new ReturningPlayer().Start(studio.Host, ApplicationManager.MainScene).Run(seconds: 1)),
        new("launch-consent", Consent),
        Over("launch-privacy", () => UIManager.OpenUIWindow<PrivacyAgreementWindow>()),
        Over("launch-terms", () => UIManager.OpenUIWindow<UserAgreementWindow>()),
        Over("settings", () => UIManager.OpenUIWindow<SettingWindow>()!.OnClickMusic()),
        Over("settings-rate", () => UIManager.OpenUIWindow<RateUsWindow>()),
        Over("champion-notice", () => UIManager.OpenUIWindow<ChampionLevelTipWindow>()),
        Over("phone-video", () => new DesktopActivity().Call(ActivityMethod.ShowAd, nameof(EMADType.rewardVideo))),
        Over("phone-exit", () => new DesktopActivity().Call(ActivityMethod.AskToExit)),
    ];

    private static void Consent(Studio studio)
    {
        studio.Start().Run(seconds: 1);
        studio.Shoot();
        studio.Host.Click(Scenes.Find("refuse")!);
        studio.Host.Run(seconds: 0.6f);
        studio.Shoot("refused");
    }

    /// <summary>Shows something over the launch picture, in place of the consent window.</summary>
    private static Exhibit Over(string name, Action show) => new(name, studio =>
    {
        studio.Start();
        UIManager.CloseAllUI();
        show();
        studio.Host.Run(seconds: 1);
    });
}
