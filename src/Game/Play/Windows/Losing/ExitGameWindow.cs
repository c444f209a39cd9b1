/*
 * Asks for confirmation and then picks the window that follows. The close button only dismisses
 * the question, while quitting leads to the streak window or straight to the retry window.
 */
namespace Sugarsail.Game;

/// <summary>Asks before a level is left, which counts as losing it.</summary>
public sealed class ExitGameWindow : UIWindowBase
{
    public Text ExitGame_title = null!, ExitGame_info = null!, ExitGame_btn = null!;

    public override void OnOpen()
    {
        ExitGame_title.Value = LanguageManager.GetTextByKey(LanguageENKey.ExitGame_title);
        ExitGame_info.Value = LanguageManager.GetTextByKey(LanguageENKey.ExitGame_info);
        ExitGame_btn.Value = LanguageManager.GetTextByKey(LanguageENKey.ExitGame_btn);
    }

    public void OnClickQuit()
    {
        // Only a streak outside a difficult level gets the extra window. With a streak of 3 on a
        // normal level it opens, but with the same streak on a difficult level, or with a streak
        // of 0, the retry window comes at once.
        if (UserData.Instance.GetNowWinningStreak() > 0 && !UserDataDifficult.Instance.isDifficultLevel)
        {
            UIManager.CloseUIWindow(this);
            UIManager.OpenUIWindow<ExitGameLianshengWindow>();
        }
        else
        {
            // hasQuit tells the retry window that the player left, where BuyMoveWindow passes
            // false after the moves ran out.
            RePlayWindow.OpenAfterLoss(hasQuit: true);
        }
    }

    internal static Node Build()
    {
        var window = new ExitGameWindow();
        return Theme.Window(window, 620, 700,
            Theme.Ribbon().Keep(out window.ExitGame_title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Well(520, 310).At(0, 100).Containing(
                LevelWindowParts.Crew("dog_sad", 0.95f).At(-115, -150),
                Theme.Glow(300).At(125, 0),
                Theme.Icon(Icons.BrokenHeart, 210).At(125, 10),
                Theme.Title("-1", 64).At(190, -82)),
            Theme.Body("", 530, 70, 34).At(0, -105).Keep(out window.ExitGame_info),
            Theme.Button("", window.OnClickQuit, Hue.Berry).Named("quit").At(0, -220).Keep(out window.ExitGame_btn));
    }
}
