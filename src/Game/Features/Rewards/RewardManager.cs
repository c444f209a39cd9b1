namespace Sugarsail.Game;

/// <summary>Grants the rewards of the sign-in and of the free-reward window, and the extra moves of a level.</summary>
public sealed class RewardManager : Component
{
    private const string LifeSource = "签到获得";
    private const int FirstMovePrice = 800;
    private const int MovePriceStep = 200;
    private const int MovePriceRises = 4;

    private static readonly (ConfigSign7Type Reward, ConfigSign7Type Number)[] SigninColumns =
    [
        (ConfigSign7Type.Reward1, ConfigSign7Type.Number1),
        (ConfigSign7Type.Reward2, ConfigSign7Type.Number2),
        (ConfigSign7Type.Reward3, ConfigSign7Type.Number3),
        (ConfigSign7Type.Reward4, ConfigSign7Type.Number4),
    ];

    /// <summary>Which of the day's four free rewards each video pays.</summary>
    private static readonly Range[] FreeRewardStages = [0..1, 1..2, 2..4];

    public static RewardManager Instance => Slot<RewardManager>.Value!;

    public static void Init() => new Node("[RewardManager]", new RewardManager()).MakePersistent();

    /// <summary>The coins that five more moves cost after so many purchases in one level.</summary>
    public static int MovePrice(int purchases) => FirstMovePrice + MovePriceStep * Math.Min(purchases, MovePriceRises);

    /// <summary>On the map the coins fly to the counter and are credited as they land; elsewhere, at once.</summary>
    public static void FlyCoins(int coins, bool openRateUs = false)
    {
        UserData.Instance.OwedGold.Owe(coins);
        FlyOwedCoins(coins, openRateUs);
    }

    /// <inheritdoc cref="FlyCoins"/>
    /// <remarks>The coins are owed already.</remarks>
    public static void FlyOwedCoins(int coins, bool openRateUs = false)
    {
        if (LevelSceneFX.Current is { } flights)
            flights.FlyOwedGold(coins, openRateUs);
        else
            UserData.Instance.OwedGold.Pay(coins);
    }

    /// <summary>Grants today's sign-in reward, doubled after a video, unless it has been taken.</summary>
    public void SigninReward(bool isAD)
    {
        UIManager.CloseIfOnTop(nameof(SigninWindow));
        if (UserData.Instance.GetTodaySinin())
            return;

        int day = UserData.Instance.GetSigninNum();
        List<RewardObj> rewards =
        [
            .. SigninColumns
                .Select(columns => GetReward("A" + day, columns.Reward, columns.Number))
                .OfType<RewardObj>()
                .Select(reward => isAD ? new RewardObj(reward.rewardID, reward.rewardNum * 2) : reward),
        ];
        Grant(rewards, EMPropsGetLocaltion.dailyrewards);
        AndroidManager.Instance.SendFirebaseEventOnce("SignIn_" + day);
        UserData.Instance.SetTodySignin();
    }

    /// <summary>One reward of a sign-in row, or null where its cell is empty.</summary>
    public RewardObj? GetReward(string key, ConfigSign7Type type1, ConfigSign7Type type2)
    {
        var row = DataConfigSign7.Instance.GetContentByKey(key);
        return row[type1] == "" ? null : new RewardObj(Invariant.ParseInt(row[type1]), Invariant.ParseInt(row[type2]));
    }

    /// <summary>Credits a reward without showing it.</summary>
    public void AddReward(int id, int num) => new RewardObj(id, num).Credit(LifeSource);

    /// <summary>Extra moves for coins. The caller has made sure that the player can pay.</summary>
    public void BuyMove()
    {
        if (GameScene.Current is { } level)
        {
            int price = MovePrice(level.buyMoveNum);
            UserData.Instance.DelUserGold(price);
            AliyunLog.Instance.PropLog(EMPropsGetLocaltion.none, EMUsePropLocaltion.buymove, RewardObj.Coins, price, isAdd: false);
            level.buyMoveNumByCoin++;
        }
        GiveMoves();
    }

    /// <summary>Extra moves for a video.</summary>
    public void BuyMoveAD()
    {
        if (GameScene.Current is { } level)
            level.buyMoveNumByAD++;
        GiveMoves();
    }

    /// <summary>Grants the stage that the free-reward window showed. After midnight it costs none of the new day's stages.</summary>
    public void ADSReward()
    {
        UIManager.CloseIfOnTop(nameof(ADSWindow));
        if (UserData.Instance.GetLatestADSWindowRewards() is not var (text, videos, isToday))
            return;

        var stage = FreeRewardStages[Math.Min(videos, FreeRewardStages.Length - 1)];
        Grant([.. text.Split('#')[stage].Select(RewardObj.Parse)], EMPropsGetLocaltion.freerewards);
        if (isToday)
            UserData.Instance.AddPlayVideoCountByADSWindow();
    }

    protected override void OnCreated() => Slot<RewardManager>.Value = this;

    private static void GiveMoves()
    {
        GameScene.Current?.AddMove();
        if (UIManager.UIStackManager.GetLastUI(UIType.Normal) is BuyMoveWindow offer)
            offer.isBuyMove = true;
        UIManager.CloseIfOnTop(nameof(BuyMoveWindow));
    }

    /// <summary>The map shows one thing at a time: the coins if there are any, else the icons of the rest.</summary>
    private void Grant(List<RewardObj> rewards, EMPropsGetLocaltion source)
    {
        int? coins = null;
        foreach (var reward in rewards)
        {
            AliyunLog.Instance.PropLog(source, EMUsePropLocaltion.none, reward.rewardID, reward.rewardNum, isAdd: true);
            if (reward.rewardID == RewardObj.Coins)
                coins = (coins ?? 0) + reward.rewardNum;
            else
                AddReward(reward.rewardID, reward.rewardNum);
        }

        if (coins is { } sum)
            FlyCoins(sum);
        else
            LevelSceneFX.Current?.GiveProps(rewards, LevelSceneFX.MapIcons, null, null);
    }
}
