namespace Sugarsail.Game;

/// <summary>The framework's scenes, templates and start-up hooks.</summary>
public static class FrameworkContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.LoadingScene, LoadingScene.Build);
        game.AddTemplate(UIManager.TemplatePath, UILayerManager.BuildManager);
        game.AddWindow<UIMaskWindow>(UIMaskWindow.Build);
        game.AddStartUpHook(GameEntry.Init);
        game.AddStartUpHook(UIManager.Init);
        game.AddStartUpHook(AudioPlayManager.Init);
    }

    /// <summary>Registers a window's layout where <see cref="UIManager"/> looks for it. Its top node must hold the window.</summary>
    public static void AddWindow<T>(this GameDefinition game, Func<Node> build) where T : UIWindowBase =>
        game.AddTemplate(UIManager.WindowPath(typeof(T).Name), build);
}
