/*
 * Follows a launch from the consent window through login to the scene that comes next. Buttons are
 * pressed by name and phone messages are posted with Tell, after which the tests look at the
 * scene, the calls made to the phone and the stored consent. Nothing that needs consent may happen
 * before "agree" is pressed. Login is a separate condition on Android, and its answer may come
 * early, late or not at all.
 */
namespace Sugarsail.Game.Tests;

public sealed class LaunchTests : LaunchOnlyGame
{
    [Fact]
    public void AFirstRunWaitsForConsentBeforeLoginAnalyticsAndTheVoyage()
    {
        Start();
        Host.Run(5);
        // Asking whether this is a developer's phone is the one call allowed before consent.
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

    /// <summary>
    /// A voyage is due at 60 levels won, when an island of 60 is complete, but not at 59 or 0.
    /// Having seen it, or having reached level 1500, leads straight to the map.
    /// </summary>
    [Theory]
    [InlineData(0, false, "LevelScene")]
    [InlineData(59, false, "LevelScene")]
    [InlineData(60, false, "LoadLevelScene")]
    [InlineData(60, true, "LevelScene")]
    [InlineData(1500, false, "LevelScene")]
    public void AReturningPlayerGoesToTheMapUnlessAVoyageIsDue(int level, bool hasSeenVoyage, string scene)
    {
        StartAs(new(level) { HasSeenStory = hasSeenVoyage }, ApplicationManager.MainScene);
        Tell("quenloIsLogin", "unasked");
        WaitForScene(scene);
        Assert.Equal(["native"], AdsShown);
        Assert.True(User.initGame);
    }

    [Fact]
    public void ALoginThatNeverAnsweredIsAskedForAgainAtTheNextLaunch()
    {
        Host.Start();
        Click("agree");
        Host.Run(5);
        // Five seconds after consent the game still waits in the main scene, because no login
        // answer has come.
        Assert.Equal(ApplicationManager.MainScene, Scenes.CurrentName);

        Start();
        // Consent was stored by the first launch, so no window asks for it again; only the login
        // is repeated.
        Assert.Null(TopWindow);
        WaitForScene(ApplicationManager.LoadLevelScene);
    }

    [Fact]
    public void ConsentAfterARecordedLoginGoesOnWithoutAnother()
    {
        Start();
        // The answer arrives before consent and is remembered, but it must not move the game on by
        // itself.
        Tell("quenloIsLogin", "unasked");
        Host.Run(2);
        Click("agree");
        WaitForScene(ApplicationManager.LoadLevelScene);
        Assert.DoesNotContain(Host.Services.ActivityCalls, call => call.Method == ActivityMethod.Login);
    }

    [Fact]
    public void OffAndroidConsentIsEnoughAndThePhoneIsNeverCalled()
    {
        // The platform has to be set before Start, as the launch reads it to decide whether to use
        // the phone.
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
    public void TheFirstRefusalWarnsAndTheNextQuitsWithoutConsent(string secondButton)
    {
        Start();
        Click("refuse");
        Assert.Equal(["需要同意才能继续游戏。"], TextsIn(Find(nameof(GameTopTip))));
        Assert.False(Host.HasQuit);

        // After the warning either button quits, and consent must stay unset so that the next
        // launch asks again.
        Click(secondButton);
        Assert.True(Host.HasQuit);
        Assert.False(Admission.HasConsent);
    }

    [Theory]
    [InlineData("privacy", nameof(PrivacyAgreementWindow))]
    [InlineData("terms", nameof(UserAgreementWindow))]
    public void TheBackKeyClosesAnAgreementButNotTheConsentWindow(string link, string window)
    {
        Start();
        Click(link);
        Assert.Equal(window, TopWindow);

        Host.PressBack();
        // The first press closes the agreement; the second meets the consent window, which must
        // ignore it.
        Host.PressBack();
        Assert.Equal(nameof(PrivacyPolicyWindow), TopWindow);
        Assert.True(HeadlessHost.CanPress(Find("agree")));
    }
}
