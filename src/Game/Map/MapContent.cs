namespace Sugarsail.Game;

/// <summary>The map scene, with its window and its effects.</summary>
public static class MapContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.LevelScene, () => [new MapLayout().Build()]);
        game.AddWindow<LevelSceneExitGameWindow>(LevelSceneExitGameWindow.Build);
        MapEffects.Register(game);
    }
}
