/*
 * Tests how lives refill with time, overflow into a box and become infinite for a while. The tests
 * change lives through User, move the clock with Pass and compare the stored numbers, once across
 * a crash and restart.
 */
namespace Sugarsail.Game.Tests;

public sealed class LivesTests : DataTest
{
    public LivesTests() => User.InitUserData();

    /// <summary>
    /// Time counts from the first life lost, and a life takes 300 seconds. After 850 seconds two
    /// are back and the wait starts again at 300. A clock set back by a little lengthens the wait
    /// to 400, but one set back by a year gives 300.
    /// </summary>
    [Theory]
    [InlineData(299, 2, 1)]
    [InlineData(300, 3, 300)]
    [InlineData(850, 4, 300)]
    [InlineData(86400, 5, 300)]
    [InlineData(-100, 2, 400)]
    [InlineData(-86400 * 365, 2, 300)]
    public void LivesRefillWhileTheGameIsClosed(int secondsAway, int lives, int secondsToNext)
    {
        User.GetLifeCountDown();
        Pass(1000);
        User.DelUserLife(1);
        Pass(100);
        User.DelUserLife(2);

        Pass(secondsAway - 100);
        CrashAndRestart();
        User.UpdataUserLife();
        // A second update at the same moment must not add lives again.
        User.UpdataUserLife();

        Assert.Equal((lives, secondsToNext), (User.GetUserLife(), User.GetLifeCountDown().GetCurrentTime()));
        Assert.Empty(User.GetUserBoxLife());
    }

    /// <summary>
    /// Holding 3 and adding 4 fills up to 5 and stores 2. The box stops at 20, so 10 of 30 are
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 5, 2)]
    [InlineData(5, 30, 5, 20)]
    [InlineData(5, -1, 5, 0)]
    [InlineData(1, -3, 0, 0)]
    public void SpareLivesGoIntoTheBox(int held, int added, int lives, int stored)
    {
        var changes = Watch(GameEventEnum.LifeChange);
        User.SetUserLife(held);
        User.AddUserLife(added, "gift");

        Assert.Equal((lives, stored, stored + 1), (User.GetUserLife(), User.GetUserBoxLife().Count, changes.Count));
    }

    [Fact]
    public void StoredLivesKeepTheirIndexes()
    {
        foreach (var source in new[] { "a", "b", "c" })
            User.AddUserBoxLife(source);
        // The freed index 1 is not given out again; the next life gets 3.
        User.DelUserBoxLife(1);
        User.AddUserBoxLife("签到获得");

        Assert.Equal("0#a|2#c|3#签到获得|", RecordManager.GetStringRecord("UserData", "UserBoxLifeStr", ""));
    }

    [Fact]
    public void InfiniteLivesAddUpAndRunOut()
    {
        User.AddInfiniteLifeTime(30);
        Pass(20 * 60);
        User.AddInfiniteLifeTime(30);
        // Ten minutes are left of the first 30, and the second 30 are added to them.
        Assert.Equal((true, "00:40:00"), (User.GetInfiniteLife(), User.GetInfiniteLifeTime()));

        Pass(40 * 60);
        Assert.Equal((false, "00:00:00"), (User.GetInfiniteLife(), User.GetInfiniteLifeTime()));

        User.AddInfiniteLifeTime(60);
        Assert.Equal("01:00:00", User.GetInfiniteLifeTime());
    }
}
