/*
 * Makes one move for the player inside a level, when Act has found no window, transition or phone
 * screen in the way. The branches run from what blocks play to play itself, and at most one is
 * taken; when none applies, Act just lets time pass and looks again.
 */
namespace Sugarsail.Workshop;

// In a level, with no window over it.
public sealed partial class Navigator
{
    private readonly Bot bot = new(seed);

    /// <summary>What may be holding a level up, for a report; empty in any other scene.</summary>
    public static string BoardState => GameScene.Current is { } scene && CandyGameManage.InstanceManage is var board
        ? $" Won: {scene.isWin}, running: {board.isInitGame}, booster: {GameSceneProp.Instance.Selected?.Kind.Id}, "
            + $"busy: {string.Join(", ", LevelSession.BusyPieces(board))}."
        : "";

    private void Play()
    {
        var (scene, board) = (GameScene.Instance, CandyGameManage.InstanceManage);
        if (GameSceneSetting.Instance.isShowSetting)
        {
            TryClick(WantsMap ? GameSceneSetting.Instance.exitObj : GameSceneSetting.Instance.SettingBtn);
        }
        else if (scene.isWin)
        {
            // Act runs a quarter of a second each time, so the win is left showing for about two
            // seconds on average.
            if (OneIn(8))
                TryClick(scene.WinContinueBtn);
        }
        else if (board.isInitGame && GameGuideManage.Instance.CurrentStep is { } step)
        {
            if (board.CheckNone(false))
                new GuideFollower(host).Perform(step);
        }
        else if (GameSceneProp.Instance.Selected is { } booster)
        {
            TryClick(booster.Node);
        }
        else if (WantsMap)
        {
            // Leaving takes several acts: this opens the settings, and the next act finds them
            // open and clicks the exit.
            TryClick(GameSceneSetting.Instance.SettingBtn);
        }
        else if (LevelSession.IsStill() && bot.Choose(new BoardView(board)) is { } swap)
        {
            LevelSession.Drag(host, swap);
        }
    }
}
