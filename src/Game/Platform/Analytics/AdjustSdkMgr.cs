namespace Sugarsail.Game;

/// <summary>The hooks for attribution events. They report to nobody.</summary>
public sealed class AdjustSdkMgr : Singleton<AdjustSdkMgr>
{
    public enum EMEventID
    {
        adltv, IAP_Event, IAP_User, IAP_StarterPackage, IAP_ProPackage, IAP_MasterPackage, IAP_SuperPackage, IAP_MegaPackage,
        IAP_LegendaryPackage, IAP_gold1, IAP_gold2, IAP_gold3, IAP_gold4, IAP_gold5, IAP_gold6, IAP_Piggybank, IAP_Shop_Walk,
        IAP_User_Potential, IAP_20, IAP_20_50, IAP_50, Level_10, Level_15, Level_20, Level_50, Level_100, Level_150, Level_200,
        Level_250, Level_300,
    }

    /// <summary>The token under which each event would be reported.</summary>
    public Dictionary<EMEventID, string> EventTokens { get; } = [];

    public bool InitSDK() => true;

    public void AddAdjustEvent(EMEventID eventID, float money) { }
}
