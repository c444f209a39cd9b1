namespace Sugarsail.Game;

/// <summary>The windows that start, rescue and end a level, and those that sell and announce boosters.</summary>
public static class LevelWindowsContent
{
    public static void Register(GameDefinition game)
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
