/*
 * Lays out the settings window and hands its changeable nodes to the fields of a new
 * SettingWindow. Most captions start empty, since OnOpen fills them, and OnRefresh then shows or
 * hides the off marks. Every field that those two methods touch must therefore be kept here, or
 * they would meet a null.
 */
namespace Sugarsail.Game;

public sealed partial class SettingWindow
{
    internal static Node Build()
    {
        var window = new SettingWindow();
        return Theme.Window(window, 620, 860,
            Theme.Ribbon(width: 440).Keep(out window.Setting_title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Well(510, 230).At(0, 210).Containing(
                Switch(Icons.Music, window.OnClickMusic, out window.MusicClose, out window.Setting_music, "music").At(-120, 26),
                Switch(Icons.Sound, window.OnClickSFX, out window.SFXClose, out window.Setting_sound, "sound").At(120, 26)),
            Theme.IconButton(Icons.Star, window.OnClickRateus, Hue.Green, 440)
                .Named("rate").At(0, 10).Keep(out window.Setting_rateus),
            Theme.IconButton(Icons.Mail, window.OnClickSupport, Hue.Blue, 440)
                .Named("support").At(0, -115).Keep(out window.Setting_Support),
            Theme.Link("《隐私政策》", window.OnclickPrivaceAgree).Named("privacy").At(-120, -222),
            Theme.Link("《用户协议》", window.OnclickUserAgree).Named("terms").At(120, -222),
            Theme.Row(480,
                Theme.Icon("App/icon", 68),
                Theme.Caption(" 糖帆", 30),
                Theme.Caption("", 26).Tinted(Palette.Caramel).Keep(out window.version)).At(0, -312));
    }

    /// <summary>
    /// Returns the button and its caption as one node, so that At moves both together. The out
    /// parameters write straight into the window's fields, which lets one helper serve both music
    /// and sound.
    /// </summary>
    private static Node Switch(string icon, Action onClick, out Node offMark, out Text label, string name) =>
        new Node("switch").Containing(
            Theme.RoundSwitch(icon, onClick, out offMark, 132).Named(name),
            Theme.Caption("", 34, 200).At(0, -98).Keep(out label));
}
