namespace Sugarsail.Game;

/// <summary>The day's three free rewards, each for a video and a wait. <see cref="RewardManager"/> pays them.</summary>
public sealed partial class ADSWindow : UIWindowBase
{
    public const int StageCount = 3;

    private const int TableCount = 3;

    /// <summary>The rewards of stage 1, stage 2, and the two of stage 3.</summary>
    private readonly List<(Image icon, Text iconText)> prizes = [];

    private readonly List<StageRow> stages = [];

    /// <summary>The location (placement) of the video button that is shown.</summary>
    public EMAdLocaltion adLocaltion { get; private set; } = EMAdLocaltion.none;

    /// <summary>The table that today's rewards were drawn from, 1 to 3.</summary>
    public int rewardTable { get; private set; } = 1;

    public override void OnOpen()
    {
        string text = GetReward();
        UserData.Instance.ADSWindowShownOn = Clock.LocalNow;
        Logger.Info("reward  === " + text);
        string[] parts = text.Split('#');
        foreach (var ((icon, iconText), part) in prizes.Zip(parts))
        {
            var reward = RewardObj.Parse(part);
            icon.Sprite = Resources.Sprite(Icons.Reward(reward.rewardID));
            iconText.Value = "+" + Invariant.Text(reward.rewardNum);
        }
        rewardTable = Invariant.ParseInt(parts[^1]);
        ShowStages(UserData.Instance.GetPlayVideoCountByADSWindow());
    }

    public void OnClickFreeADS() => AdsSdkMgr.Instance.ShowRewardVideo(adLocaltion);

    protected override void OnUpdate()
    {
        // At midnight the count falls to 0. A reward on offer stays, as its video may be playing; else the new day begins.
        int videos = UserData.Instance.GetPlayVideoCountByADSWindow();
        if (videos > 0)
            ShowStages(videos);
        else if (!stages.Exists(static stage => stage.freeBtn.Active))
            OnOpen();
    }

    private void ShowStages(int videos)
    {
        var user = UserData.Instance;
        bool isReady = videos == 0 || user.GetCanPlayVideo();
        for (int i = 0; i < StageCount; i++)
        {
            var stage = stages[i];
            stage.rewardImage.Active = i < videos;
            stage.freeBtn.Active = i == videos && isReady;
            stage.timeImage.Active = i == videos && !isReady;
            stage.lockImage.Active = i > videos;
            if (stage.freeBtn.Active)
                adLocaltion = EMAdLocaltion.adswindows1_1 + i * TableCount + (rewardTable - 1);
            if (stage.timeImage.Active)
                stage.timeText.Value = user.GetPlayVideoTimeByADSWindow();
        }
    }

    /// <summary>A stage shows one of these: the claimed mark, the video button, the time to wait, or a lock.</summary>
    private sealed record StageRow(Node rewardImage, Node freeBtn, Node timeImage, Text timeText, Node lockImage);
}
