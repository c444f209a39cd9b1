/*
 * Registers the start-up hooks that set up the phone's objects, its advertisements, notifications
 * and rewards.
 */
namespace Sugarsail.Game;

public static class PlatformContent
{
    public static void Register(GameDefinition game)
    {
        game.AddStartUpHook(SDKManager.Init);
        game.AddStartUpHook(ADAgent.Init);
        game.AddStartUpHook(NotifyManager.Init);
        game.AddStartUpHook(RewardManager.Init);
    }
}
