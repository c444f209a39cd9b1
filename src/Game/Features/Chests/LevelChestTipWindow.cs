/*
 * Build makes the window and leaves the title, the level line and the button's text empty. OnOpen
 * fills those three, so the level is read anew at each opening. The tip alone gets its text in
 * Build.
 */
namespace Sugarsail.Game;

/// <summary>Says at which level the level chest opens.</summary>
public sealed class LevelChestTipWindow : UIWindowBase
{
    /// <summary>
    /// Null until Build's Keep and out arguments set them, so OnOpen relies on a window that came
    /// from Build.
    /// </summary>
    public Text infoText = null!, LevelChest_title = null!, LevelChest_tip = null!, LevelChest_btn = null!;

    public override void OnOpen()
    {
        int level = UserData.Instance.GetNexMagicBoxLevel();
        // For level 20 this reads "达到 20关 后可开启!", with "20关" in the tag's colour.
        infoText.Value = $"达到 <color=#BA07B6>{level}关</color> 后可开启!";
        LevelChest_title.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelChest_title);
        LevelChest_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelChest_btn);
        AdsSdkMgr.Instance.ShowInterstitial(EMAdLocaltion.none, 0.01f);
    }

    internal static Node Build()
    {
        var window = new LevelChestTipWindow();
        return ChestNotice.Build(window, ChestKind.Level, out window.LevelChest_title,
            Theme.Caption("", 48, 520).At(0, -80).Keep(out window.infoText),
            Theme.Caption(LanguageManager.GetTextByKey(LanguageENKey.LevelChest_tip), 32, 520).Tinted(Palette.Caramel).At(0, -160)
                .Keep(out window.LevelChest_tip),
            Theme.Button("", window.OnClickClose).Named("ok").At(0, -292).Keep(out window.LevelChest_btn));
    }
}
