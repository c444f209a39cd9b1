/*
 * Tells the game definition how to build what a level needs: its scene, its windows and the
 * templates for its effects. Windows are registered by type, which is how OpenUIWindow asks for
 * them, and templates by path. Builders are handed over as methods, and PlayEffects and WinEffects
 * add their own entries.
 */
namespace Sugarsail.Game;

/// <summary>The play scene, and the windows and effects of a level.</summary>
public static class PlayContent
{
    public static void Register(GameDefinition game)
    {
        game.AddScene(ApplicationManager.GameScene, GameScene.Build);
        game.AddTemplate(TargetFlight.TemplatePath, TargetFlight.BuildTemplate);
        game.AddWindow<ReadyGoWindow>(ReadyGoWindow.Build);
        // StartRole creates the show from this same path constant when the window opens, so the
        // window and its show need separate entries.
        game.AddTemplate(ReadyGoWindow.RolePath, ReadyGoWindow.BuildRole);
        game.AddWindow<TipWinWindow>(TipWinWindow.Build);
        game.AddTemplate(TipWinWindow.RolePath, TipWinWindow.BuildRole);
        game.AddTemplate(PraiseLook.BurstPath, PraiseLook.BuildBurst);
        game.AddTemplate(FewMovesWarning.Path, FewMovesWarning.Build);
        PlayEffects.Register(game);
        RegisterDialogs(game);
    }

    /// <summary>The windows that start, rescue and end a level, and those that sell and announce boosters.</summary>
    private static void RegisterDialogs(GameDefinition game)
    {
        game.AddWindow<PlayWindow>(PlayWindow.Build);
        game.AddWindow<RePlayWindow>(RePlayWindow.Build);
        game.AddWindow<BuyPropWindow>(BuyPropWindow.Build);
        game.AddWindow<PropUnlockWindow>(PropUnlockWindow.Build);
        game.AddWindow<PropUnlock2Window>(PropUnlock2Window.Build);
        game.AddWindow<BuyMoveWindow>(BuyMoveWindow.Build);
        game.AddWindow<ExitGameWindow>(ExitGameWindow.Build);
        game.AddWindow<WinWindow>(WinWindow.Build);
        WinEffects.Register(game);
    }
}
