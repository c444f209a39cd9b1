namespace Sugarsail.Game.Tests;

public class BackKeyTests : LevelWindowTest
{
    private const int LevelsWon = 76;

    public static TheoryData<string> Ways => [ApplicationManager.GameScene, ApplicationManager.LevelScene];

    /// <summary>
    /// Esc is pressed on every frame of a change of scene, by a player who can see neither scene behind the picture. Once the
    /// new scene is shown, one press does what it does there: offers to leave the level, or to leave the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void NoPressReachesTheScenesBehindASceneChange(string arrival)
    {
        if (arrival == ApplicationManager.GameScene)
            StartLevelFromTheMap();
        else
            LeaveALostLevel();

        for (int frame = 0; frame < 600 && (Scenes.CurrentName != arrival || TransitionManager.Instance!.IsCovering); frame++)
            Host.PressBack();
        Assert.Equal((arrival, false, false), (Scenes.CurrentName, Host.HasQuit, IsOpen<ExitGameWindow>()));

        if (arrival == ApplicationManager.GameScene)
        {
            WaitForTurn();
            Host.PressBack();
            Assert.Equal((nameof(ExitGameWindow), false), (TopWindow, Host.HasQuit));
        }
        else
        {
            Host.RunUntil(() => LevelScene.Instance.initEnd);
            Host.PressBack();
            Assert.True(Host.TryRunUntil(() => Host.HasQuit, 1));
        }
    }

    private void StartLevelFromTheMap()
    {
        StartAs(new ReturningPlayer(LevelsWon));
        Host.RunUntil(() => LevelScene.Instance.initEnd);
        Click("play");
        Click(WaitForWindow<PlayWindow>().Node.Child("play"));
    }

    private void LeaveALostLevel()
    {
        Begin();
        RePlayWindow.OpenAfterLoss(hasQuit: false);
        Settled<RePlayWindow>();
        Host.PressBack();
    }
}
