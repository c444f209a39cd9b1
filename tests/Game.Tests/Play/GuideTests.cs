/*
 * Checks how a tutorial steers the first moves of a level. Guide sketches become numbered steps,
 * with Guide.iStep counting from 1; while a step stands, swaps and boosters other than the one it
 * teaches are ignored. Doing what a step asks takes its highlight away, and the next step may have
 * to wait for the board. After the last step the level plays on unguided.
 */
namespace Sugarsail.Game.Tests;

public sealed class GuideTests : QuietBoardTest
{
    /// <summary>
    /// The five groups are rows from the top down, so the last is row 0 and the 1 in the fourth
    /// group marks cell (1, 3).
    /// </summary>
    private const string OneCell = "00000 00000 00000 00010 00000";

    /// <summary>
    /// Lights four cells: (3, 2) above the three at (2, 0), (2, 1) and (2, 2). The two marked 2 are
    /// the pair to swap.
    /// </summary>
    private static readonly GuideSketch TaughtSwap = new(GuideType.Swap, "00000 00200 11200 00000 00000");

    private static GameGuide View => GameGuide.Instance;

    private static int LitCells => Board.Cells.Count(cell => Board.GetGuid(cell.Row, cell.Col) is not null);

    [Fact]
    public void OnlyTheTaughtSwapIsAllowedAndTheNextStepWaitsForTheBoard()
    {
        Enter(guide: [TaughtSwap, new(GuideType.Target)]);
        Assert.Equal((4, true, false), (LitCells, Board.GuideMask.Active, View.guidePanelBtn.Active));
        Assert.NotNull(View.shouzhi);

        Host.Drag(Cell(2, 2), Cell(2, 3));
        Assert.False(Board.IsBusy);
        PressBooster(4);
        Click(Menu.SettingBtn);
        Assert.False(Bar.selectProp || Menu.isShowSetting);

        SwapMiddle();
        Assert.Equal((49, 0, false, null), (MovesLeft, LitCells, View.guidePanel.Active, View.shouzhi));
        Host.RunUntil(() => Guide.iStep == 2);
        // A missing piece fails here too, so step 2 may come only when the board is full and at
        // rest.
        Assert.All(Board.Cells, cell => Assert.True(Board.GetCandy(cell.Row, cell.Col)?.GetIsNone()));
    }

    /// <summary>
    /// Rows count upwards, so between rows 4 and 5 the finger starts on 5 and slides down; between
    /// columns 5 and 6 it starts on 5, whichever cell is named first.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 5, 2, true)]
    [InlineData(3, 6, 3, 5, true)]
    [InlineData(3, 5, 3, 6, false)]
    public void TheFingerSlidesDownOrToTheRight(int row, int col, int otherRow, int otherCol, bool startsOnOther) => Assert.Equal(
        startsOnOther ? (otherRow, otherCol) : (row, col), GameGuide.SlideBetween((row, col), (otherRow, otherCol)).From);

    [Fact]
    public void StepsThatOnlyTellEndWithContinueAndTheLastStartsTheLevel()
    {
        Enter(guide: [new(GuideType.Target, Text: "目标", PanelY: 170), new(GuideType.Information, OneCell)]);
        Assert.Equal((170, "目标", true), (View.guidePanel.Y, View.guidePanelText.Value, View.targetGuid.Active));
        Assert.Equal(SortingOrder.GuideHighlight, Scene.targetParent.Get<Canvas>().Order);
        SwapMiddle();
        Assert.Equal(50, MovesLeft);

        Click(View.guidePanelBtn);
        Assert.Equal((1, false, false), (LitCells, View.guidePanelBtn.Active, Scene.isInit));
        Assert.Equal(SortingOrder.PlayInterface, Scene.targetParent.Get<Canvas>().Order);

        // The continue button is hidden when this step opens and comes back after a delay, so the
        // click has to wait for it.
        Host.Run(1.2f);
        Click(View.guidePanelBtn);
        Assert.Equal((true, false, false), (Scene.isInit, Guide.isGuide, Board.GuideMask.Active));
        WaitForTurn();
        SwapMiddle();
        Assert.Equal(49, MovesLeft);
    }

    [Theory]
    [InlineData(GuideType.PickHammer, 4, 5)]
    [InlineData(GuideType.PickBrush, 5, 6)]
    [InlineData(GuideType.PickMitt, 6, 4)]
    public void ATaughtBoosterNeedsNoStockAndActsOnlyOnTheLitCell(GuideType pick, int id, int other)
    {
        Enter(stock: 0, guide: [new(pick, PanelY: -200), new(GuideType.UseBooster, OneCell), new(GuideType.Target)]);
        PressBooster(other);
        Assert.Equal((1, SortingOrder.GuideHighlight), (Guide.iStep, Bar.ButtonOf(id).Order));

        PressBooster(id);
        Assert.Equal((2, true, false, null), (Guide.iStep, Bar.selectProp, Bar.propMask.Active, TopWindow));
        // Outside a tutorial a second press puts the booster back; here it must stay selected, or
        // the step that uses it could not be done.
        PressBooster(id);
        Host.Click(Cell(2, 2));
        Assert.False(Bar.IsInUse);

        Host.Click(Cell(1, 3));
        Assert.Equal((3, true, null), (Guide.iStep, Bar.IsInUse, View.shouzhi));
    }

    [Fact]
    public void APressThatCannotSelectTheBoosterLeavesItsStepStanding()
    {
        GuideSketch use = new(GuideType.UseBooster, OneCell);
        Enter(guide: [new(GuideType.PickHammer), use, new(GuideType.PickBrush), use]);
        PressBooster(4);
        Host.Click(Cell(1, 3));
        // The hammer's pieces are still moving, and the brush cannot be picked up until they rest,
        // so step 3 must not count as done.
        PressBooster(5);
        Assert.Equal(3, Guide.iStep);

        Host.Run(8);
        PressBooster(5);
        Assert.Equal((4, Bar.Prop5), (Guide.iStep, Bar.Selected));
    }

    [Fact]
    public void TheStartingSpecialsWaitForTheBoosterThatEndsATutorial()
    {
        Enter(level: 18, guide: [new(GuideType.PickMitt), new(GuideType.UseBooster, OneCell)]);
        User.playGameAD = true;
        PressBooster(6);
        Host.Click(Cell(1, 3));

        Host.RunUntil(() => !Bar.IsInUse);
        // The flag is cleared when the specials are placed, so while it stands they are still
        // owed.
        Assert.True(User.playGameAD);
        Host.RunUntil(() => Specials.Contains(SkillType.SkillC));
    }

    [Fact]
    public void ALevelLeftInMidStepDoesNotLockTheNext()
    {
        Enter(guide: TaughtSwap);
        SwapMiddle();
        Assert.True(Guide.checkNextGuide);

        // Puts a level with no guide in place of the one being left, whose next step is still
        // pending.
        new LevelSketch(Rows).Install(Host, 30);
        LoadScene(ApplicationManager.GameScene);
        WaitForTurn();
        SwapMiddle();
        Assert.Equal(49, MovesLeft);
    }

    [Theory]
    [InlineData("""{ "GuideCount": "0" }""", null)]
    [InlineData("""{ "GuideCount": "1", "GuideList": {} }""", "GuideList.Step1 is missing")]
    [InlineData("""
        { "GuideCount": 1, "GuideList": { "Step1": { "GuideType": 8, "ShowPanel": 1, "CN": "", "PanelPosX": 0, "PanelPosY": 0 } } }
        """, "is not a kind of step")]
    public void WithAnEmptyOrFaultyFileTheLevelPlaysUnguided(string text, string? fault)
    {
        Enter();
        // The level is entered first and its guide text replaced afterwards, so it is the reload
        // that reads the new text.
        Host.Texts[GameGuideManage.PathOf(30)] = text;
        LoadScene(ApplicationManager.GameScene);
        WaitForTurn();
        Assert.False(Guide.isGuide);
        if (fault is not null)
            ExpectFault(fault);
    }

    [Fact]
    public void TheHighlightMaskLetsOnlyItsTargetBePressed()
    {
        Enter();
        var mask = new GuideHighlightMask { arrow = new Node("arrow") };
        new Node("mask", new Canvas(SortingOrder.AboveWindows), mask).Stretched().Containing(mask.arrow).SetParent(Scene.Node);
        mask.SetMaskBtn(Bar.Prop5.unlockedLook);
        Host.Step();
        Assert.Equal((false, true), (HeadlessHost.CanPress(Bar.Prop4.Node), HeadlessHost.CanPress(Bar.Prop5.Node)));
        Assert.Equal(0, Vector2.Distance(Bar.Prop5.Node.WorldPosition, mask.arrow.WorldPosition), precision: 3);

        // With its target hidden the mask must let go, or it would block presses with nothing left
        // to press.
        Bar.Prop5.Node.Active = false;
        Assert.True(HeadlessHost.CanPress(Bar.Prop4.Node));
    }
}
