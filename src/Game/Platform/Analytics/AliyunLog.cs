namespace Sugarsail.Game;

/// <summary>The analytics log. The game tells it what the player does, and it reports none of that to anybody.</summary>
public sealed partial class AliyunLog : Singleton<AliyunLog>
{
    public string strLoginLevel = "";
    public string city = "";

    /// <summary>Now, in whole Unix seconds, as decimal text.</summary>
    public static string GetNowTime() => Invariant.Text((long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    public void LoginLog(EMLoginState state) { }

    public void AdsLog(EMADType type, EMAdLocaltion localtion, EMADState state, EMADPlatform platform) { }

    public void EventLog(EMEventType type, EMEventState state) { }

    /// <param name="usetime">Seconds since the level started.</param>
    public void LevelLog(EMLevelState state, float usetime, Dictionary<EMProps, int>? dicUsePropCount) { }

    public void PropLog(EMPropsGetLocaltion getLocaltion, EMUsePropLocaltion useLocation, int propid, int number, bool isAdd) { }

    public void TeamLog(EMTeamType type) { }

    public void TeamRankLog(EMTeamRankType type) { }

    public void WinRewardLog(EMProps name, int number) { }

    public void PurchaseLog(string skuid, EMPurchaseState state, string strMoney) { }

    public void AddAliEvent(string strLog) { }

    public void ChristmasLog(EMChristmasType type, string id) =>
        AddAliEvent(Item("logtype", "Christmasactlog") + Item("eventtype", type) + Item("missionid", id) + AllPropCount());

    public void SystemUsededLog(EMSystemState state, int usedCount) =>
        AddAliEvent(Item("logtype", "systemlog") + Item("systemtype", "elfspin") + Item("systemstate", state)
            + Item("howmonytimes", usedCount));
}
