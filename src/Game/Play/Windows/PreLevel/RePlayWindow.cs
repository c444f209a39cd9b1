/*
 * Records a lost level, then offers a retry or the way back to the map. OpenAfterLoss reports the
 * end, asks for the interstitial and counts the loss before it opens the window; OnOpen then fills
 * the texts that Build bound to the fields. The base class handles both start buttons and calls
 * OnStartChosen once the player has a life.
 */
namespace Sugarsail.Game;

/// <summary>The window after a lost level: try again, or go back to the map.</summary>
public sealed class RePlayWindow : PreLevelWindow
{
    public Text titleText = null!, RePlay_levelfailed = null!, RePlay_tip = null!, RePlay_btn = null!;

    protected override EMAdLocaltion VideoPlacement => EMAdLocaltion.rePlaygamebooster;

    /// <summary>Records the level in play as lost, and offers it again.</summary>
    /// <param name="hasQuit">The player gave it up, rather than ran out of moves.</param>
    public static void OpenAfterLoss(bool hasQuit)
    {
        GameScene.Current?.ReportEnd(hasQuit ? EMLevelState.pause_quit_quit : EMLevelState.fail);
        var interstitial = hasQuit ? EMAdLocaltion.InterstitialQuit : EMAdLocaltion.InterstitialFail;
        AdsSdkMgr.Instance.ShowInterstitial(interstitial, AdsSdkMgr.WindowDelay);
        User.GameLose();
        UIManager.OpenUIWindow<RePlayWindow>();
    }

    public override void OnOpen()
    {
        // With no current scene the assignment is skipped, just as the ReportEnd calls are.
        GameScene.Current?.IsGivenUp = true;
        AudioPlayManager.PlaySFX2D(AudioKey.ui_lose);
        RePlay_levelfailed.Value = LanguageManager.GetTextByKey(LanguageENKey.RePlay_levelfailed);
        RePlay_tip.Value = LanguageManager.GetTextByKey(LanguageENKey.RePlay_tip);
        RePlay_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.RePlay_btn);
        ShowLevel(titleText, RePlay_btn, "Stage ", User.GetRePlayADNum());
    }

    public override void OnClickClose() => GameEntry.ChangeScene(ApplicationManager.LevelScene);

    /// <summary>
    /// Called after StartLevel's life check and before the video or scene change, so a press that
    /// only opens BuyLivesWindow reports no retry.
    /// </summary>
    protected override void OnStartChosen(bool withVideo) =>
        GameScene.Current?.ReportEnd(withVideo ? EMLevelState.retryad : EMLevelState.retry);

    /// <summary>
    /// Layout's out arguments fill the window's fields as the tree is built; OnOpen writes to them
    /// without null checks.
    /// </summary>
    internal static Node Build()
    {
        var window = new RePlayWindow();
        return window.Layout(
            crew: [LevelWindowParts.Crew("captain_sad", 0.5f).At(-70, 0), LevelWindowParts.Crew("dog_sad", 0.56f).At(90, 30)],
            heading:
            [
                Theme.Row(500, Theme.Icon(Icons.BrokenHeart, 76), Theme.Title("", 48).Keep(out window.RePlay_levelfailed)).At(0, 188),
                Theme.Caption("", 30, 500).At(0, 124).Keep(out window.RePlay_tip),
            ],
            out window.titleText,
            out window.RePlay_btn);
    }
}
