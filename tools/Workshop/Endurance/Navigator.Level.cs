namespace Sugarsail.Workshop;

// In a level, with no window over it.
internal sealed partial class Navigator
{
    private readonly Bot bot = new(seed);

    private void Play()
    {
        var (scene, board) = (GameScene.Instance, CandyGameManage.InstanceManage);
        if (GameSceneSetting.Instance.isShowSetting)
        {
            TryClick(WantsMap ? GameSceneSetting.Instance.exitObj : GameSceneSetting.Instance.SettingBtn);
        }
        else if (scene.isWin)
        {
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
            TryClick(GameSceneSetting.Instance.SettingBtn);
        }
        else if (LevelSession.IsStill() && bot.Choose(new BoardView(board)) is { } swap)
        {
            LevelSession.Drag(host, swap);
        }
    }
}
