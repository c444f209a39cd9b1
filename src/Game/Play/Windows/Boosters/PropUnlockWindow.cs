/*
 * Presents the booster that belongs to the player's level and adds its gift to the stock. OnOpen
 * looks the booster up, fills the texts and grants the gift at once, so the collect button only
 * closes the window. PlayWindow uses GiveFirstSupply too, without opening this window, for the
 * pre-level boosters.
 */
namespace Sugarsail.Game;

/// <summary>Announces an in-level booster, and gives a first supply every time it opens at that booster's level.</summary>
public sealed class PropUnlockWindow : UIWindowBase
{
    /// <summary>
    /// Used for both the gift and the "×3" label in Build, so the two agree.
    /// </summary>
    private const int GiftCount = 3;

    public Image propIcon = null!;
    public Text PropUnlock_title = null!, PropUnlock_info_text = null!, PropUnlock_info_name_text = null!;

    /// <summary>The gift that comes with any booster as it is unlocked.</summary>
    public static void GiveFirstSupply(int id)
    {
        // Each call adds three more and records nothing to prevent a repeat. A caller that must
        // give only once needs a flag of its own, as PlayWindow has.
        UserData.Instance.AddUserPropByID(id, GiftCount);
        AliyunLog.Instance.PropLog(EMPropsGetLocaltion.levegain, EMUsePropLocaltion.none, id, GiftCount, isAdd: true);
    }

    public override void OnOpen()
    {
        var user = UserData.Instance;
        var due = BoosterKind.UnlockedAt(user.GetUserLevel());
        // When no booster unlocks at this level, due is null: the window shows the Mitt and gives
        // nothing.
        var shown = due ?? BoosterKind.Mitt;
        PropUnlock_title.Value = LanguageManager.GetTextByKey(LanguageENKey.PropUnlock_title, user.GetUserSelectLevel());
        propIcon.Sprite = Resources.Sprite(Icons.LargeBooster(shown.Id));
        PropUnlock_info_name_text.Value = LanguageManager.GetTextByKey(shown.Title);
        PropUnlock_info_text.Value = LanguageManager.GetTextByKey(shown.Description);
        if (due is not null)
            GiveFirstSupply(due.Id);
    }

    /// <summary>
    /// The close button and the collect button both end here. Since the gift was granted in OnOpen,
    /// neither way of closing loses it.
    /// </summary>
    public override void OnClickClose()
    {
        base.OnClickClose();
        AdsSdkMgr.Instance.ShowInterstitial(EMAdLocaltion.none, AdsSdkMgr.WindowDelay);
    }

    internal static Node Build()
    {
        var window = new PropUnlockWindow();
        return Theme.Window(window, 620, 780,
            Theme.Showcase(460, Theme.Icon(null, 250).Keep(out window.propIcon)).At(0, 140),
            Theme.Number("×" + GiftCount, 64).At(130, 50),
            Theme.Ribbon(width: 520).Keep(out window.PropUnlock_title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Well(520, 150).At(0, -106).Containing(
                Theme.Title("", 48, 460).At(0, 30).Keep(out window.PropUnlock_info_name_text),
                Theme.Body("", 490, 56, 30).At(0, -36).Keep(out window.PropUnlock_info_text)),
            Theme.Button(LanguageManager.GetTextByKey(LanguageENKey.PropUnlock_btn), window.OnClickClose)
                .Named("collect").At(0, -268),
            Theme.Effect(Theme.ConfettiBurst).At(0, 140));
    }
}
