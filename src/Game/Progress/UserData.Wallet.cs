namespace Sugarsail.Game;

// Coins ("gold") and boosters ("props").
public sealed partial class UserData
{
    /// <summary>Booster ids run from 1 to this; 1 to 3 are chosen before a level, the rest are used in it.</summary>
    public const int PropKinds = 6;

    private const int DeveloperPropCount = 999;

    private static readonly SavedInt Gold = new(Record, "UserGold");

    /// <summary>The pre-level boosters chosen for the next level; not saved.</summary>
    public bool selectProp1, selectProp2, selectProp3;

    public int GetUserGold() => Gold.Get();

    /// <summary>Stores the coins, never below 0, without telling anyone.</summary>
    public void SetUserGold(int gold)
    {
        if (gold < 0)
            Logger.Warning("====== 用户金币出现负数，请检查是否操作有误 ======");
        Gold.Set(Math.Max(gold, 0));
    }

    public void AddUserGold(int gold) => ChangeGold(gold);

    /// <summary>Spends coins. The caller has made sure that the player can pay.</summary>
    public void DelUserGold(int gold)
    {
        ChangeGold(-(long)gold);
        ReportSpending("usecoin", gold);
    }

    public int GetUserPropByID(int id) => Prop(id).Get();

    public void AddUserPropByID(int id, int num) => Prop(id).Add(num);

    /// <summary>Uses up one booster, if the player has one.</summary>
    public void DelUsePropByID(int id)
    {
        if (GetUserPropByID(id) <= 0)
        {
            Logger.Info("道具用完了====== " + id);
            return;
        }
        AddTaskNumByType(PetTaskType.BoostersUsed, 1);
        Prop(id).Add(-1);
        ReportSpending("useprop" + id, 1);
    }

    public void AddUserAllPropByID(int id) => Prop(id).Set(DeveloperPropCount);

    public void DelUseAllPropByID(int id) => Prop(id).Set(0);

    public bool GetSelectProp(int propid) => propid switch
    {
        1 => selectProp1,
        2 => selectProp2,
        3 => selectProp3,
        _ => false,
    };

    public void SelectProp(int propid) => SetSelectProp(propid, true);

    public void UnSelectProp(int propid) => SetSelectProp(propid, false);

    private static SavedInt Prop(int id) => new(Record, "UserPropByID_" + id);

    private void SetSelectProp(int propid, bool selected)
    {
        if (propid == 1)
            selectProp1 = selected;
        else if (propid == 2)
            selectProp2 = selected;
        else if (propid == 3)
            selectProp3 = selected;
    }

    private void ChangeGold(long amount)
    {
        SetUserGold(Gold.Plus(amount));
        GlobalEvent.DispatchEvent(GameEventEnum.GoldChange);
    }

    private void ReportSpending(string attribute, int amount)
    {
        var attributes = new Dictionary<string, string>
        {
            [attribute] = "L-" + GetUserSelectLevel(),
            ["num"] = Invariant.Text(amount),
        };
        if (App.IsMobile && ADAgent.bUmengIsInit)
            App.Analytics.Send("Level_Event", attributes);
    }
}
