namespace Sugarsail.Game.Tests;

/// <summary>Base of the tests that are played on the map.</summary>
public abstract class MapTest : TestGame
{
    protected static LevelScene Hub => LevelScene.Instance;

    protected static MyMapManager Map => MyMapManager.Instance;

    protected static LevelSceneFX Flights => LevelSceneFX.Instance;

    protected static int[] Boosters => [.. Enumerable.Range(1, UserData.PropKinds).Select(User.GetUserPropByID)];

    protected static void Repeat(int times, Action action)
    {
        for (int i = 0; i < times; i++)
            action();
    }

    protected void UseScreen(int width, int height) =>
        Host = new HeadlessHost(SugarsailGame.Definition) { ScreenSize = new(width, height) };

    protected void OpenMap(int levelsWon, Action<UserData>? with = null) =>
        OpenMap(new ReturningPlayer(levelsWon) { With = with });

    protected void OpenMap(ReturningPlayer player)
    {
        StartAs(player);
        WaitForButtons();
    }

    /// <summary>Arrives on the map as from the win that took the player to their level.</summary>
    protected void ArriveFromWin(ReturningPlayer player, int stars = 3)
    {
        StartAs(player, ApplicationManager.MainScene);
        Host.Step();
        (User.initGame, User.isFromWin, User.nowStar) = (false, true, stars);
        User.GameWin(stars);
        LoadScene(ApplicationManager.LevelScene);
    }

    protected void WaitForButtons()
    {
        Host.RunUntil(() => Hub.initEnd);
        Host.Step(3);
    }

    /// <summary>Drags from the middle of the screen, and lets everything settle.</summary>
    protected void Swipe(float x, float y, int frames = 10)
    {
        var middle = Host.ScreenSize / 2;
        Host.Drag(middle, middle + new Vector2(x, y), frames);
        Host.Run(3);
    }
}
