/*
 * Plays the boosters numbered 4, 5 and 6 on a small board and checks what they clear, cost and
 * refuse. A press selects a booster, which Bar.selectProp records, and a click on a piece then
 * puts it in use until its pieces are gone. Tests step the host between those stages, because
 * whether a press counts depends on what is still moving.
 */
namespace Sugarsail.Game.Tests;

public sealed class BoosterTests : QuietBoardTest
{
    /// <summary>
    /// Cells are written as row,column, with row 0 at the bottom. From a click on (1, 3), booster 4
    /// clears that cell, 5 clears column 3 from the top down, and 6 clears row 1 from the left.
    /// </summary>
    [Theory]
    [InlineData(4, "1,3")]
    [InlineData(5, "4,3 3,3 2,3 1,3 0,3")]
    [InlineData(6, "1,0 1,1 1,2 1,3 1,4")]
    public void ABoosterRemovesItsPiecesInOrderForOneOfTheStockAndNoMove(int id, string cells)
    {
        Enter();
        PressBooster(id);
        Assert.True(Bar.propMask.Active && Bar.propTip.Active);
        Assert.Equal(SortingOrder.SelectedBooster, Bar.ButtonOf(id).Order);

        Host.Click(Cell(1, 3));
        // Neither a second target nor another press may count while the booster is at work: the
        // stock of 2 must drop by just one.
        Host.Click(Cell(4, 0));
        PressBooster(id);
        Assert.Equal(cells, string.Join(' ', CellsEmptiedByBooster()));

        Assert.Equal((1, "1", 50), (User.GetUserPropByID(id), Bar.ButtonOf(id).count.Value, MovesLeft));
        Assert.Equal(1, Scene.dicUsePropCount[Enum.Parse<EMProps>("prop" + id)]);
        Assert.False(Bar.propMask.Active || Bar.propTip.Active);
        Assert.Equal(SortingOrder.PlayInterface, Bar.ButtonOf(id).Order);
        Host.Run(1);
        WaitForTurn();
        Assert.All(Board.Cells, cell => Assert.NotNull(Board.GetCandy(cell.Row, cell.Col)));
    }

    [Fact]
    public void TheHammerSetsOffAColourBallOnTheColourOfANeighbour()
    {
        Enter(rows: "A B C D / E F A E / B A G A / D C A D");
        PressBooster(4);
        // All four neighbours of (1, 2) are A, so the outcome does not hang on which of them lends
        // its colour.
        Host.Click(Cell(1, 2));
        Host.RunUntil(() => !Bar.selectProp);

        var farAway = Board.GetCandy(3, 0)!;
        Host.RunUntil(() => !farAway.GetIsNone(), maxSeconds: 2);
        Assert.Equal((3, 0), (farAway.row, farAway.col));
    }

    [Theory]
    [InlineData(8, 4, 2)]
    [InlineData(13, 5, 2)]
    [InlineData(18, 6, 2)]
    [InlineData(18, 5, 1)]
    public void ABoosterIsFreeOnTheLevelThatTeachesIt(int level, int id, int left)
    {
        Enter(level);
        Assert.Equal(left == 2, Bar.ButtonOf(id).freeMark.Active);
        PressBooster(id);
        Host.Click(Cell(1, 3));
        Assert.True(Bar.IsInUse);
        Assert.Equal(left, User.GetUserPropByID(id));
    }

    [Fact]
    public void ALockedBoosterIsDeafAndAnEmptyOneOffersItselfForSale()
    {
        Enter(level: 12, stock: 0);
        Host.Click(Bar.Prop5.Node);
        Host.Run(1);
        Assert.Equal((false, null), (Bar.selectProp, TopWindow));

        User.AddUserGold(100_000);
        PressBooster(4);
        var window = WaitForWindow<BuyPropWindow>();
        Assert.Equal((false, 4), (Bar.selectProp, window.propID));
        window.BuyProp3();
        Assert.Equal((true, "3"), (Bar.Prop4.countBadge.Active, Bar.Prop4.count.Value));
    }

    [Fact]
    public void ASelectedBoosterWaitsForAPieceAndASecondPressPutsItBack()
    {
        Enter();
        PressBooster(4);
        Host.Click(Cell(-2, 0));
        Host.Click(Bar.Prop5.Node);
        Host.Run(0.3f);
        // The back key opens a window over the board here, which keeps the next click from
        // reaching a piece; the second back key closes it.
        Host.PressBack();
        Host.Run(1);
        Host.Click(Cell(2, 2));
        Assert.Equal((Bar.Prop4, false), (Bar.Selected, Bar.IsInUse));

        Host.PressBack();
        Host.Run(1);
        PressBooster(4);
        Assert.Equal((false, 2), (Bar.selectProp, User.GetUserPropByID(4)));
    }

    [Theory]
    [InlineData(4, 2, true, null)]
    [InlineData(5, 2, false, null)]
    [InlineData(5, 0, false, nameof(BuyPropWindow))]
    [InlineData(6, 0, false, null)]
    public void WhilePiecesMoveTheHammerIsPickedTheBrushOnlySoldAndTheMittDeaf(int id, int stock, bool picked, string? window)
    {
        Enter(level: 8, stock: stock);
        PressBooster(4);
        Host.Click(Cell(0, 0));
        // This catches the moment when the hammer is done but pieces still move. Level 8 gives the
        // hammer free, so a stock of 0 does not stop it.
        Host.RunUntil(() => !Bar.selectProp && !Bar.CanClickProp());
        Action[] buttons = [Bar.OnClickProp4, Bar.OnClickProp5, Bar.OnClickProp6];
        buttons[id - 4]();
        Host.Step(3);
        Assert.Equal((picked, window), (Bar.selectProp, TopWindow));
    }

    [Fact]
    public void AWinTakesTheBoosterOutOfTheHand()
    {
        Enter();
        PressBooster(5);
        Scene.GameWin();
        Host.Step();
        Assert.False(Bar.selectProp || Bar.propMask.Active);
    }

    /// <summary>The cells whose pieces go, until the booster has finished. Nothing falls meanwhile.</summary>
    private List<string> CellsEmptiedByBooster()
    {
        List<string> emptied = [];
        while (Bar.selectProp)
        {
            Host.Step();
            // A cell counts once its piece is gone, or if its piece is not at rest on the step
            // that ends the selection. Except keeps the first sighting, so the list follows the
            // order of removal.
            emptied.AddRange(Board.Cells
                .Where(cell => Board.GetCandy(cell.Row, cell.Col) is not { } piece || (!Bar.selectProp && !piece.GetIsNone()))
                .Select(cell => $"{cell.Row},{cell.Col}")
                .Except(emptied)
                .ToList());
        }
        return emptied;
    }
}
