/*
 * Registers the voyage's scene and the dialogue window that its story needs.
 */
namespace Sugarsail.Game;

public static class VoyageContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.LoadLevelScene, LoadLevelScene.Build);
        game.AddWindow<PlotTalkWindow>(PlotTalkWindow.Build);
    }
}
