namespace Sugarsail.Game;

/// <summary>The map and the voyage, with what only they show.</summary>
public static class MapContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.LevelScene, () => [new MapLayout().Build()]);
        game.AddScene(ApplicationManager.LoadLevelScene, LoadLevelScene.Build);
        game.AddTemplate(MapsManager.TemplatePath, MapsManager.Build);
        game.AddWindow<LevelSceneExitGameWindow>(LevelSceneExitGameWindow.Build);
        MapEffects.Register(game);
    }
}
