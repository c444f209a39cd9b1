namespace Sugarsail.Game.Tests;

[Collection(CountsAllocations.Name)]
public sealed class MoveCycleTests : SketchedBoard
{
    [Fact]
    public void TheHintComesAfterFiveSecondsAndPrefersAPairOfSpecials()
    {
        Play("BCBB#hv");
        var special = Board.GetCandy(0, 5)!;
        Host.RunUntil(() => special.tipFX.Active, 5.1f);
        Assert.False(Board.GetCandy(0, 0)!.tipFX.Active);
    }

    [Theory]
    [InlineData("AABC DEFD BCAA", true)]
    [InlineData("ABC DEF ABC", false)]
    public void ADeadBoardIsDealtAgainOrElseRecoloured(string sketch, bool keepsItsPieces)
    {
        Play(sketch);
        AwaitShuffle();
        Settle();

        Assert.True(Board.ChekRemoveCandy());
        Assert.NotEmpty(Board.canRemoveCandy);
        Assert.Equal((keepsItsPieces, 0), (sketch.Order().SequenceEqual(Pieces.Order()), GameScene.Instance.toScore));
        foreach (var piece in Board.Pieces)
            Assert.Equal(GameManage.GetPositionByRowCol(piece.row, piece.col), piece.Node.Position);
    }

    [Fact]
    public void ABoardThatNoShuffleHelpsRunsOnAndIsLeftAlone()
    {
        Play("A#B#C#D#E#F#A#B");
        AwaitShuffle();
        Assert.False(Host.TryRunUntil(() => Board.isGameStalemate, 10));
    }

    [Fact]
    public void SevenPiecesAreTooFewToShuffle()
    {
        Play("ABCDEFA");
        Assert.False(Host.TryRunUntil(() => Board.isGameStalemate, 3));
    }

    [Fact]
    public void ABadLevelFileCostsNoLifeAndLeadsBackToTheMap()
    {
        Host.Texts["Data/Level/lv1"] = "{}";
        Start();
        int lives = User.GetUserLife();
        GameEntry.ChangeScene(ApplicationManager.GameScene);
        WaitForScene(ApplicationManager.LevelScene);

        ExpectFault("Data/Level/lv1");
        Assert.Equal(lives, User.GetUserLife());
    }

    [Fact]
    public void TheCutToAVoyageLeavesTheBoardAndAWiderLevelRefills()
    {
        Spawns = "B C D E F";
        Play("ABAA");
        Drag(0, 0, 0, 1);
        Host.RunUntil(() => Board.removeRedCandyNumPetTask == 3);
        Timer.DelayCallBack(0.1f, () => Logger.Error("A timer has outlived its level."));

        User.SetUserLevel(2 * ChapterRule.LevelsPerChapter);
        GameEntry.ChangeScene(ApplicationManager.LevelScene);
        Host.Step();
        Assert.Equal((ApplicationManager.LoadLevelScene, 3), (Scenes.CurrentName, User.GetTaskNumByKey(PetTaskType.RedCandies)));
        Host.Run(0.5f);

        new LevelSketch(":K :K :K :K :K :K :K").Install(Host, User.GetUserSelectLevel());
        LoadScene(ApplicationManager.GameScene);
        Host.RunUntil(() => Board.isInitGame);
        Settle();
        Assert.Matches("^[A-F]{7}$", Pieces);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 0)]
    public void RemovedCandiesCountForTheChristmasTaskThatAsksForTheirColour(int task, int counted)
    {
        Play("ABAA");
        RecordManager.SaveRecord("Christmas", "nowTaskIndex", task);
        Swap(0, 0, 0, 1);

        LoadScene(ApplicationManager.LevelScene);
        Assert.Equal(counted, RecordManager.GetIntRecord("Christmas", "TaskNum", 0));
    }

    [Fact]
    public void ALevelCostsALifeUnlessLivesAreInfinite()
    {
        Play("ABC");
        Assert.Equal(4, User.GetUserLife());

        User.AddInfiniteLifeTime(10);
        int lives = User.GetUserLife();
        LoadScene(ApplicationManager.GameScene);
        Assert.Equal(lives, User.GetUserLife());
    }

    [Theory]
    [InlineData(300, "A300")]
    [InlineData(301, "A1")]
    public void AChampionStageReplaysTheLevelThatItsTableNames(int stage, string key)
    {
        Play("ABC");
        int level = Invariant.ParseInt(DataChampionLevel.Instance.GetContentByKeyAndType(key, ChampionLevelType.Level));
        new LevelSketch("A B").Install(Host, level);
        User.SetUserLevel(User.GetMaxLevel());
        User.SetUserStageLevel(stage);

        LoadScene(ApplicationManager.GameScene);
        Assert.Equal(level, LevelManage.Instance.iLevelIndex);
    }

    [Fact]
    public void ARestingBoardAllocatesNothing()
    {
        Spawns = "A B C D E F";
        Play("ABAAB CDEFC zzzzz .....");
        Host.Run(1.5f);
        Board.ResetTipTime();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void AwaitShuffle()
    {
        Host.RunUntil(() => Board.isGameStalemate, 2);
        Host.RunUntil(() => !Board.isGameStalemate, 4);
    }
}
