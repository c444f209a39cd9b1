/*
 * Tests the object pool: reuse order, survival across scenes, and refusal of destroyed or
 * unsuitable objects. DestroyPoolObject returns an object to the pool, whereas destroying its node
 * really ends it, and the tests play these two against each other.
 */
namespace Sugarsail.Game.Tests;

public sealed class PoolTests : FrameworkTest
{
    private const string Thing = "Test/Thing";

    public PoolTests() => Start();

    [Fact]
    public void IdleObjectsOutliveTheSceneAndComeBackOldestFirst()
    {
        var (first, second, parked) = (Fetch(Thing), Fetch(Thing), Fetch("Test/Parked"));
        // Second is returned before first, so the later fetches must give second and then first.
        // Returning an object that is already idle throws.
        foreach (var item in new[] { second, first, parked })
            GameObjectManager.DestroyPoolObject(item);
        Assert.Contains("Repeat Destroy", Assert.Throws<Exception>(() => GameObjectManager.DestroyPoolObject(first)).Message);
        LoadScene(ApplicationManager.GameScene);

        Assert.False(first.IsRunning);
        // The parked object stays running while idle and is only moved out of range, unlike the
        // ordinary one above.
        Assert.Equal((true, GameObjectManager.s_OutOfRange), (parked.IsRunning, parked.Node.WorldPosition));
        Assert.Equal([second, first], [Fetch(Thing), Fetch(Thing)]);
        Assert.True(first.IsRunning);
    }

    [Fact]
    public void ADestroyedObjectIsNeverHandedOut()
    {
        var (idle, late) = (Fetch(Thing), Fetch(Thing));
        GameObjectManager.DestroyPoolObject(idle);
        // This return is due in half a second, but the node is destroyed first. Running for one
        // second lets the delayed return meet a destroyed object, which must not enter the pool.
        GameObjectManager.DestroyPoolObject(late, 0.5f);
        idle.Node.Destroy();
        late.Node.Destroy();
        Host.Run(1);
        Assert.False(Fetch(Thing).IsDestroyed);
    }

    [Theory]
    [InlineData("Test/Missing", "CreatPoolObject error dont find : ->Test/Missing<-")]
    [InlineData("Test/Plain", "CreatPoolObject error : ->Test/Plain<- not is PoolObject !")]
    public void ABadTemplateIsNamed(string path, string message) =>
        Assert.Equal(message, Assert.Throws<Exception>(() => Fetch(path)).Message);

    private static PoolObject Fetch(string path) => GameObjectManager.GetPoolObject(path);
}
