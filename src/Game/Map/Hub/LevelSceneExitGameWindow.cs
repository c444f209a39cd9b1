/*
 * A confirmation window that LevelSceneActivity opens for the developer's Q key when no normal
 * window is left to close. Build lays it out with empty texts, OnOpen fills them in, and the
 * button leaves through the same call as the back key.
 */
namespace Sugarsail.Game;

/// <summary>Asks whether the player wants to leave the game.</summary>
public sealed class LevelSceneExitGameWindow : UIWindowBase
{
    private Text title = null!, info = null!, button = null!;

    public override void OnOpen()
    {
        title.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelSceneExitGame_title);
        info.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelSceneExitGame_info);
        button.Value = LanguageManager.GetTextByKey(LanguageENKey.LevelSceneExitGame_btn);
    }

    public void ExitGame() => ADAgent.instance.exitQuenlo();

    internal static Node Build()
    {
        // Created before the layout, because the buttons bind to its methods and Keep stores the
        // text nodes in its fields, which OnOpen needs.
        var window = new LevelSceneExitGameWindow();
        return Theme.Window(window, 580, 700,
            Theme.Ribbon().Keep(out window.title),
            Theme.CloseButton(window.OnClickClose),
            Theme.Well(460, 280).At(0, 110).Containing(Theme.Glow(300), Theme.Icon("UI/Plot/dog_sad", 420).At(0, 80)),
            Theme.Body("", 280, 110, fontSize: 36).At(0, -100).Keep(out window.info),
            Theme.Button("", window.ExitGame, Hue.Berry).Named("exit").At(0, -230).Keep(out window.button));
    }
}
