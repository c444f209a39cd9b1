/*
 * Tests moving between scenes through GameEntry.ChangeScene. The usual way fades in a picture,
 * passes through the loading scene and fades out at the target; a chapter change cuts straight to
 * its own scene. The tests step the host to chosen moments of this sequence and check the current
 * scene, the covering picture and what outlived the change.
 */
namespace Sugarsail.Game.Tests;

public sealed class SceneChangeTests : FrameworkTest
{
    public SceneChangeTests() => Start();

    /// <summary>
    /// Only the last row cuts to the chapter scene: level 120 with the chapter not yet shown. Level
    /// 60 takes the covered way because its chapter is marked as shown.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(61, false, false)]
    [InlineData(60, true, false)]
    [InlineData(1500, false, false)]
    [InlineData(120, false, true)]
    public void EitherWayToTheMapLeavesNothingBehind(int level, bool chapterShown, bool cutsToChapter)
    {
        User.SetUserLevel(level);
        if (chapterShown)
            ChapterRule.MarkShown();
        UIManager.OpenUIWindow<FirstWindow>();
        // The timer falls due within the two seconds run below and the event is dispatched after
        // them, so either one would add to Calls if it survived the change.
        Timer.DelayCallBack(1, () => Calls.Add("timer"));
        GlobalEvent.AddEvent(GameEventEnum.RefreshProp, _ => Calls.Add("event"));

        GameEntry.ChangeScene(ApplicationManager.LevelScene);
        Host.Step();
        // One step in, the covered way is still in the first scene behind the picture, while the
        // cut has already happened.
        Assert.Equal(!cutsToChapter, TransitionManager.Instance!.IsCovering);
        Assert.Equal(cutsToChapter ? ApplicationManager.LoadLevelScene : ApplicationManager.MainScene, Scenes.CurrentName);

        Host.Run(2);
        GlobalEvent.DispatchEvent(GameEventEnum.RefreshProp);
        Assert.Equal(cutsToChapter ? ApplicationManager.LoadLevelScene : ApplicationManager.LevelScene, Scenes.CurrentName);
        Assert.Null(TopWindow);
        Assert.Empty(Calls);
    }

    [Fact]
    public void ScenesAreSwappedOnlyBehindAnOpaquePicture()
    {
        GameEntry.ChangeScene(ApplicationManager.GameScene);
        var picture = Find("Transition Image").Get<Image>();
        // The scene is swapped twice, to the loading scene and then to the target. At both moments
        // the picture must be fully opaque and take the hit at mid-screen, so the player can
        // neither see nor touch a half-built scene.
        foreach (string scene in new[] { ApplicationManager.LoadingScene, ApplicationManager.GameScene })
        {
            Host.RunUntil(() => Scenes.CurrentName == scene);
            Assert.Equal((1, picture.Node), (picture.Alpha, HitTest.At(Screen.Size / 2)));
        }

        WaitForScene(ApplicationManager.GameScene);
        Assert.Null(HitTest.At(Screen.Size / 2));
    }

    [Fact]
    public void AChangeDuringTheFadeInRedirectsAndOneDuringTheFadeOutIsLost()
    {
        GameEntry.ChangeScene(ApplicationManager.GameScene);
        Host.Step();
        // The picture is still fading in, so this request replaces the target and the game scene
        // is not visited.
        GameEntry.ChangeScene(ApplicationManager.LevelScene);
        Host.RunUntil(() => Scenes.CurrentName == ApplicationManager.LevelScene);
        // The level scene is already in place and the picture has yet to clear, so this request is
        // dropped and not queued.
        GameEntry.ChangeScene(ApplicationManager.GameScene);
        Host.Run(2);
        Assert.Equal(ApplicationManager.LevelScene, Scenes.CurrentName);
    }

    [Fact]
    public void ReloadingTheFirstSceneKeepsTheOneTransition()
    {
        var transition = TransitionManager.Instance;
        // The first scene builds a transition each time it loads. The newcomer has to give way to
        // the one that is carrying out this very change.
        GameEntry.ChangeScene(ApplicationManager.MainScene);
        Host.Run(2);
        Assert.Same(transition, Assert.Single(Scenes.FindAll<TransitionManager>()));
    }
}
