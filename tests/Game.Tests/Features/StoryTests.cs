/*
 * Plays dialogues in the talk window and checks their lines, speakers and endings. Tell starts the
 * game, clears the windows, starts scene D0 and runs for a given time, which decides whether the
 * opening animation is over. The callback raises endings, so the tests can see that a dialogue
 * ends once, however it is closed.
 */
namespace Sugarsail.Game.Tests;

public sealed class StoryTests : TestGame
{
    private int endings;

    [Fact]
    public void LinesFollowTheClicksWithTheirSpeakersAndTheSceneIsToldOnce()
    {
        Tell();
        Assert.Equal(["好大的风！外婆的食谱被吹得只剩封面了！", "小满"], Shown());
        Next();
        Assert.Equal("麦叔", Shown()[1]);
        // The speaker on the right is at full brightness, and the listener is dimmed to half.
        Assert.Equal((0.5f, 1), (Find("left0").Get<Image>().Color.R, Find("right0").Get<Image>().Color.R));

        for (int line = 1; line < 5; line++)
            Next();
        // The last click only starts the closing. The scene counts as told, and the callback runs,
        // once the window is gone.
        Assert.Equal("D0", Plot.Untold(Plot.AtSea));
        Host.Run(0.5f);
        Assert.Equal((1, null, null), (endings, TopWindow, Plot.Untold(Plot.AtSea)));
    }

    [Fact]
    public void RequestsDuringTheOpeningAreDroppedAndTheWindowServesAgainAfterASkip()
    {
        // After 0.2 seconds the window is still opening, so the skip and the click below are lost
        // and the first speaker is still there.
        Tell(seconds: 0.2f);
        Window<PlotTalkWindow>().missionTalk.OnSkipClickCB();
        Next();
        Host.Run(2);
        Assert.Equal("小满", Shown()[1]);

        Click("skip");
        Host.Run(0.6f);
        Assert.Equal(1, endings);

        Plot.Tell("C0", () => endings++);
        Host.Run(1);
        // The portrait and the text box must be back in place after the skip, ready for another
        // scene.
        Assert.Equal(("麦叔", 170, 0), (Shown()[1], Find("left0").X, Find("bottom").Y));
    }

    [Fact]
    public void NeitherTheBackKeyNorAnotherWindowCutsADialogueShort()
    {
        Tell();
        UIManager.CloseLastUI();
        UIManager.OpenUIWindow<RateUsWindow>();
        UIManager.CloseLastUI();
        Click("skip");
        Host.Run(1);
        Assert.Equal(1, endings);
    }

    [Fact]
    public void ALineCanUseALaterSlotCommasAndTheDogsNameButNotMoreSlotsThanThereAre()
    {
        // Every key gets the same row, so D0 needs no special case. In the text, @ becomes a comma
        // and ____ the dog's name. The empty first part on the left moves D2 to left1, and the
        // right side names three for two slots, which causes the fault expected below.
        string[] rows = [.. DataPlotTalk.Keys.Select(key => $"{key},|D2@,A1|B1|C1,来@____,-")];
        Host.Texts["Data/GameData/PlotTalk"] = "\n\n" + string.Join('\n', rows);
        Tell();

        Assert.Equal(["来,布丁", "布丁"], Shown());
        Assert.Equal(["left1", "right0", "right1"], Find("portraits").Children.Where(slot => slot.Active).Select(slot => slot.Name).Order());
        ExpectFault("设计对话人数不满足对话要求");
    }

    private static List<string> Shown() => TextsIn(Find("bottom"));

    private void Next() => Click("next");

    private void Tell(float seconds = 1)
    {
        Start();
        UIManager.CloseAllUI();
        Plot.Tell("D0", () => endings++);
        Host.Run(seconds);
    }
}
