namespace Sugarsail.Game.Tests;

public class TargetTests : LevelTest
{
    [Theory]
    [InlineData(TargetLevels.Honey, 36, "2")]
    [InlineData(TargetLevels.Penguins, 2, "2")]
    [InlineData(TargetLevels.Cherries, 2, "2")]
    [InlineData(TargetLevels.Waffles, 2, "2")]
    [InlineData(TargetLevels.Bears, 2, "2")]
    [InlineData(TargetLevels.Strawberries, 3, "3")]
    [InlineData(TargetLevels.Fish, 2, "2")]
    [InlineData(TargetLevels.Bread, 2, "2")]
    public void EachKindIsWonByPlayingOnceItsItemsHaveLanded(int kind, int size, string shown)
    {
        Begin(kind);
        Assert.Equal((size, shown), (Scene.iTargetMaxCount, Scene.targetNum.Value));

        MeetTarget();
        Assert.Equal(kind == TargetLevels.Honey, Scene.isWin);

        WaitForWindow<TipWinWindow>();
        Assert.False(Scene.targetNum.Node.Active);
        WaitForBonus();
        WaitForEnd();
        Host.RunUntil(() => Scene.iTargetMoveNum == 0, maxSeconds: 3);
        Assert.DoesNotContain(Scene.TargetMoveParent.Children, child => child.Name == "TargetObj");
        Assert.Empty(Specials);
        Assert.Equal(3, User.nowStar);
    }

    [Fact]
    public void ItemsBeyondTheQuotaDoNotWinTheLevelAgain()
    {
        Begin(TargetLevels.Bears, moves: 4);
        var bear = Board.CandyObjArray.OfType<CandyObj>().First(candy => candy.key == "S4");
        Scene.CheckRemoveTarget5(bear);
        Scene.CheckRemoveTarget5(bear);
        WaitForBonus();

        Scene.CheckRemoveTarget5(bear);
        Assert.False(Host.TryRunUntil(IsOpen<TipWinWindow>, maxSeconds: 4));
    }

    [Fact]
    public void AFishInTheAirCountsTwiceAgainstTheRefill()
    {
        Begin(TargetLevels.Fish);
        Scene.CheckRemoveTarget7(Board.CandyObjArray.OfType<CandyObj>().First(candy => candy.key == "YU1"));
        Assert.Equal(0, Scene.GetTarget7Num());

        Host.RunUntil(() => Scene.iTargetMoveNum == 0);
        Assert.Equal((1, "1"), (Scene.GetTarget7Num(), Scene.targetNum.Value));
    }

    [Fact]
    public void ReportsOfAnotherKindAndSurplusBreadAreIgnored()
    {
        Begin(TargetLevels.Bread);
        var toaster = (CandyObj)Board.GetCandy(0, 1)!;
        Scene.CheckRemoveTarget5(toaster);
        Scene.CheckRemoveTarget7(toaster);
        Assert.Equal(0, Scene.iTargetMoveNum);

        for (int i = 0; i < 3; i++)
            Scene.CheckRemoveTarget8(toaster);
        Assert.Equal((2, 2, "2"), (Scene.iTargetNum, Scene.iTargetMoveNum, Scene.targetNum.Value));
    }
}
