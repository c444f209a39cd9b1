namespace Sugarsail.Game.Tests;

public sealed class SwapTests : SketchedBoard
{
    [Theory]
    [InlineData("AABA", 0, 3, "...B")]
    [InlineData("A# A# BA A#", 1, 1, ".. .. .B h.")]
    [InlineData("A# A# BA A# A#", 2, 1, ".. .. .. B. G.")]
    [InlineData("##A# ##A# AABA", 0, 3, ".... .... ..tB")]
    [InlineData("AA# ABA", 0, 2, "... .fB")]
    [InlineData("#AA# AABA", 0, 3, ".... ..fB")]
    public void EachShapeMakesItsSpecial(string sketch, int row, int col, string expected)
    {
        Play(sketch);
        Swap(row, col, 0, -1);
        Assert.Equal((expected, Moves - 1), (Pieces, MovesLeft));
    }

    [Fact]
    public void ARowOfFourMakesAColumnSpecialWhereThePieceLanded()
    {
        Play("#A## ABAA");
        Swap(1, 1, -1, 0);
        Assert.Equal(".... .v..", Pieces.Replace('B', '.'));
    }

    [Theory]
    [InlineData("ABC", 60)]
    [InlineData("ABAA", 39)]
    [InlineData("Gy", 60)]
    [InlineData("Az", 60)]
    public void ASwapThatDoesNothingCostsNothing(string sketch, float pixels)
    {
        Play(sketch);
        Drag(0, 0, 0, 1, pixels);
        Settle();
        Assert.Equal((sketch, Moves), (Pieces, MovesLeft));
        Assert.Equal(GameManage.GetPositionByRowCol(0, 0), Board.GetCandy(0, 0)!.Node.Position);
    }

    [Fact]
    public void TheMatchWaitsForTheSlideAndEachStepOfACascadeScoresMore()
    {
        Play("#BB# AABA");
        Drag(0, 3, 0, -1);
        Host.Run(0.15f);
        Assert.Equal(0, GameScene.Instance.toScore);

        Settle();
        Assert.Equal((".... ....", 2 * 30 + 3 * 30), (Pieces, GameScene.Instance.toScore));
    }

    [Fact]
    public void OneTouchMakesOneAttempt()
    {
        Play("C### ABAA");
        var start = PointAt(0, 0);
        Host.Press(start);
        Host.MovePointer(start + new Vector2(0, 60));
        Host.Run(1);
        Host.MovePointer(start + new Vector2(60, 0));
        Host.Run(1);
        Assert.Equal(Moves, MovesLeft);

        Host.Release(start);
        Swap(0, 0, 0, 1);
        Assert.Equal(Moves - 1, MovesLeft);
    }

    [Fact]
    public void ALevelLeftInMidMoveDoesNotLockTheNext()
    {
        Play("ABAA");
        Drag(0, 0, 0, 1);
        Assert.True(CandyChange.Instance.isSwitchMove);

        LoadScene(ApplicationManager.GameScene);
        Host.RunUntil(() => Board.isInitGame);
        Swap(0, 0, 0, 1);
        Assert.Equal("B...", Pieces);
    }
}
