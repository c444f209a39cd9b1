namespace Sugarsail.Game.Tests;

public sealed class FallingTests : SketchedBoard
{
    [Theory]
    [InlineData("B A . .", ". . B A")]
    [InlineData("B A o o . .", ". . . . B A")]
    [InlineData("A # .", "A . .")]
    [InlineData("A z .", "A z .")]
    [InlineData("Az z.", ".z zA")]
    [InlineData("AB z. z.", ".. zA zB")]
    [InlineData("B#* A#. ^#. ##.", "... ..B ..A ..F")]
    public void PiecesFallStraightThroughHolesAslantAndThroughPortals(string sketch, string expected)
    {
        Play(sketch);
        Assert.Equal(expected, Pieces);
    }

    [Fact]
    public void APieceThatSlidesBackIntoItsOwnPortalComesToRest()
    {
        Play("#* ^#");
        Assert.Equal(".. F.", Pieces);
    }

    [Theory]
    [InlineData(":K")]
    [InlineData(".")]
    public void AColourBallFromTheRefillOrTheFirstFillIsARealOne(string cell)
    {
        Play(new LevelSketch(cell) { Spawns = "G" });
        Assert.Equal(SkillType.SkillC, Board.GetCandy(0, 0)!.nowSkillType);
    }

    [Fact]
    public void ATargetPieceThatWasAskedForFallsInOnceAndWhereTheFloorAllows()
    {
        Play(new LevelSketch("A B A A / MB MB MB MB") { Spawns = "C D E F" });
        for (int col = 0; col < Board.Cols; col++)
            LevelManage.Instance.floor[1, col] = col < 2 ? "X#0#0" : "X#0#1";
        (Board.sCreateTargetKey, Board.iCreateTarget4Num, Board.bCheckCreateTarget) = ("H", 1, true);
        Swap(1, 0, 0, 1);

        Assert.Equal([(1, 2)], Board.Cells.Where(cell => KeyAt(cell.Row, cell.Col) == "H"));
    }

    [Fact]
    public void AWaffleStopsAtTheExitRow()
    {
        ExitRows = 3;
        Play("HH .. .. .o ..");
        Assert.Equal(".. .. HH .. ..", Pieces);
    }

    [Fact]
    public void ColumnsRefillFromTheirEntryAndNoNeighbourSlidesIntoAnOpenOne()
    {
        Spawns = "B C D E F";
        Play("A.o# z..# z..#");
        Assert.Matches("^A[B-F].. z[B-F]{2}. z[B-F]{2}.$", Pieces);
        Assert.Null(Board.GetCandy(2, 2));
    }
}
