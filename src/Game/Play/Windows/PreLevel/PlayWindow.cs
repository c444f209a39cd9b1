/*
 * Shows the chosen level before it starts, and hands out the first pre-level boosters. OnOpen
 * fills the texts, lets ShowLevel set up the heading and then checks whether the gift is due.
 * Closing undoes the preparations for the level.
 */
namespace Sugarsail.Game;

/// <summary>The window between the map and a level.</summary>
public sealed class PlayWindow : PreLevelWindow
{
    private static readonly SavedFlag GiftGiven = new(UserData.Record, "GameGuid_10");

    public Text Play_title = null!, Play_tip = null!, Play_btn = null!;

    /// <summary>The window as it was last opened.</summary>
    public static PlayWindow? Instance => Slot<PlayWindow>.Value;

    protected override EMAdLocaltion VideoPlacement => EMAdLocaltion.playgamebooster;

    public override void OnOpen()
    {
        // Set before the gift below, because PropUnlock2Window finds this window through Instance
        // to place its mask.
        Slot<PlayWindow>.Value = this;
        Play_tip.Value = LanguageManager.GetTextByKey(LanguageENKey.Play_tip);
        Play_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.Play_btn);
        ShowLevel(Play_title, Play_btn, LevelHeading.StagePrefix, User.GetPlayADNum());
        // Due at exactly level 10, where SelectProp unlocks its toggles, and only until the saved
        // flag is set.
        if (!UserDataDifficult.Instance.isDifficultLevel && User.GetUserLevel() == SelectProp.UnlockLevel && !GiftGiven.Get())
            GiveFirstBoosters();
    }

    public override void OnClickClose()
    {
        // Booster choices and the difficult-level mode would otherwise carry over to the next
        // level opened.
        for (int id = 1; id <= WindowCreateProp.Count; id++)
            User.UnSelectProp(id);
        UserDataDifficult.Instance.isDifficultLevel = false;
        base.OnClickClose();
    }

    internal static Node Build()
    {
        var window = new PlayWindow();
        return window.Layout(
            crew: [LevelWindowParts.Crew("captain_happy", 0.5f).At(-70, 0), LevelWindowParts.Crew("dog_happy", 0.56f).At(95, 30)],
            heading: [Theme.Caption("", 42, 500).At(0, 152).Keep(out window.Play_tip)],
            out window.Play_title,
            out window.Play_btn);
    }

    private static void GiveFirstBoosters()
    {
        for (int id = 1; id <= WindowCreateProp.Count; id++)
            PropUnlockWindow.GiveFirstSupply(id);
        // Keeps a later opening at the same level from giving the boosters again.
        GiftGiven.Set();
        UIManager.OpenUIWindow<PropUnlock2Window>();
    }
}
