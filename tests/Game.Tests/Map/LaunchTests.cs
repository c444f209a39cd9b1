namespace Sugarsail.Game.Tests;

public sealed class LaunchTests : LaunchOnlyGame
{
    [Fact]
    public void A_first_run_waits_for_consent_before_login_analytics_and_the_voyage()
    {
        Start();
        Host.Run(5);
        Assert.Equal([ActivityMethod.IsDeveloper], Host.Services.ActivityCalls.Select(call => call.Method));
        Assert.Null(Host.Services.AnalyticsStart);

        Click("agree");
        Host.Run(1);
        Assert.Equal(ApplicationManager.MainScene, Scenes.CurrentName);
        Assert.Equal((BuildSettings.AndroidAnalyticsKey, "QUENLO"), Host.Services.AnalyticsStart);
        Assert.False(Host.Services.AnalyticsLogIsOn);

        WaitForScene(ApplicationManager.LoadLevelScene);
        Assert.Equal(["IsCDKey", "agreePrivacy", "initUnion", "ShowAD"], Host.Services.ActivityCalls.Select(call => call.Method));
        Assert.Equal(["splash"], AdsShown);
        Assert.False(User.initGame);
    }

    [Theory]
    [InlineData(0, false, "LevelScene")]
    [InlineData(59, false, "LevelScene")]
    [InlineData(60, false, "LoadLevelScene")]
    [InlineData(60, true, "LevelScene")]
    [InlineData(1500, false, "LevelScene")]
    public void A_returning_player_goes_to_the_map_unless_a_voyage_is_due(int level, bool hasSeenVoyage, string scene)
    {
        StartAs(new(level) { HasSeenStory = hasSeenVoyage }, ApplicationManager.MainScene);
        Tell("quenloIsLogin", "unasked");
        WaitForScene(scene);
        Assert.Equal(["native"], AdsShown);
        Assert.True(User.initGame);
    }

    [Fact]
    public void A_login_that_never_answered_is_asked_for_again_at_the_next_launch()
    {
        Host.Start();
        Click("agree");
        Host.Run(5);
        Assert.Equal(ApplicationManager.MainScene, Scenes.CurrentName);

        Start();
        Assert.Null(TopWindow);
        WaitForScene(ApplicationManager.LoadLevelScene);
    }

    [Fact]
    public void Consent_after_a_recorded_login_goes_on_without_another()
    {
        Start();
        Tell("quenloIsLogin", "unasked");
        Host.Run(2);
        Click("agree");
        WaitForScene(ApplicationManager.LoadLevelScene);
        Assert.DoesNotContain(Host.Services.ActivityCalls, call => call.Method == ActivityMethod.Login);
    }

    [Fact]
    public void Off_Android_consent_is_enough_and_the_phone_is_never_called()
    {
        Host.Device = Host.Device with { Platform = Platform.WindowsPlayer };
        Start();
        Click("agree");
        WaitForScene(ApplicationManager.LoadLevelScene);
        Assert.Empty(Host.Services.ActivityCalls);
        Assert.False(ADAgent.bUmengIsInit);
    }

    [Theory]
    [InlineData("refuse")]
    [InlineData("quit")]
    public void The_first_refusal_warns_and_the_next_quits_without_consent(string secondButton)
    {
        Start();
        Click("refuse");
        Assert.Equal(["需要同意才能继续游戏。"], TextsIn(Find(nameof(GameTopTip))));
        Assert.False(Host.HasQuit);

        Click(secondButton);
        Assert.True(Host.HasQuit);
        Assert.False(Admission.HasConsent);
    }

    [Theory]
    [InlineData("privacy", nameof(PrivacyAgreementWindow))]
    [InlineData("terms", nameof(UserAgreementWindow))]
    public void The_back_key_closes_an_agreement_but_not_the_consent_window(string link, string window)
    {
        Start();
        Click(link);
        Assert.Equal(window, TopWindow);

        Host.PressBack();
        Host.PressBack();
        Assert.Equal(nameof(PrivacyPolicyWindow), TopWindow);
        Assert.True(HeadlessHost.CanPress(Find("agree")));
    }
}
