/*
 * Lays out a notice whose close and accept buttons both call OnClickClose. Accepting therefore
 * only closes the window, and nothing here starts a champion stage.
 */
namespace Sugarsail.Game;

/// <summary>Tells a player who has won the last level that the champion stages come next.</summary>
public sealed class ChampionLevelTipWindow : UIWindowBase
{
    internal static Node Build()
    {
        var window = new ChampionLevelTipWindow();
        // The level count is read from UserData.MaxLevel while the window is built, so the text
        // does not follow later changes.
        return Theme.Window(window, 620, 820,
            Theme.Ribbon("冠军之旅"),
            Theme.CloseButton(window.OnClickClose),
            Theme.Portrait("captain_proud", 510, 300, zoom: 0.66f).At(0, 160),
            Theme.Icon(Icons.Crown, 120).At(-180, 50).Turned(14),
            Theme.Icon(Icons.Star, 96).At(190, 42).Turned(-14),
            Theme.Label($"{UserData.MaxLevel} 关全部完成！", 48, Hue.Berry, 500).At(0, -50),
            Theme.Body("航行还没有结束：<color=#E8367A>冠军关卡</color>已开启，\n看看你能一路闯到第几关！", 520, 100, 30).At(0, -145),
            Theme.Button("接受挑战", window.OnClickClose, width: 360).Named("accept").At(0, -280),
            Theme.Effect(Theme.ConfettiBurst).At(0, 200));
    }
}
