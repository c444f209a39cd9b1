namespace Sugarsail.Game.Tests;

public sealed class VoyageTests : TestGame
{
    private static JuanZhoutItem[] Pieces => [.. Scenes.FindAll<JuanZhoutItem>()];

    [Fact]
    public void AFirstRunSailsFromConsentIntoTheFirstLevel()
    {
        Start();
        Click("agree");
        WaitForScene(ApplicationManager.LoadLevelScene);
        ClickThroughUntil(() => Scenes.CurrentName == ApplicationManager.GameScene);

        Assert.False(Admission.IsFirstLaunch);
        Assert.False(User.initGame);
        Assert.Null(Plot.Untold(Plot.AtSea));
        Assert.Null(Plot.Untold(Plot.Arrival));
    }

    [Theory]
    [InlineData(60, 0, 1)]
    [InlineData(300, 4, 5)]
    [InlineData(360, 5, 0)]
    public void AVoyageLeavesTheOldIslandChartsTheNewOneAndEndsOnTheMap(int level, int from, int to)
    {
        SetSail(level);
        WaitForWindow<PlotTalkWindow>();
        Assert.Equal(from, Scenes.Find<IslandPicture>()!.Index);
        Assert.False(ChapterRule.IsDue());

        ClickThroughUntil(() => Pieces.Length == Island.All.Count);
        Assert.Equal(to, Pieces.Count(piece => piece.showImgGo.Active));
        Host.RunUntil(() => Pieces[to].textRtf.Active);
        Assert.Equal(to + 1, Pieces.Count(piece => piece.showImgGo.Active && piece.lingImgGo.Active));

        WaitForWindow<PlotTalkWindow>();
        Assert.Equal(to, Scenes.Find<IslandPicture>()!.Index);
        ClickThroughUntil(() => Scenes.CurrentName == ApplicationManager.LevelScene);
        Assert.All([Plot.Departure, Plot.AtSea, Plot.Arrival], occasion => Assert.Null(Plot.Untold(occasion)));
    }

    [Fact]
    public void SkippingInADialogueEndsTheVoyageAtOnceAndLeavesTheStoryUntold()
    {
        SetSail(0);
        WaitForWindow<PlotTalkWindow>();
        Host.Run(1);
        Click("skipVoyage");
        Host.Step(2);

        Assert.NotEqual(ApplicationManager.LoadLevelScene, Scenes.CurrentName);
        Assert.False(IsOpen<PlotTalkWindow>());
        Assert.Equal("D0", Plot.Untold(Plot.AtSea));
    }

    private void SetSail(int level) => StartAs(new(level) { HasSeenStory = false }, ApplicationManager.LoadLevelScene);

    private void ClickThroughUntil(Func<bool> done) => Host.RunUntil(() =>
    {
        if (IsOpen<PlotTalkWindow>())
            Host.Click(Screen.Size / 2);
        return done();
    });
}
