namespace Sugarsail.Game;

// A record is a run of "key:value|" items.
public sealed partial class AliyunLog
{
    private const int InfiniteLives = 100;
    private const int DifficultLevelOffset = 10000;
    private const int ChampionLevelOffset = 20000;

    private static readonly SavedText RegTime = new("Preferences", "AliyunRegTime");

    private static UserData User => UserData.Instance;

    /// <summary>The items that say who plays, and when.</summary>
    public string AlilogTimeFlagPre()
    {
        if (city == "")
            city = RecordManager.GetStringRecord(UserData.Record, "city", "");

        string user = App.IsMobile && ADAgent.bUmengIsInit ? Item("userid", App.Analytics.TestDeviceInfo) : "";
        return user + Item("regtime", GetAliyunLogRegTime()) + Item("basetime", GetNowTime()) + Item("versioncode", App.Version)
            + Item("city", city == "" ? "--" : city) + Item("maxlevelid", User.GetUserLevel());
    }

    /// <summary>The items that say what the player owns.</summary>
    public string AllPropCount() =>
        string.Concat(Enumerable.Range(1, UserData.PropKinds).Select(id => Item("prop" + id, User.GetUserPropByID(id))))
        + Item("life", User.GetInfiniteLife() ? InfiniteLives : User.GetUserLife())
        + Item("lifebox", User.GetUserBoxLife().Count)
        + Item("coin", User.GetUserGold());

    /// <summary>The selected level, offset so that difficult and champion levels can be told from the others.</summary>
    public int GetCurLevel() =>
        User.GetUserSelectLevel()
        + (UserDataDifficult.Instance.isDifficultLevel ? DifficultLevelOffset : 0)
        + (User.IsChampion ? ChampionLevelOffset : 0);

    public string GAGetCurLevel(int level)
    {
        string name = "L-" + Invariant.Text(level, "D5");
        Logger.Info("AliyunLog::GAGetCurLevel(): " + name);
        return name;
    }

    /// <summary>When this was first asked, in Unix seconds; 0 if the player was no longer new by then.</summary>
    public int GetAliyunLogRegTime()
    {
        if (RegTime.Get() == "")
            RegTime.Set(User.GetUserLevel() < 2 ? GetNowTime() : "0");
        return Invariant.TryParseInt(RegTime.Get(), out int seconds) ? seconds : 0;
    }

    public void PrintLog(string strLog)
    {
        Logger.Info("====== AliyunLog ======");
        foreach (string item in strLog.Split('|', StringSplitOptions.RemoveEmptyEntries))
            Logger.Info(item);
    }

    private static string Item(string key, object value) => FormattableString.Invariant($"{key}:{value}|");
}
