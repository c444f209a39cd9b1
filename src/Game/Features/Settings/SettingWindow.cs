namespace Sugarsail.Game;

/// <summary>The map's settings: music and sound, the ways to reach us, and the terms.</summary>
public sealed partial class SettingWindow : UIWindowBase
{
    /// <summary>The empty lines that the support mail leaves for the player's words.</summary>
    private const int MailBlankLines = 8;

    public Text Setting_title = null!, Setting_sound = null!, Setting_music = null!, Setting_rateus = null!, Setting_Support = null!;
    public Text version = null!;

    /// <summary>Shown over a switch that is off.</summary>
    public Node MusicClose = null!, SFXClose = null!;

    public static string GetRateUsURL() => BuildSettings.RatingAddress;

    /// <summary>Escapes a text for a mail link, where a space must be "%20" and never "+".</summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public override void OnOpen()
    {
        Setting_title.Value = LanguageManager.GetTextByKey(LanguageENKey.Setting_title);
        Setting_sound.Value = LanguageManager.GetTextByKey(LanguageENKey.Setting_sound);
        Setting_music.Value = LanguageManager.GetTextByKey(LanguageENKey.Setting_music);
        Setting_rateus.Value = LanguageManager.GetTextByKey(LanguageENKey.Setting_rateus);
        Setting_Support.Value = LanguageManager.GetTextByKey(LanguageENKey.Setting_Support);
        version.Value = App.Version;
        Refresh();
    }

    public override void OnRefresh()
    {
        MusicClose.Active = !GameEntry.GetMusic();
        SFXClose.Active = !GameEntry.GetSFX();
    }

    public void OnClickMusic()
    {
        GameEntry.SetMusic();
        Refresh();
    }

    public void OnClickSFX()
    {
        GameEntry.SetSFX();
        Refresh();
    }

    public void OnClickRateus() => App.OpenUrl(GetRateUsURL());

    public void OnClickSupport()
    {
        string subject = $"反馈至：{App.ProductName}运营组";
        if (App.Platform == Platform.IPhone)
            subject = MyEscapeURL(subject);

        string room = string.Concat(Enumerable.Repeat("\r\n", MailBlankLines));
        string body = MyEscapeURL($"请描述您遇到的问题与建议：{room}——\r\n来自 {App.ProductName}{App.Version}\r\n来自 {App.Device.Model}");
        string address = BuildSettings.SupportAddress;
        Logger.Info($"SettingUIWindow::OnSuppor(): 跳转邮箱:{address}{subject}{body}");
        App.OpenUrl($"mailto:{address}?subject={subject}&body={body}");
    }

    public void OnclickUserAgree() => UIManager.OpenUIWindow<UserAgreementWindow>();

    /// <summary>Opens the privacy policy.</summary>
    public void OnclickPrivaceAgree() => UIManager.OpenUIWindow<PrivacyAgreementWindow>();

    /// <summary>For a social page's button. The game has no such page, so the layout shows none.</summary>
    public void OnClickFacebook() => OnClickClose();
}
