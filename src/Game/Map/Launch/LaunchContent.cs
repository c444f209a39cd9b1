namespace Sugarsail.Game;

public static class LaunchContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.MainScene, MainScene.Build);
    }
}
