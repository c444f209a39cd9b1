namespace Sugarsail.Game.Tests;

/// <summary>Base of the tests that start on the map, at a level where no window opens by itself.</summary>
public abstract class QuietMapTest : TestGame
{
    protected static int[] Boosters => [.. Enumerable.Range(1, UserData.PropKinds).Select(User.GetUserPropByID)];

    protected void StartOnMap(Action<UserData>? with = null)
    {
        StartAs(new ReturningPlayer(LevelsWon: 3) { With = with });
        Host.RunUntil(() => LevelScene.Instance.initEnd);
    }
}
