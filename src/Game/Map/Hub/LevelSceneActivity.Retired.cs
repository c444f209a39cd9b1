namespace Sugarsail.Game;

// Handlers of icons that the map no longer shows. "Jinzhu" is the piggy bank, "libao" the gift pack.
public sealed partial class LevelSceneActivity
{
    public void ClickJinzhu() { }

    public void SetJinzhuFullObj() { }

    public void ClickDifficultLevel() { }

    public void ClickFacebookLike() { }

    public void ClickLibao() => LogRemoved("礼包");

    public void ClickChristmasActivities() => LogRemoved("圣诞活动");

    public void ClickChristmasGift() => LogRemoved("圣诞礼包");

    public void ClickNewYearGift() => LogRemoved("新年礼包");

    public void OnClickPetHouse() => LogRemoved("宠物小屋");

    private static void LogRemoved(string feature) => Logger.Info(feature + "功能已移除");
}
