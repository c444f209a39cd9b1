namespace Sugarsail.Game;

/// <summary>Announces an in-level booster, and gives a first supply every time it opens at that booster's level.</summary>
public sealed class PropUnlockWindow : UIWindowBase
{
    public const int GiftCount = 3;

    private static readonly Notice[] Notices =
    [
        new(7, 4, LanguageENKey.PropUnlock_info_name_text_4, LanguageENKey.PropUnlock_info_text_4),
        new(12, 5, LanguageENKey.PropUnlock_info_name_text_5, LanguageENKey.PropUnlock_info_text_5),
        new(17, 6, LanguageENKey.PropUnlock_info_name_text_6, LanguageENKey.PropUnlock_info_text_6),
    ];

    public Image propIcon = null!;
    public Text PropUnlock_title = null!, PropUnlock_info_text = null!, PropUnlock_info_name_text = null!;

    public override void OnOpen()
    {
        var user = UserData.Instance;
        var due = Array.Find(Notices, notice => notice.LevelsDone == user.GetUserLevel());
        var shown = due ?? Notices[^1];
        PropUnlock_title.Value = LanguageManager.GetTextByKey(LanguageENKey.PropUnlock_title, user.GetUserSelectLevel());
        propIcon.Sprite = Resources.Sprite(Icons.LargeBooster(shown.Booster));
        PropUnlock_info_name_text.Value = LanguageManager.GetTextByKey(shown.Name);
        PropUnlock_info_text.Value = LanguageManager.GetTextByKey(shown.Info);
        if (due is not null)
            user.AddUserPropByID(due.Booster, GiftCount);
    }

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
            Theme.Button(LanguageManager.GetTextByKey(LanguageENKey.PropUnlock_btn), window.OnClickClose).Named("collect").At(0, -268),
            Theme.Effect(Theme.ConfettiBurst).At(0, 140));
    }

    private sealed record Notice(int LevelsDone, int Booster, LanguageENKey Name, LanguageENKey Info);
}
