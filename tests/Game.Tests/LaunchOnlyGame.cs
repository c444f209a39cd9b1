namespace Sugarsail.Game.Tests;

/// <summary>The real launch scene and phone bridge, with empty scenes behind them that ask for no advertisements.</summary>
public abstract class LaunchOnlyGame() : TestGame(new HeadlessHost(Define()))
{
    /// <summary>The kinds of advertisement that the game has asked the phone for.</summary>
    protected string[] AdsShown =>
        [.. Host.Services.ActivityCalls.Where(call => call.Method == ActivityMethod.ShowAd).Select(call => call.Argument!)];

    protected void Tell(string message, string text, string node = nameof(ADAgent))
    {
        Host.Stage.PostMessage(node, message, text);
        Host.Step();
    }

    private static GameDefinition Define()
    {
        var game = new GameDefinition("Sugar sail", ApplicationManager.MainScene);
        FrameworkContent.Register(game);
        PlatformContent.Register(game);
        LaunchContent.Register(game);
        FeaturesContent.Register(game);
        string[] empty = [ApplicationManager.LevelScene, ApplicationManager.LoadLevelScene, ApplicationManager.GameScene];
        foreach (string scene in empty)
            game.AddScene(scene, () => []);
        return game;
    }
}
