/*
 * Builds the game definition once, in a static initializer, by handing one GameDefinition to the
 * Register method of each content class in turn; Definition then gives every caller that same
 * object.
 */
namespace Sugarsail.Game;

/// <summary>The whole game, as a host starts it.</summary>
public static class SugarsailGame
{
    public static GameDefinition Definition { get; } = Define();

    private static GameDefinition Define()
    {
        var game = new GameDefinition("Sugarsail", firstScene: ApplicationManager.MainScene);
        FrameworkContent.Register(game);
        PlatformContent.Register(game);
        LaunchContent.Register(game);
        MapContent.Register(game);
        FeaturesContent.Register(game);
        BoardContent.Register(game);
        ElementTemplates.Register(game);
        EffectTemplates.Register(game);
        PlayContent.Register(game);
        return game;
    }
}
