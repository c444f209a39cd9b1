namespace Sugarsail.Game;

/// <summary>
/// The developer's test panel, named for the gift codes (CD keys) it takes. It shows advertisements and changes the
/// player's progress. The map has a button for it only while the developer switch is on.
/// </summary>
public sealed partial class CDKWindow : UIWindowBase
{
    /// <summary>Typed before "huodonglibao" (the event's gift bag), it lets today's bag be bought again.</summary>
    public const int GiftBagResetNumber = 2468;

    private const string LifeSource = "CDK";

    public TextField inputField = null!;

    private static UserData User => UserData.Instance;

    /// <summary>Runs a command. With a number typed, all but the immediate ones end by restarting the game.</summary>
    public void OnClickButton(string name)
    {
        if (ImmediateCommand(name) is { } command)
        {
            command();
            return;
        }

        if (name == "ClearAll")
        {
            RecordManager.CleanAllRecord();
            User.InitUserData();
            Restart();
            return;
        }

        RunStockCommand(name);
        if (!Invariant.TryParseInt(inputField.Value, out int number))
            return;

        if (name == "huodonglibao")
        {
            ResetGiftBag(number);
            return;
        }

        ApplyNumber(name, number);
        Restart();
    }

    private static Action? ImmediateCommand(string name) => name switch
    {
        "native" => ADAgent.instance.ShowNative,
        "interstitialVideo" => () => ADAgent.instance.ShowInterstitialVideo(),
        "interstitialImg" => () => ADAgent.instance.ShowInterstitialImg(),
        "rewardVideo" => () => ADAgent.instance.ShowRewardVideoAD(),
        "banner" => ADAgent.instance.ShowBanner,
        "splash" => ADAgent.instance.ShowSplash,
        "testfbanalytics" => () => AndroidManager.Instance.SendFirebaseEventNormal("testanalytics"),
        "ClearTodySignin" => User.ClearTodySignin,
        _ => null,
    };

    private static void RunStockCommand(string name)
    {
        if (name == "ADSWindow")
            User.DelADSWindow();
        else if (name == "AllProp")
            ForEachBooster(User.AddUserAllPropByID);
        else if (name == "DelAllProp")
            ForEachBooster(User.DelUseAllPropByID);

        static void ForEachBooster(Action<int> change)
        {
            for (int id = 1; id <= UserData.PropKinds; id++)
                change(id);
        }
    }

    /// <summary>Whatever is typed, the records stay within what the rest of the game expects.</summary>
    private static void ApplyNumber(string name, int number)
    {
        int count = Math.Max(number, 0);
        switch (name)
        {
            case "Level":
                User.SetUserLevel(Math.Clamp(number, 1, UserData.MaxLevel + 1) - 1);
                break;
            case "Gold":
                User.AddUserGold(number);
                break;
            case "Life":
                User.AddUserLife(number, LifeSource);
                break;
            case "StarNum":
                User.AddUserStarBox(count);
                break;
            case "JinZhu":
                User.AddJinzhuGoldCDK(Math.Max(number, -User.GetJinzhuGold()));
                break;
            case "YaoShi":
                User.AddXianshibaoxiangYaoshiNum(count);
                break;
            case "ChampionLevel":
                User.SetUserStageLevel(count);
                break;
            case "pet":
                User.AddPetFoodNum(count);
                break;
        }
    }

    private static void Restart() => GameEntry.ChangeScene(ApplicationManager.MainScene);

    private void ResetGiftBag(int number)
    {
        OnClickClose();
        if (number != GiftBagResetNumber)
            return;

        UserPurchaseData.Instance.SetTodayBuyGiftBag(false);
        UserPurchaseData.Instance.SetTodayGiftBagID(0);
    }
}
