/*
 * Build makes the window with its title, tip and button text empty, beneath a row of three stars.
 * OnOpen then fills all three, so the number of missing stars is counted anew at each opening. The
 * button closes the window through OnClickClose, as the close button of the shared panel does.
 */
namespace Sugarsail.Game;

/// <summary>Says how many stars the star chest still needs.</summary>
public sealed class StarChestTipWindow : UIWindowBase
{
    public Text StarChestTip_title = null!, StarChestTip_tip = null!, StarChestTip_btn = null!;

    public override void OnOpen()
    {
        // With 20 stars needed and 13 collected, 7 is passed to the tip's text.
        int missing = UserData.Instance.GetUserStarBoxNeedNum() - UserData.Instance.GetUserStarBox();
        StarChestTip_title.Value = LanguageManager.GetTextByKey(LanguageENKey.StarChestTip_title);
        StarChestTip_tip.Value = LanguageManager.GetTextByKey(LanguageENKey.StarChestTip_tip, missing);
        StarChestTip_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.StarChestTip_btn);
    }

    internal static Node Build()
    {
        var window = new StarChestTipWindow();
        return ChestNotice.Build(window, ChestKind.Star, out window.StarChestTip_title,
            Theme.Icon(Icons.Star, 84).At(-96, -70).Turned(14),
            Theme.Icon(Icons.Star, 84).At(96, -70).Turned(-14),
            Theme.Icon(Icons.Star, 112).At(0, -62),
            Theme.Caption("", 38, 520).At(0, -168).Keep(out window.StarChestTip_tip),
            Theme.Button("", window.OnClickClose).Named("ok").At(0, -292).Keep(out window.StarChestTip_btn));
    }
}
