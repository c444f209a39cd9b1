/*
 * Lays out the test panel: a number box above three groups of command buttons. Each button passes
 * its command to OnClickButton, which reads the box at the moment of the click. The green commands
 * do nothing without a number, while those below act without one.
 */
namespace Sugarsail.Game;

public sealed partial class CDKWindow
{
    internal static Node Build()
    {
        var window = new CDKWindow();
        return Theme.Window(window, 660, 1100,
            Theme.Ribbon("测试面板"),
            Theme.CloseButton(window.OnClickClose),
            Theme.Caption("先输入数字", 30).At(-190, 410),
            Theme.InputBox(370, out window.inputField).Named("number").At(95, 410),
            window.Group(Hue.Green,
                ("Level", "跳到关卡"), ("Gold", "加金币"), ("Life", "加体力"),
                ("StarNum", "加星星"), ("YaoShi", "加钥匙"), ("JinZhu", "存钱罐"),
                ("ChampionLevel", "冠军关卡"), ("pet", "宠物食物"), ("huodonglibao", "重置礼包")).At(0, 232),
            Theme.Caption("道具与存档", 30).At(0, 66),
            window.Group(Hue.Berry,
                ("AllProp", "道具加满"), ("DelAllProp", "道具清空"), ("ClearTodySignin", "重置签到"),
                ("ADSWindow", "重置免费奖励"), ("ClearAll", "删除存档")).At(0, -56),
            Theme.Caption("广告与统计", 30).At(0, -184),
            window.Group(Hue.Blue,
                ("rewardVideo", "激励视频"), ("interstitialVideo", "插屏视频"), ("interstitialImg", "插屏图片"),
                ("native", "原生广告"), ("banner", "横幅广告"), ("splash", "开屏广告"),
                ("testfbanalytics", "统计事件")).At(0, -346));
    }

    /// <summary>Buttons in rows of three. Each is named for its command.</summary>
    private Node Group(Hue hue, params (string Command, string Caption)[] buttons) =>
        new Node("group", new GridLayout(columns: 3, spacing: new(6, 6))).Containing(
            [.. buttons.Select(each => CommandButton(each.Command, each.Caption, hue))]);

    /// <summary>
    /// The command must match a name that OnClickButton and its helpers compare with, letter for
    /// letter and in the same case. An unknown one raises no error: it does nothing, or only
    /// restarts the game if a number is typed.
    /// </summary>
    private Node CommandButton(string command, string caption, Hue hue) =>
        Theme.Button(caption, () => OnClickButton(command), hue, 184, 78).Named(command);
}
