namespace Sugarsail.Game;

public sealed partial class GameEntry
{
    /// <summary>
    /// Closes all windows and fades over to another scene. On the way to the map, a chapter scene that is due is loaded in its
    /// place, without a fade.
    /// </summary>
    public static void ChangeScene(string sceneName)
    {
        UIManager.CloseAllUI(false);
        var transition = TransitionManager.Instance!;
        if (sceneName == ApplicationManager.LevelScene && ChapterRule.IsDue())
        {
            transition.CutTo(ApplicationManager.LoadLevelScene);
            return;
        }

        ApplicationManager.SceneName = sceneName;
        transition.LoadSceneIn(ApplicationManager.LoadingScene, loadingBG);
    }
}
