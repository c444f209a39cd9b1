namespace Sugarsail.Game;

/// <summary>Finished features to which nothing in the game leads yet. They work when they are opened by name.</summary>
public static class DormantContent
{
    public static void Register(GameDefinition game)
    {
        game.AddWindow<DifficultLevelWindow>(DifficultLevelWindow.Build);
        GiftEffects.Register(game);
        game.AddWindow<PuzzleUIWindow>(PuzzleUIWindow.Build);
        game.AddWindow<PuzzleUnlockUIWindow>(PuzzleUnlockUIWindow.Build);
        game.AddTemplate(MapsManager.TemplatePath, MapsManager.Build);
    }
}
