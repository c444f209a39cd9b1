namespace Sugarsail.Game.Tests;

/// <summary>Base of the tests that press their way through a level's windows.</summary>
public abstract class LevelWindowTest : LevelTest
{
    protected static void WinInARow(int wins)
    {
        for (int win = 0; win < wins; win++)
            User.AddWinningStreak();
    }

    /// <summary>Waits for a window, and until it stands still.</summary>
    protected T Settled<T>() where T : UIWindowBase
    {
        var window = WaitForWindow<T>();
        Host.Run(seconds: 1);
        return window;
    }

    protected T Open<T>() where T : UIWindowBase
    {
        UIManager.OpenUIWindow<T>();
        return Settled<T>();
    }

    /// <summary>Clicks a place as fast as a button takes presses, whatever comes to lie there.</summary>
    protected void Hammer(Node node)
    {
        var point = HeadlessHost.PointOf(node);
        for (int click = 0; click < 4; click++)
        {
            Host.Click(point);
            Host.Step(6);
        }
    }

    /// <summary>Waits until the play scene has been loaded anew and takes moves.</summary>
    protected void WaitForLevelAfter(GameScene played)
    {
        Host.RunUntil(() => GameScene.Current is { } scene && scene != played);
        WaitForTurn();
    }
}
