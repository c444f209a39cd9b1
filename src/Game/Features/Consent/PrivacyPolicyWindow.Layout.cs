/*
 * Lays out the consent prompt and wires its five actions. The two links open the full texts,
 * agreeing records the consent and admits the player, refusing warns once before it quits, and the
 * last button quits at once.
 */
namespace Sugarsail.Game;

public sealed partial class PrivacyPolicyWindow
{
    /// <summary>
    /// The line breaks split the greeting into three rows, to fit the 140 high body.
    /// </summary>
    private const string Greeting = "你的进度<color=#E8367A>只保存在这台电脑上</color>，\n游戏不会向外发送任何信息。\n出发前，请阅读并同意：";

    internal static Node Build()
    {
        var window = new PrivacyPolicyWindow();
        return Theme.Window(window, 620, 920,
            Theme.Ribbon("欢迎登船"),
            Theme.Portrait("captain_happy", 510, 290, zoom: 0.64f).At(0, 215),
            Theme.Body(Greeting, 520, 140).At(0, -20),
            Theme.Link("《隐私政策》", window.OnClickPrivacyPolicy).Named("privacy").At(-120, -122),
            Theme.Link("《用户协议》", window.OnClickUserPolicy).Named("terms").At(120, -122),
            Theme.Button("同意并出发", window.OnClickAgreePrivace, width: 440).Named("agree").At(0, -228),
            Theme.Button("不同意", window.OnClickNotAgree1, Hue.Berry, 210, 80).Named("refuse").At(-115, -346),
            Theme.Button("退出游戏", window.OnClickNotAgree2, Hue.Berry, 210, 80).Named("quit").At(115, -346));
    }
}
