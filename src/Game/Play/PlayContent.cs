namespace Sugarsail.Game;

/// <summary>The play scene, and the windows and effects of a level.</summary>
public static class PlayContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.GameScene, GameScene.Build);
        game.AddTemplate(TargetFlight.TemplatePath, TargetFlight.BuildTemplate);
        game.AddWindow<ReadyGoWindow>(ReadyGoWindow.Build);
        game.AddTemplate(ReadyGoWindow.RolePath, ReadyGoWindow.BuildRole);
        game.AddWindow<TipWinWindow>(TipWinWindow.Build);
        game.AddTemplate(TipWinWindow.RolePath, TipWinWindow.BuildRole);
        game.AddTemplate(PraiseLook.BurstPath, PraiseLook.BuildBurst);
        game.AddTemplate(FewMovesWarning.Path, FewMovesWarning.Build);
        PlayEffects.Register(game);
    }
}
