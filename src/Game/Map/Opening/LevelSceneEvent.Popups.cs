namespace Sugarsail.Game;

// What opens once a win has been shown.
public sealed partial class LevelSceneEvent
{
    private const int SigninLevel = 5;
    private const int StreakWindowBelowLevel = 100;

    /// <summary>A milestone is left in peace: every 20th level at first, then every 40th, then every 100th.</summary>
    private static bool IsMilestone(int level) => level switch
    {
        < 100 => level % 20 == 0,
        < 300 => (level - 100) % 40 == 0,
        _ => level < UserData.MaxLevel && level % 100 == 0,
    };

    /// <summary>Opens the first popup or guide that is due. False if there was none, and the level is no milestone.</summary>
    private static bool ShowPopup()
    {
        int level = User.GetUserLevel();
        if (IsMilestone(level))
            return true;

        if (User.IsChampion && User.GetUserStageLevel() == 1)
        {
            UIManager.OpenUIWindow<ChampionLevelTipWindow>();
        }
        else if (User.ShowXianshibaoxian())
        {
            UIManager.OpenUIWindow<XianshibaoxiangWindow>();
        }
        else if (level == SigninLevel)
        {
            OfferSignin();
        }
        else if (BoosterKind.UnlockedAt(level) is not null)
        {
            UIManager.OpenUIWindow<PropUnlockWindow>();
        }
        else
        {
            var guides = LevelSceneGuid.Instance;
            return guides.InitGuid() || guides.LevelBoxOpenGuid() || guides.StarBoxOpenGuid();
        }
        return true;
    }

    private static void OfferSignin()
    {
        AliyunLog.Instance.EventLog(EMEventType.sign, EMEventState.popup);
        UIManager.OpenUIWindow<SigninWindow>();
    }

    private static void ShowStreakWindow()
    {
        if (User.GetUserSelectLevel() < StreakWindowBelowLevel && User.GetNowWinningStreak() is >= 1 and <= StreakCrown.Steps)
            LianshengWindow.Open(isAdd: true);
    }
}
