/*
 * Checks what fills a board and what is drawn for it: the first random layout, the masks and frame
 * around holes, and the keys that GetRandomCandy and GetRandomCandy2 return. The boards stop after
 * Build, and a draw places nothing, so a case can draw again and again against the same cells.
 */
namespace Sugarsail.Game.Tests;

public sealed class FillTests : BoardTest
{
    private static CandyManage Pieces => CandyManage.Instance;

    private static LevelSketch Open(int side) =>
        new(string.Join('/', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('.', side)), side)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomBoardStartsWithoutAMatch(int seed)
    {
        Host.Seed = seed;
        Build(Open(9) with { Spawns = "A B C D E" });
        Assert.All(Board.Cells, cell => Assert.False(Pieces.CheckCanRemvoe(Board.GetCandy(cell.Row, cell.Col)!)));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("A B")]
    public void TooFewColoursStillFillTheBoard(string spawns)
    {
        // One colour cannot fill a board without matches, so the number of pieces is checked
        // instead: 6 x 6 = 36.
        Build(Open(6) with { Spawns = spawns });
        Assert.Equal(36, Board.GetRound(0, 0, 6).Count);
    }

    [Fact]
    public void HolesGetNoPieceNoMaskAndAFrame()
    {
        Build(new LevelSketch(". . . / . A+:N . / :K B+:K G"));

        // Nine cells less the one hole; the empty K cell is counted too.
        Assert.Equal(8, Pieces.iCandyNum);
        Assert.Equal(["", "", "B"], [KeyAt(1, 1), KeyAt(0, 0), KeyAt(0, 1)]);
        Assert.Equal(SkillType.SkillC, Board.GetCandy(0, 2)!.nowSkillType);
        Assert.False(Board.GetMask(1, 1)!.Node.Active);
        // Around the board four corners and sixteen half edges; around the hole four corners.
        Assert.Equal(24, Board.CornerObjParent.Children.Select(piece => piece.Position).Distinct().Count());
        Assert.Equal(24, Board.CornerObjParent.Children.Count);
    }

    /// <summary>
    /// In the last case an A at (1, 1) would complete a 2 x 2 square, not a line of three.
    /// </summary>
    [Theory]
    [InlineData("- - - / A A -", 0, 2)]
    [InlineData("- - - / A - A", 0, 1)]
    [InlineData("A - - / A A -", 1, 1)]
    public void ANewPieceNeverCompletesAMatchWhereItLands(string rows, int row, int col)
    {
        Build(Sealed(rows) with { Spawns = "A B" });
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal("B", Pieces.GetRandomCandy(null, row, col)));
    }

    [Fact]
    public void AFishLevelSpawnsBoxesWhileItLacksThemAndNeverTwoEmptyOnesRunning()
    {
        Build(Sealed("YU5 - -") with { Target = (7, "YU1", 2) });
        string drawn = string.Concat(Enumerable.Range(0, 60).Select(_ => Pieces.GetRandomCandy(null, 0, 2)));
        // The pattern allows at most one YU5 or YU6 before each YU2 or YU3.
        Assert.Matches("^((YU[56])?YU[23])+(YU[56])?$", drawn);
        Assert.Matches("YU[56]", drawn);

        // These two boxes meet the target of 2, so the draw goes back to colours.
        Put(0, 1, "YU3");
        Put(0, 2, "YU2");
        Assert.Matches("^[A-F]$", Pieces.GetRandomCandy(null, 0, 2));
    }

    [Fact]
    public void TheCommonestColourLeavesCoveredPiecesOutAndATieGoesToTheFirst()
    {
        Build(Sealed("C C A+^B1 A+^B1 / B B A Z1"));
        // B and C have two each. A has three, but two are covered, so it counts as one.
        Assert.Equal("B", Pieces.GetRandomCandy2());
    }

    /// <summary>
    /// A length of 40 is too short and 41 is enough; equal lengths choose the vertical partner.
    /// </summary>
    [Theory]
    [InlineData(40, 0, "")]
    [InlineData(41, 0, "B")]
    [InlineData(50, 50, "C")]
    [InlineData(-60, 0, "")]
    public void ADragChoosesItsPartnerAlongItsLongerAxis(float x, float y, string partner)
    {
        Build(Sealed("C D / A B"));
        var touched = Pieces.CandyTouchChecker(PointAt(0, 0) + new Vector2(30))!;
        Assert.Equal(partner, Pieces.GetChangeObj(touched, Vector2.Zero, new Vector2(x, y))?.key ?? "");
    }
}
