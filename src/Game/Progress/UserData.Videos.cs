namespace Sugarsail.Game;

// Rewarded videos: the free-reward window, the video-paid shop, and the daily limits of a player without advertisements.
public sealed partial class UserData
{
    private const string AdsWindowRecord = "ADSWindow";
    private const string NoAdsRecord = "NoADS";
    private const int SecondsBetweenVideos = 120;

    private static readonly SavedFlag NoAds = new(NoAdsRecord, "isNoADS");

    /// <summary>
    /// When the free-reward window last filled itself. The window shows that day's rewards for as long as it stays open,
    /// past midnight or a change of the clock.
    /// </summary>
    public DateTime? ADSWindowShownOn { get; set; }

    private static SavedInt VideosToday => VideosOn(Clock.LocalNow);

    private static SavedFlag RewardsDrawnToday => Today.KeysIn(AdsWindowRecord).Flag("GetADSWindowRandmoReward");

    private static SavedText RewardsToday => RewardsOn(Clock.LocalNow);

    private static string VideoPauseTimer => "PlayVideoTime_" + VideosToday.Get();

    /// <summary>The pause after each video of the free-reward window, in seconds.</summary>
    public int GetADSWindowCountDownTime() => SecondsBetweenVideos;

    public int GetPlayVideoCountByADSWindow() => VideosToday.Get();

    /// <summary>Counts a video and starts the pause that follows it.</summary>
    public void AddPlayVideoCountByADSWindow()
    {
        VideosToday.Add();
        RestartTimer(VideoPauseTimer, SecondsBetweenVideos);
    }

    public string GetPlayVideoTimeByADSWindow() =>
        Timers.GetOrAddCountDownTimer(VideoPauseTimer, SecondsBetweenVideos).GetCurrentTimeMS();

    /// <summary>Whether the pause after today's last video is over.</summary>
    public bool GetCanPlayVideo() => Timers.GetCountDownTimer(VideoPauseTimer)?.IsTimeUp() ?? false;

    /// <summary>Whether today's random rewards have been drawn.</summary>
    public bool GetADSWindowRandmoReward() => RewardsDrawnToday.Get();

    /// <summary>Stores today's random rewards and marks them drawn.</summary>
    public void SetADSWindowRandmoReward(string rewards)
    {
        SetADSWindosRewards(rewards);
        RewardsDrawnToday.Set();
    }

    /// <summary>Today's rewards of the free-reward window, as that window wrote them.</summary>
    public string GetADSWindosRewards() => RewardsToday.Get();

    public void SetADSWindosRewards(string rewards) => RewardsToday.Set(rewards);

    /// <summary>
    /// The rewards that the free-reward window showed last, with the videos watched for them. They are another day's when
    /// the window has stayed open past midnight.
    /// </summary>
    public (string Rewards, int Videos, bool IsToday)? GetLatestADSWindowRewards()
    {
        var day = ADSWindowShownOn ?? Clock.LocalNow;
        return RewardsOn(day).Get() is { Length: > 0 } rewards ? (rewards, VideosOn(day).Get(), day.Date == Clock.LocalNow.Date) : null;
    }

    public void DelADSWindow() => RecordManager.CleanRecord(AdsWindowRecord);

    /// <summary>The videos watched toward a shop package.</summary>
    public int GetShopAdsCount(string shopID) => ShopVideos(shopID).Get();

    public void SetShopAdsCount(string shopID, int count) => ShopVideos(shopID).Set(count);

    public bool GetNoADS() => NoAds.Get();

    public void SetNoADS() => NoAds.Set();

    public int GetPlayADNum() => WindowVideos("PlayWindow").Get();

    public int GetRePlayADNum() => WindowVideos("RePlayWindow").Get();

    public int GetBuyLivesADNum() => WindowVideos("BuyLivesWindow").Get();

    public int GetBuyMoveADNum() => WindowVideos("BuyMoveWindow").Get();

    public void AddPlayADNum() => CountWindowVideo("PlayWindow");

    public void AddRePlayADNum() => CountWindowVideo("RePlayWindow");

    public void AddBuyLivesADNum() => CountWindowVideo("BuyLivesWindow");

    public void AddBuyMoveADNum() => CountWindowVideo("BuyMoveWindow");

    private static SavedInt VideosOn(DateTime day) => new DayKeys(AdsWindowRecord, day).Int("PlayVideoCount");

    private static SavedText RewardsOn(DateTime day) => new DayKeys(AdsWindowRecord, day).Text("ADSWindowRandmoReward");

    private static SavedInt ShopVideos(string shopID) => new(Record, "AdsCount" + shopID);

    private static SavedInt WindowVideos(string window) => Today.KeysIn(NoAdsRecord).Int(window);

    // Only a player without advertisements has a daily limit, so only that player's videos are counted.
    private static void CountWindowVideo(string window)
    {
        if (NoAds.Get())
            WindowVideos(window).Add();
    }
}
