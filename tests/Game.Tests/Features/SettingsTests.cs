/*
 * Checks the settings window's switches and support mail, and the rating window, without going to
 * the map. The constructor starts the game for every case, and a second StartAs within a test
 * plays the part of a restart.
 */
namespace Sugarsail.Game.Tests;

public sealed class SettingsTests : LaunchOnlyGame
{
    public SettingsTests() => StartAs(new());

    [Theory]
    [InlineData("music", true, false)]
    [InlineData("sound", false, true)]
    public void ASwitchShowsItsStateAndSurvivesARestart(string button, bool isMusicOff, bool isSoundOff)
    {
        UIManager.OpenUIWindow<SettingWindow>();
        Click(button);
        Assert.Equal((isMusicOff, isSoundOff), Marks());

        StartAs(new());
        UIManager.OpenUIWindow<SettingWindow>();
        Assert.Equal((isMusicOff, isSoundOff), Marks());
        Click(button);
        // Pressing again after the restart must undo the stored state.
        Assert.Equal((false, false), Marks());

        static (bool, bool) Marks() => (Window<SettingWindow>().MusicClose.Active, Window<SettingWindow>().SFXClose.Active);
    }

    [Theory]
    [InlineData(Platform.Android, "Sugar sail")]
    [InlineData(Platform.IPhone, "Sugar%20sail")]
    public void TheSupportMailIsEscapedForItsPlatform(Platform platform, string inSubject)
    {
        // The model name holds a plus, spaces and an ampersand. Left unescaped, the ampersand
        // would split the address at the wrong place, and parts[2] would not end with the whole
        // name.
        Host.Device = new DeviceInfo("phone", "A+B & C") { Platform = platform };
        UIManager.OpenUIWindow<SettingWindow>();
        Click("support");

        string[] parts = Assert.Single(Host.Services.OpenedUrls).Split('?', '&');
        Assert.Equal("mailto:" + BuildSettings.SupportAddress, parts[0]);
        Assert.Contains(inSubject, parts[1], StringComparison.Ordinal);
        // parts[1] is the subject, whose spaces depend on the platform; here they are escaped on
        // both.
        Assert.EndsWith("%20A%2BB%20%26%20C", parts[2], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("rate", true)]
    [InlineData("close", false)]
    public void OnlyRatingIsRemembered(string button, bool hasRated)
    {
        UIManager.OpenUIWindow<RateUsWindow>();
        Click(button);
        Assert.Null(TopWindow);
        Assert.Equal(hasRated, User.GetRateUs());
    }
}
