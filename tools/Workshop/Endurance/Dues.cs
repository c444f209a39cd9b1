namespace Sugarsail.Workshop;

/// <summary>
/// A second set of books: what the player has been promised, by the tables and the screen. A count that rises by more than
/// that has been paid twice.
/// </summary>
internal sealed class Dues
{
    private const int Stars = 9, Keys = 10, Streak = 11;
    private const int UnlockGift = 3;

    /// <summary>The counts that only a promise may raise, by reward id. Not lives, which the clock gives too.</summary>
    private static readonly (int Id, string Name, Func<int> Read)[] Counts =
    [
        .. Enumerable.Range(1, UserData.PropKinds)
            .Select(id => (id, $"booster {id}", (Func<int>)(() => User.GetUserPropByID(id)))),
        (RewardObj.Coins, "coins", () => User.GetUserGold()),
        (Stars, "stars", () => User.GetUserStarBox()),
        (Keys, "keys", () => User.GetXianshibaoxiangYaoshiNum()),
        (Streak, "streak steps", () => User.GetNowWinningStreak()),
    ];

    /// <summary>Where the records keep what is owed and not yet credited, by reward id.</summary>
    private static readonly (int Id, string Record, string Key)[] Debts =
    [
        .. Enumerable.Range(1, UserData.PropKinds).Select(id => (id, UserData.Record, "OwedPropByID_" + id)),
        (RewardObj.Coins, UserData.Record, "OwedGold"),
        (Stars, UserData.Record, "OwedStarBox"),
        (Keys, "Activity", "OwedXianshibaoxiangYaoshi"),
        (Streak, UserData.Record, "OwedWinningStreak"),
    ];

    private static readonly (int Count, ConfigBuyPropType Price)[] Bundles =
        [(1, ConfigBuyPropType.Price1), (3, ConfigBuyPropType.Price3), (9, ConfigBuyPropType.Price9)];

    private readonly int[] owed = new int[Streak + 1], held = new int[Streak + 1];
    private readonly HashSet<Node> cardsSeen = [];
    private readonly HashSet<IReadOnlyList<ChestCard?>> videoDraws = [];
    private readonly HashSet<DateOnly> signedIn = [];
    private int signinDay;
    private bool hadFirstBoosters;

    private static UserData User => UserData.Instance;

    /// <summary>
    /// Drops the promises that were not taken up, so that they can't hide a later fault. What the records still owe stays due,
    /// for a later map credits it: a win's stars, key and streak step when the first level leads straight into the second,
    /// and whatever a save that failed could not strike off.
    /// </summary>
    public void Expire()
    {
        Array.Clear(owed);
        foreach (var (id, record, key) in Debts)
            owed[id] = RecordManager.GetIntRecord(record, key, 0);
        cardsSeen.Clear();
        videoDraws.Clear();
    }

    public void OweForWin()
    {
        owed[Stars] += WinStarsRig.Count;
        owed[Keys]++;
        owed[Streak]++;
        foreach (var booster in (BoosterKind[])[BoosterKind.Hammer, BoosterKind.Brush, BoosterKind.Mitt])
            owed[booster.Id] += booster.FreeLevel == User.GetUserSelectLevel() ? UnlockGift : 0;
    }

    public void OweForVideo(EMAdLocaltion placement)
    {
        switch (placement)
        {
            case EMAdLocaltion.signday:
                OweForSignin(User.GetSigninNum());
                break;
            case >= EMAdLocaltion.winfreestars and <= EMAdLocaltion.winpropproplife when WinWindow.Instance?.reward is { } prize:
                owed[prize.rewardID] += prize.rewardNum;
                break;
            case >= EMAdLocaltion.adswindows1_1 and <= EMAdLocaltion.adswindows3_3:
                OweForFreeRewards();
                break;
            case >= EMAdLocaltion.shop1 and <= EMAdLocaltion.shop6:
                OweForPackage(placement.ToString());
                break;
        }
    }

    /// <summary>Each card that lies face up is a promise, and so is each card of a draw that a video has paid for.</summary>
    public void OweForCards(TreasureChestWindow chest)
    {
        // The video's draw is owed from the video's end, before its cards are dealt.
        if (chest.isPlayVideo)
        {
            if (videoDraws.Add(chest.Draw))
            {
                foreach (var card in chest.Draw.OfType<ChestCard>())
                    owed[card.Reward] += card.Number;
            }
            return;
        }

        foreach (var card in chest.bgImg.Subtree().Select(node => node.TryGet<TreasureChesCard>()))
        {
            if (card is not { rewardImage.Node.Active: true } || !cardsSeen.Add(card.Node))
                continue;

            int id = Enumerable.Range(1, RewardObj.Coins)
                .First(id => Resources.Sprite(Icons.Reward(id)) == card.rewardImage.Sprite);
            owed[id] += int.Parse(card.numText.Value);
        }
    }

    /// <summary>Books what has changed in the records since the last call, and returns what can't be accounted for.</summary>
    public List<string> Settle()
    {
        List<string> faults = [];
        if (signinDay != 0 && signinDay != User.GetSigninNum())
        {
            OweForSignin(signinDay);
            if (!signedIn.Add(DateOnly.FromDateTime(Clock.LocalNow)))
                faults.Add("The sign-in paid twice in a day.");
        }
        signinDay = User.GetSigninNum();
        OweForFirstBoosters();
        OweForPurchase(spent: held[RewardObj.Coins] - User.GetUserGold());

        if (held[Stars] - User.GetUserStarBox() is > 0 and var used && used < User.GetUserStarBoxNeedNum() - WinStarsRig.Count)
            faults.Add($"The star chest was opened with {used} stars.");
        if (User.GetNexMagicBoxLevel() > User.GetUserSelectLevel() + User.GetUseMagicBox())
            faults.Add("The level chest was opened before its level.");
        if (User.GetUserLife() > UserData.MaxLives || User.GetUserBoxLife().Count > UserData.MaxBoxLives)
            faults.Add("There are more lives than can be held.");

        foreach (var (id, name, read) in Counts)
        {
            int gain = Math.Max(read() - held[id], 0);
            if (gain > owed[id])
                faults.Add($"{gain} {name} were paid where {owed[id]} were due.");
            (held[id], owed[id]) = (read(), Math.Max(owed[id] - gain, 0));
        }
        return faults;
    }

    private void OweForSignin(int day)
    {
        for (var kind = ConfigSign7Type.Reward1; kind <= ConfigSign7Type.Reward4; kind += 2)
        {
            if (RewardManager.Instance.GetReward("A" + day, kind, kind + 1) is { } reward)
                owed[reward.rewardID] += reward.rewardNum;
        }
    }

    private void OweForFreeRewards()
    {
        if (User.GetLatestADSWindowRewards() is not var (text, videos, _))
            return;

        // The third video pays two rewards.
        foreach (string[] reward in text.Split('#').Skip(videos).Take(videos < 2 ? 1 : 2).Select(part => part.Split('|')))
            owed[int.Parse(reward[0])] += int.Parse(reward[1]);
    }

    private void OweForPackage(string key)
    {
        var row = DataConfigGameShop.Instance.GetContentByKey(key);
        owed[RewardObj.Coins] += int.Parse(row[ConfigGameShopType.Gold]);
        for (int id = 1; id <= UserData.PropKinds; id++)
            owed[id] += int.Parse(row[ConfigGameShopType.Prop1 + id - 1]);
    }

    private void OweForFirstBoosters()
    {
        if (hadFirstBoosters || !RecordManager.GetBoolRecord(UserData.Record, "GameGuid_10", false))
            return;

        hadFirstBoosters = true;
        for (int id = 1; id <= WindowCreateProp.Count; id++)
            owed[id] += UnlockGift;
    }

    /// <summary>
    /// Owes the bundles whose price the coins spent could be. Coins still flying may land in the same frame as a purchase and
    /// hide part of its price, so where no price is met exactly, one that owed coins make up is taken.
    /// </summary>
    private void OweForPurchase(int spent)
    {
        if (spent <= 0)
            return;

        var bought = Enumerable.Range(1, UserData.PropKinds)
            .SelectMany(id => Bundles.Select(bundle =>
                (Id: id, bundle.Count, Price: int.Parse(DataConfigBuyProp.Instance.GetContentByKey("A" + id)[bundle.Price]))))
            .ToList();
        var exact = bought.FindAll(bundle => bundle.Price == spent);
        var matches = exact.Count > 0 ? exact : bought.FindAll(bundle => bundle.Price > spent && bundle.Price - spent <= owed[RewardObj.Coins]);
        foreach (var (id, count, _) in matches)
            owed[id] += count;
    }
}
